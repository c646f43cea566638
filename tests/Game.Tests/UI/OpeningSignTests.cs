using Playtest;
using static Game.Tests.ScreenBoxes;

namespace Game.Tests;

/// <summary>
/// While a round opens its camera glides, and whatever writing stands in the world (its signs and the YOU tag) has to stay whole,
/// inside the window and clear of the interface, at every moment of the way and not only where it ends.
/// </summary>
public class OpeningSignTests
{
    private const float SampleSeconds = 0.1f;

    /// <summary>Seconds from the curtain's opening to the end of each game's glide, and a little beyond.</summary>
    private static readonly Dictionary<string, float> OpeningSeconds = new()
    {
        ["redlight"] = 4, ["bridge"] = 4, ["candy"] = 3.5f, ["tug"] = 4.5f,
        ["arena"] = 4, ["laser"] = 4, ["lava"] = 4, ["course"] = 4,
    };

    private static readonly (int Width, int Height)[] Windows = [(1024, 768), (1360, 765), (2560, 1080)];

    /// <summary>Tug's close-up follows the player, whose place in the row the seed draws: these put the player at each, from the front.</summary>
    private static readonly int[] TugSeeds = [1, 10, 6, 3, 17];

    public static TheoryData<string, int, int, int> Openings
    {
        get
        {
            var cases = new TheoryData<string, int, int, int>();
            foreach (var (width, height) in Windows)
            {
                foreach (string game in OpeningSeconds.Keys.Where(game => game != "tug")) cases.Add(game, 1, width, height);
                foreach (int seed in TugSeeds) cases.Add("tug", seed, width, height);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Openings))]
    public void SignsStayWholeAndClearOfTheInterfaceThroughTheOpening(string game, int seed, int width, int height) =>
        Isolated.Run(() =>
        {
            Screen.Resize(width, height);
            var run = Autoplayer.Named(game).StartAt(level: 1, new VisitPlan { Seed = seed }).Run;
            run.Until(() => !World.FindAll<Content.Curtain>().Exists(curtain => curtain.GameObject.IsActive));
            if (game == "tug")
            {
                var team = World.FindAll<TugOfWar_Team>().Single(team => team.PlayerCharacter is not null);
                Assert.Equal(Array.IndexOf(TugSeeds, seed), team.Characters.IndexOf(team.PlayerCharacter!));
            }

            List<string> faults = [];
            for (float t = 0; t <= OpeningSeconds[game]; t += SampleSeconds)
            {
                faults.AddRange(Faults(width, height).Select(fault => $"{t:0.0}s: {fault}"));
                run.Seconds(SampleSeconds);
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    private static IEnumerable<string> Faults(int width, int height)
    {
        var window = new Rect(Vector2.Zero, new Vector2(width, height));
        var hud = HudPieces().ToList();
        foreach (var (name, ink) in Writing())
        {
            if (!Inside(ink, window)) yield return $"{name} at {Shown(ink)} is cut by the window's edge.";
            foreach (var (piece, box) in hud.Where(piece => Overlap(piece.Box, ink)).DistinctBy(piece => piece.Piece))
            {
                yield return $"{name} at {Shown(ink)} is under {piece} at {Shown(box)}.";
            }
        }
    }

    /// <summary>What is drawn of each sign in the world, more than faintly, and of each pinned tag, on the screen.</summary>
    private static IEnumerable<(string Name, Rect Ink)> Writing()
    {
        var viewpoint = Camera.Main!.Viewpoint;
        var signs = World.FindAll<Canvas>().Where(canvas => canvas.InWorld && canvas.GameObject.IsActive).ToList();
        var drawn = DrawnSigns(new UIFrame().PaintSigns(viewpoint), viewpoint).Where(piece => piece.Alpha >= Faint);
        foreach (var sign in drawn.GroupBy(piece => signs.MinBy(sign => Distance(sign, piece.At))!))
        {
            var ink = Union(sign.Select(piece => piece.Box))!.Value;
            if (Overlap(ink, new Rect(Vector2.Zero, Screen.Size))) yield return (Named(sign.Key), ink);
        }

        foreach (var canvas in World.FindAll<Canvas>().Where(canvas => !canvas.InWorld && canvas.GameObject.IsActive))
        {
            if (canvas.GameObject.GetInChildren<ScreenPin>() is not { IsShown: true } pin) continue;
            if (Union(Graphics(pin.Transform).Select(Inked)) is { } ink) yield return (pin.GameObject.Name + " tag", ink);
        }
    }

    /// <summary>How far a point in the world lies from the box round what a sign's graphics paint, to tell whose a triangle is.</summary>
    private static float Distance(Canvas sign, Vector3 point)
    {
        List<Vector3> corners = [];
        foreach (var piece in sign.GameObject.GetAllInChildren<Graphic>())
        {
            var (low, high) = (piece.Inked.Min, piece.Inked.Max);
            corners.AddRange([piece.Transform.TransformPoint(new(low, 0)), piece.Transform.TransformPoint(new(high, 0))]);
        }

        if (corners.Count == 0) return float.MaxValue;

        return Vector3.Distance(point, Vector3.Clamp(point, corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max)));
    }

    /// <summary>
    /// The pieces pinned to the window's edges in the views that are open, each with the box of what it draws: those pinned by their
    /// anchors to a corner or the middle of a side of the view or of a layer that fills it, however deep the layers go.
    /// </summary>
    private static IEnumerable<(string Piece, Rect Box)> HudPieces() =>
        World.FindAll<View>().Where(view => view.GameObject.IsActive).SelectMany(view => Pinned(view.Transform, view.GameObject.Name));

    private static IEnumerable<(string Piece, Rect Box)> Pinned(Transform layer, string path)
    {
        for (int i = 0; i < layer.ChildCount; i++)
        {
            if (layer.Child(i) is not RectTransform { GameObject.IsActive: true } child) continue;

            string name = $"{path}/{child.GameObject.Name}";
            if (child.AnchorMin == Vector2.Zero && child.AnchorMax == Vector2.One)
            {
                foreach (var piece in Pinned(child, name)) yield return piece;
            }
            else if (child.AnchorMin == child.AnchorMax && child.AnchorMin != new Vector2(0.5f))
            {
                foreach (var piece in Graphics(child)) yield return (name, Inked(piece));
            }
        }
    }

    /// <summary>The graphics that paint something under a node, as the canvases' fades leave them.</summary>
    private static IEnumerable<Graphic> Graphics(Transform node) => node.GameObject.GetAllInChildren<Graphic>()
        .Where(piece => piece.Enabled && piece.Alpha > 0 && UIFrame.Opacity(piece.Transform) > Faint && piece is not Text { Value: "" });

    private static string Named(Canvas sign) =>
        sign.GameObject.GetAllInChildren<Text>().FirstOrDefault()?.Value is { } words ? $"the sign \"{words}\"" : $"the sign {sign.GameObject}";
}
