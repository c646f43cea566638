using Game;
using static Content.Palette;
using static Game.Korrin_MapCircle;

namespace Content;

/// <summary>A circus mat that shrinks over the hot floor. Its rays all point to its middle, so a glance down shows the way.</summary>
internal static class SafeCircle
{
    private const int Rays = 32;
    private const int Sides = 96;

    /// <summary>Keeps the mat bright after dark.</summary>
    private const float Floodlight = 0.4f;

    private static readonly Color NextCircle = Color.Hex(0x1E78FF);

    public static GameObject Build() => new("Map")
    {
        new GameObject("Circle") { Mat(), Flames().Spinning(new(0, 4, 0)), Haze() }.As(out var circle),
        new GameObject("Next circle")
        {
            new LineRenderer { Width = 0.22f, Color = NextCircle, HaloWidth = 1, HaloColor = NextCircle.WithAlpha(0.45f) }.As(out var line),
        },
        new Korrin_MapCircle { _circleTransform = circle.Transform, _lineGoal = line, _lineGoalOffset = new(0, 0.2f, 0) },
        new Korrin_Map(),
    };

    /// <summary>With the radius that the circle's rules expect.</summary>
    public static GameObject Mat() => Shapes.Draw("Mat", pen =>
    {
        var cloth = pen.Matt().Glowing(Floodlight).Detailed(1 / pen.Detail);
        var pale = Paint.Stripes(Cream, SandDark.Pale(0.15f), Rays);
        var bright = Paint.Stripes(Mint.Pale(0.5f), Mint.Pale(0.22f), Rays);
        (float Share, Paint Paint)[] rings =
        [
            (0.14f, Blue.Pale(0.3f)), (0.15f, White), (0.36f, pale), (0.37f, White), (0.54f, bright), (0.55f, White),
            (0.76f, pale), (0.77f, White), (0.965f, bright), (1, White),
        ];

        float inner = 0;
        foreach (var (share, paint) in rings)
        {
            cloth.Disc(ModelRadius * share, paint, hole: ModelRadius * inner, sides: Sides);
            inner = share;
        }

        cloth.At(0, 0.01f, 0).Rotated(90, 0, 0).Extrude(Outlines.Star(0.62f, 0.28f), 0.002f, Cream);
    }).Shadowless();

    public static GameObject Flames() => Shapes.Draw("Flames", pen =>
    {
        const float HalfWidth = MathF.PI * ModelRadius / Sides;
        foreach (var (flame, index) in pen.Glowing().Ring(Sides, ModelRadius))
        {
            float height = index % 2 == 0 ? 0.75f : 0.45f;
            flame.Sheet(index % 2 == 0 ? Yellow : Brass, new(-HalfWidth, 0, 0), new(HalfWidth, 0, 0), new(HalfWidth * 0.3f, height, 0));
        }
    }).Shadowless();

    /// <summary>Stands above the flames, so that the edge shows from across the arena.</summary>
    private static GameObject Haze() => Shapes.Draw("Haze", pen =>
    {
        const float Radius = ModelRadius * 1.002f;
        pen.Detailed(1 / pen.Detail).Lathe(White, Sides, (Radius, 0), (Radius, 1.1f));
    }).MadeOf(new() { Color = Hazard.WithAlpha(0.22f), Unlit = true, TwoSided = true }).Shadowless();
}
