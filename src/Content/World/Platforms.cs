using Game;

namespace Content;

/// <summary>Things to stand on, solid as they come. The origin of each is the middle of its top: place it where the feet will be.</summary>
public static partial class Platforms
{
    public const float Thickness = 0.7f;

    private const float IcingThickness = 0.3f;
    private const float Overhang = 0.07f;

    /// <summary>Lifts a pattern just clear of the surface that it is painted on.</summary>
    private const float Paintwork = 0.01f;

    /// <summary>An iced cake with a chequered top, which helps to judge a jump.</summary>
    public static GameObject Plain(float width, float depth, Color color, float thickness = Thickness) =>
        Shapes.Draw("Platform", Hull.Slab(new(width, thickness, depth)), pen =>
        {
            const float Margin = 0.4f, LeastTile = 0.9f, MostTiles = 6, LayerHeight = 1.1f;
            Cake(pen, width, depth, thickness, color, Palette.Cream);
            for (float down = LayerHeight; down < thickness - IcingThickness; down += LayerHeight)
                pen.At(0, -down, 0).Box(new(width - Overhang, 0.22f, depth - Overhang), color.Pale(0.25f));

            float tile = MathF.Max(LeastTile, MathF.Max(width, depth) / MostTiles);
            pen.At(0, Paintwork, 0).Matt().Floor(width - Margin, depth - Margin, Paint.Chequer(color.Pale(0.12f), color.Pale(0.36f)), tile);
        }).Solid();

    /// <summary>A circus drum with a sunburst on top.</summary>
    public static GameObject Round(float radius, Color color, float thickness = Thickness) =>
        Shapes.Draw("Round platform", Hull.Cylinder(radius, -thickness), pen =>
        {
            int stripes = 2 * Math.Clamp((int)(radius * 5), 8, 20);
            float rim = MathF.Min(IcingThickness, thickness / 2);
            pen.At(0, -thickness, 0).Lathe(Paint.Stripes(Palette.Cream, color, stripes), stripes,
                (0, 0), (radius * 0.82f, 0), (radius - 0.06f, thickness - rim / 2));
            pen.At(0, -rim, 0).Drum(radius, rim, color, 2 * stripes);
            pen.At(0, Paintwork, 0).Matt().Disc(radius - 0.2f, Paint.Stripes(color.Pale(0.12f), color.Pale(0.4f), stripes), sides: stripes);
        }).Solid();

    /// <summary>A clockwork raft that goes from one place to another in <paramref name="seconds"/>, rests, and comes back.</summary>
    public static GameObject Moving(float width, float depth, Color color, Vector3 from, Vector3 to, float seconds, float delay = 0)
    {
        float size = MathF.Min(width, depth);
        return Shapes.Draw("Moving platform", Hull.Slab(new(width, Thickness, depth)), pen =>
            {
                Cake(pen, width, depth, Thickness, color, Palette.Brass);
                pen.At(0, -Thickness - 0.4f, 0).Shiny().Lathe(Palette.Brass, 10, (0, -0.15f), (0.12f, 0), (0.12f, 0.15f), (0.5f, 0.42f));
                DrawHeading(pen.At(0, Paintwork, 0), to - from, size);
            })
            .Solid()
            .With(Propeller(size * 0.4f, color).At(0, -Thickness - 0.33f, 0))
            .Tagged(GameConstants.TagMovingPlatform)
            .At(from)
            .Shuttling(to - from, seconds, delay: delay);
    }

    /// <summary>A spotted wafer, that melts away underfoot and comes back.</summary>
    public static GameObject Fading(float width, float depth, Color color, float fadeSeconds = 0.9f)
    {
        const float WaferThickness = 0.4f, SpotSpacing = 0.65f;
        var wafer = Shapes.Draw("Fading platform", Hull.Slab(new(width, WaferThickness, depth)), pen =>
        {
            pen.At(0, -WaferThickness / 2, 0).Box(new(width, WaferThickness, depth), color.Deep(0.12f), 0.19f, color.Pale(0.2f));
            foreach (var spot in Spots(width - 0.3f, depth - 0.3f, SpotSpacing))
                pen.At(spot + Vector3.Up * Paintwork).Glowing(0.5f).Disc(0.19f, Palette.White, sides: 10);
        });
        return wafer.Fading(fadeSeconds);
    }

    /// <summary>A glowing bed of spikes.</summary>
    public static GameObject Deadly(float width, float depth, float thickness = Thickness) =>
        Shapes.Draw("Deadly platform", Hull.Slab(new(width, thickness, depth)), pen =>
        {
            const float LeastSpacing = 0.55f, MostSpikes = 60;
            var hot = pen.Glowing(0.7f);
            Cake(hot, width, depth, thickness, Palette.Hazard, Palette.Hazard.Deep(0.55f));
            foreach (var spot in Spots(width - 0.2f, depth - 0.2f, MathF.Max(LeastSpacing, MathF.Sqrt(width * depth / MostSpikes))))
                hot.At(spot).Lathe(Paint.Bands(Palette.Ember, Palette.Yellow), 6, (0.18f, 0), (0.08f, 0.16f), (0, 0.28f));
        }).Killing();

    private static void Cake(Pen pen, float width, float depth, float thickness, Color icing, Color sponge)
    {
        float cap = MathF.Min(IcingThickness, thickness);
        pen.At(0, -cap / 2, 0).Box(new(width, cap, depth), icing, Shapes.Rounding);
        if (thickness > cap)
            pen.At(0, -thickness, 0).Block(new(width - 2 * Overhang, thickness - cap / 4, depth - 2 * Overhang), sponge, Shapes.Rounding);
    }

    /// <summary>Two arrows that show which way it goes, or a target on a lift.</summary>
    private static void DrawHeading(Pen pen, Vector3 travel, float size)
    {
        if (travel.Flat.Length() < MathF.Abs(travel.Y) / 4)
        {
            pen.Disc(size * 0.34f, Palette.Cream, hole: size * 0.24f);
            pen.Disc(size * 0.12f, Palette.Cream);
            return;
        }

        var arrow = Outlines.Arrow(size * 0.36f, size * 0.4f);
        foreach (float yaw in (float[])[travel.Yaw, travel.Yaw + 180])
            pen.Turned(yaw).At(0, 0, size * 0.2f).Rotated(90, 0, 0).Extrude(arrow, Paintwork, Palette.Cream);
    }

    private static GameObject Propeller(float radius, Color color) => Shapes.Draw("Propeller", pen =>
    {
        foreach (var (blade, index) in pen.Ring(4, radius / 2))
            blade.Rotated(0, 0, 20).Ball(new Vector3(radius / 5, 0.03f, radius / 2), index % 2 == 0 ? color : Palette.Cream, sides: 6);
    }).Shadowless().Spinning(new(0, 540, 0));

    /// <summary>The middles of a grid of cells that fills a rectangle about the origin.</summary>
    private static IEnumerable<Vector3> Spots(float width, float depth, float spacing)
    {
        int columns = Math.Max(1, Maths.RoundToInt(width / spacing)), rows = Math.Max(1, Maths.RoundToInt(depth / spacing));
        return Enumerable.Range(0, columns * rows)
            .Select(i => new Vector3(((i % columns + 0.5f) / columns - 0.5f) * width, 0, ((i / columns + 0.5f) / rows - 0.5f) * depth));
    }
}
