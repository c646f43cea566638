using Game;
using static Content.TugLayout;

namespace Content;

/// <summary>A chain of links that is taut between the outermost pullers still standing, and trails and dangles beyond them.</summary>
internal sealed class TugRope : Behaviour
{
    private const float Radius = 0.11f;
    private const float LinkLength = 0.5f;
    private const int LinksEachWay = (int)((LastPuller + 1.9f) / LinkLength);
    private const float TwangHeight = 0.2f;

    private readonly Vector3[] _knots = new Vector3[LinksEachWay * 2 + 1];
    private readonly float[] _fallSpeeds = new float[LinksEachWay * 2 + 1];
    private float _grip = RopeHeight;
    private float _twang;

    public required TugOfWar_Team Players { get; init; }

    public required TugOfWar_Team Rivals { get; init; }

    /// <summary>Hangs from the middle knot.</summary>
    public required Transform Rosette { get; init; }

    /// <summary>Each half is in its team's colour. The links are its first children, from -x to +x.</summary>
    public static GameObject Build(TugOfWar_Team players, TugOfWar_Team rivals) => new("Rope")
    {
        TugSide.Both.SelectMany(side => Links(MeshBuilder.Build(pen => DrawLength(pen, LinkLength, side.Color)))),
        new GameObject("Middle") { BuildRosette().Swaying(new(0, 12, 6), seconds: 1.8f) }.As(out var rosette),
        new TugRope { Players = players, Rivals = rivals, Rosette = rosette.Transform },
    };

    /// <summary>Runs along +z. Its stripes wind half a turn to the link, so they meet those of the next.</summary>
    public static void DrawLength(Pen pen, float length, Color color)
    {
        float links = length / LinkLength;
        pen.Glowing(0.2f).Surface(8, (int)(links * 4), Paint.Stripes(color.Deep(), Palette.Cream, count: 4), (u, v) =>
        {
            var outward = new Vector3(Pen.Around(u + v * links / 2).XZ, 0);
            return (outward * Radius + Vector3.Forward * v * length, outward);
        });
    }

    public static GameObject BuildRosette() => Shapes.Draw("Rosette", pen =>
    {
        pen.Shiny().Glowing(0.4f).At(0, 0, -0.14f).Star(0.56f, 0.3f, Palette.Yellow);
        foreach (var side in TugSide.Both)
        {
            pen.Scaled(side.Sign, 1, 1).Sheet(side.Color, new(0, 0, 0), new(0.2f, 0, 0), new(0.4f, -0.95f, 0), new(0.06f, -0.8f, 0));
        }
    });

    protected override void OnWake()
    {
        for (int i = 0; i < _knots.Length; i++) _knots[i] = Taut(i);

        this.Listen<Event_TugOfWar_Pull>(_ => Tween.Value(0, 1, 0.7f, t => _twang = MathF.Sin(t * 25) * (1 - t)).TiedTo(this));

        // The winners let go to cheer.
        this.Listen<Event_TugOfWar_Result>(_ => Tween.Value(RopeHeight, Radius, 0.3f, height => _grip = height)
            .Eased(Ease.InQuad).Delayed(FactoryTugOfWar.PullEndDuration).TiedTo(this));
    }

    protected override void OnLateUpdate()
    {
        if (Clock.Delta == 0) return;

        // Losers fall from the front of their row, so its far end is held for as long as any of them stands.
        int first = KnotAt(Players.Characters.Count > 0 ? -LastPuller : FrontPuller - PullerGap / 2);
        int last = KnotAt(Rivals.Characters.Count > 0 ? LastPuller : PullerGap / 2 - FrontPuller);
        for (int i = first; i <= last; i++) _knots[i] = Taut(i);
        for (int i = first - 1; i >= 0; i--) Trail(i, _knots[i + 1]);
        for (int i = last + 1; i < _knots.Length; i++) Trail(i, _knots[i - 1]);

        for (int i = 0; i < _knots.Length - 1; i++)
        {
            Transform.Child(i).SetPose(_knots[i], Quaternion.LookRotation(_knots[i + 1] - _knots[i], Vector3.Forward));
        }

        Rosette.Position = _knots[LinksEachWay];
    }

    private static IEnumerable<GameObject> Links(Mesh mesh) =>
        Enumerable.Range(0, LinksEachWay).Select(_ => new GameObject("Link") { new MeshRenderer { Mesh = mesh } });

    private static int KnotAt(float x) => LinksEachWay + Maths.RoundToInt(x / LinkLength);

    private Vector3 Taut(int knot)
    {
        float x = (knot - LinksEachWay) * LinkLength;
        float freedom = MathF.Max(0, 1 - x * x / (FrontPuller * FrontPuller));
        return Players.Transform.Parent!.Position + new Vector3(x, _grip + freedom * _twang * TwangHeight, 0);
    }

    /// <summary>Lets a loose knot fall, a link's length from the one that leads it, onto a pier or into the pit.</summary>
    private void Trail(int knot, Vector3 leader)
    {
        var from = _knots[knot];
        var fallen = from + (Vector3.Down * _fallSpeeds[knot] + Physics.Gravity * Clock.Delta) * Clock.Delta;
        var to = leader + (fallen - leader).Normalized * LinkLength;

        bool isOverAPier = MathF.Abs(to.X) > Brink && from.Y > -LinkLength;
        to.Y = MathF.Max(to.Y, isOverAPier ? Radius : PitSurface);
        _knots[knot] = to;

        // It keeps no other momentum, or the tail would crack like a whip.
        _fallSpeeds[knot] = Math.Clamp(from.Y - MathF.Max(to.Y, fallen.Y), 0, LinkLength) / Clock.Delta;
    }
}
