using Content;
using static Game.Tests.ScreenBoxes;

namespace Game.Tests;

/// <summary>A sign in the world fades out as what it paints comes to the window's edge, so that it is never seen cut by it.</summary>
public class SignEdgeTests
{
    private const float StepDegrees = 0.25f;

    /// <summary>A label with a descender, its outline and its drop, and a team's board, a few metres ahead.</summary>
    private static readonly Dictionary<string, Func<GameObject>> Pieces = new()
    {
        ["label"] = () => Signs.Label("Drag me!", 0.3f, Ui.Gold).At(0, 0, 3),
        ["plate"] = () => Signs.Sign(Ui.Plate(400, 96, 36, Glaze.Go, Ui.Label("Rivals", 54, width: 360))).At(0, 0, 8),
    };

    /// <summary>The camera turns from the sign, by its yaw or its pitch, until the sign has left the window across one edge.</summary>
    public static TheoryData<string, string, float, float> Sweeps
    {
        get
        {
            var cases = new TheoryData<string, string, float, float>();
            foreach (string sign in Pieces.Keys)
            {
                cases.Add(sign, "left", 1, 0);
                cases.Add(sign, "right", -1, 0);
                cases.Add(sign, "top", 0, 1);
                cases.Add(sign, "bottom", 0, -1);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void ASignTurnedAcrossAnEdgeIsNeverDrawnCutByIt(string sign, string edge, float yaw, float pitch) => Isolated.Run(() =>
    {
        Screen.Resize(1360, 765);
        var camera = new Camera();
        Run.Start(new GameObject("Camera") { camera }, Pieces[sign]()).Frames();

        var frame = new UIFrame();
        var window = new Rect(Vector2.Zero, Screen.Size);
        List<string> faults = [];
        bool seenWhole = false, seenGone = false;
        for (float turn = 0; turn <= 80; turn += StepDegrees)
        {
            camera.Transform.Rotation = Quaternion.Euler(turn * pitch, turn * yaw, 0);
            var drawn = DrawnSigns(frame.PaintSigns(camera.Viewpoint), camera.Viewpoint).ToList();
            seenWhole |= drawn.Exists(piece => piece.Alpha >= 0.99f);
            seenGone |= seenWhole && drawn.All(piece => piece.Alpha < Faint || !Overlap(piece.Box, window));
            foreach (var piece in drawn.Where(piece => piece.Alpha >= Faint && !Inside(piece.Box, window)))
            {
                faults.Add($"turned {turn:0.00}°: drawn at {piece.Alpha:P0} at {Shown(piece.Box)}");
            }
        }

        Assert.True(faults.Count == 0, $"Cut by the {edge} edge:\n" + string.Join("\n", faults.Take(10)));
        Assert.True(seenWhole && seenGone, $"The sweep does not take the sign from whole to gone across the {edge} edge.");
    });
}
