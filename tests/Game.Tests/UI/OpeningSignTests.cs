using Playtest;

namespace Game.Tests;

/// <summary>
/// While a round opens its camera glides, and whatever writing stands in the world (its signs and the YOU tag) has to stay whole,
/// inside the window and clear of the interface, at every moment of the way and not only where it ends.
/// </summary>
public class OpeningSignTests
{
    private const float SampleSeconds = 0.5f;

    /// <summary>Less opaque than this, a sign is fading in or out of sight, and is not read.</summary>
    private const float Faint = 0.05f;

    /// <summary>Seconds from the curtain's opening to the end of each game's glide, and a little beyond.</summary>
    private static readonly Dictionary<string, float> OpeningSeconds = new()
    {
        ["redlight"] = 4, ["bridge"] = 4, ["candy"] = 3.5f, ["tug"] = 4.5f,
        ["arena"] = 4, ["laser"] = 4, ["lava"] = 4, ["course"] = 4,
    };

    private static readonly (int Width, int Height)[] Windows = [(1024, 768), (1360, 765), (2560, 1080)];

    /// <summary>Tug's close-up follows the player, whose place in the row the seed draws: these seeds put the player at each of the five, from the front.</summary>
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

    private static readonly int[] TugSeeds = [1, 10, 6, 3, 17];

    [Theory]
    [MemberData(nameof(Openings))]
    public void SignsStayWholeAndClearOfTheInterfaceThroughTheOpening(string game, int seed, int width, int height) =>
        Isolated.Run(() =>
        {
            Screen.Resize(width, height);
            var run = Autoplayer.Named(game).StartAt(level: 1, new VisitPlan { Seed = seed }).Run;
            run.Until(() => !World.FindAll<Content.Curtain>().Exists(curtain => curtain.GameObject.IsActive));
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

    /// <summary>What is drawn of each sign in the world and of each pinned tag, on the screen.</summary>
    private static IEnumerable<(string Name, Rect Ink)> Writing()
    {
        var camera = Camera.Main!;
        foreach (var canvas in World.FindAll<Canvas>().Where(canvas => canvas.GameObject.IsActive))
        {
            if (canvas.InWorld)
            {
                if (UIFrame.SignOpacity(canvas, camera.Viewpoint) < Faint) continue;

                var ink = Union(Graphics(canvas.Transform).Select(piece => Project(camera, piece)).OfType<Rect>());
                if (ink is { } seen && Overlap(seen, new Rect(Vector2.Zero, Screen.Size))) yield return (Named(canvas), seen);
            }
            else if (canvas.GameObject.GetInChildren<ScreenPin>() is { IsShown: true } pin)
            {
                if (Union(Graphics(pin.Transform).Select(Inked)) is { } ink) yield return (pin.GameObject.Name + " tag", ink);
            }
        }
    }

    /// <summary>The pieces pinned to the window's edges in the views that are open, each with the box of what it draws.</summary>
    private static IEnumerable<(string Piece, Rect Box)> HudPieces()
    {
        foreach (var view in World.FindAll<View>().Where(view => view.GameObject.IsActive))
        {
            foreach (var child in Children(view.Transform).OfType<RectTransform>())
            {
                if (!child.GameObject.IsActive || child.AnchorMin != child.AnchorMax || child.AnchorMin == new Vector2(0.5f)) continue;
                foreach (var piece in Graphics(child)) yield return (child.GameObject.Name, Inked(piece));
            }
        }
    }

    private static IEnumerable<Transform> Children(Transform node)
    {
        for (int i = 0; i < node.ChildCount; i++) yield return node.Child(i);
    }

    /// <summary>The graphics that paint something under a node, as the canvases' fades leave them.</summary>
    private static IEnumerable<Graphic> Graphics(Transform node) => node.GameObject.GetAllInChildren<Graphic>()
        .Where(piece => piece.Enabled && piece.Alpha > 0 && UIFrame.Opacity(piece.Transform) > Faint && piece is not Text { Value: "" });

    /// <summary>The screen's box round what a piece of a sign paints, of the part in front of the camera, if any.</summary>
    private static Rect? Project(Camera camera, Graphic piece)
    {
        var (low, high) = (piece.Inked.Min, piece.Inked.Max);
        var rect = piece.RectTransform;
        var eye = camera.Transform;
        var corners = new[] { low, new Vector2(low.X, high.Y), high, new Vector2(high.X, low.Y) }
            .Select(local => rect.TransformPoint(new Vector3(local, 0)))
            .ToList();

        // Cut at the near plane, as the drawing is.
        float Depth(Vector3 point) => Vector3.Dot(point - eye.Position, eye.Forward) - camera.Near;
        List<Vector3> ahead = [];
        for (int i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            if (Depth(from) > 0) ahead.Add(from);
            if (Depth(from) > 0 != Depth(to) > 0) ahead.Add(Vector3.Lerp(from, to, Depth(from) / (Depth(from) - Depth(to)) * 0.999f + 0.0005f));
        }

        return ahead.Count == 0 ? null : Bounds(ahead.Select(point => camera.WorldToScreenPoint(point).XY));
    }

    /// <summary>The screen's box of what a piece paints: a text's letters, not its box.</summary>
    private static Rect Inked(Graphic piece) =>
        Bounds([piece.RectTransform.ScreenPointOf(piece.Inked.Min), piece.RectTransform.ScreenPointOf(piece.Inked.Max)]);

    private static Rect Bounds(IEnumerable<Vector2> points)
    {
        var list = points.ToList();
        var low = list.Aggregate(Vector2.Min);
        return new Rect(low, list.Aggregate(Vector2.Max) - low);
    }

    private static Rect? Union(IEnumerable<Rect> rects) =>
        rects.Select(rect => (Rect?)rect).Aggregate((Rect?)null, (all, rect) => all is not { } some ? rect : Bounds([some.Min, some.Max, rect!.Value.Min, rect.Value.Max]));

    private static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static string Shown(Rect rect) => $"({rect.Min.X:0}, {rect.Min.Y:0})..({rect.Max.X:0}, {rect.Max.Y:0})";

    private static string Named(Canvas sign) =>
        sign.GameObject.GetAllInChildren<Text>().FirstOrDefault()?.Value is { } words ? $"the sign \"{words}\"" : $"the sign {sign.GameObject}";
}
