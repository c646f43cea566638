using static Content.Palette;

namespace Content;

/// <summary>
/// What kills on the course. Racers see and jump the low things; tall ones are hidden from their probes and the camera's.
/// </summary>
internal static class Hazards
{
    public const float BarHeight = 0.4f;

    private const float BarRadius = 0.19f;
    private const float Heat = 0.8f;

    private static readonly Paint Hot = Paint.Bands(Hazard, Ember);

    /// <summary>Lies along x, centred on its origin.</summary>
    public static GameObject Bar(float length, float radius = BarRadius) => Shapes.Draw("Hot bar", BarHull(length, radius), pen =>
    {
        var hot = pen.Glowing(Heat);
        hot.Rod(new(-length / 2, 0, 0), new(length / 2, 0, 0), radius, Hot, sides: 8, bands: (int)(length / 0.6f) | 1);
        foreach (var side in hot.BothSides()) side.At(length / 2, 0, 0).Ball(radius * 1.35f, Hazard, sides: 8);
    }).Killing();

    /// <summary>A bar between two harmless posts, standing on its origin.</summary>
    public static GameObject Hurdle(float width) => new("Hurdle")
    {
        Bar(width).At(0, BarHeight, 0),
        Shapes.Draw("Posts", pen =>
        {
            foreach (var side in pen.BothSides())
            {
                side.At(width / 2 + 0.2f, -0.7f, 0).Drum(0.26f, 1.6f, Cream, sides: 8);
                side.At(width / 2 + 0.2f, 1.05f, 0).Shiny().Ball(0.3f, Brass, sides: 8);
            }
        }),
    };

    /// <summary>Railings along x that are too tall to jump, standing on their origin.</summary>
    public static GameObject Railings(float width)
    {
        const float Height = 2.3f, Spacing = 0.55f;
        return Tall(Shapes.Draw("Hot railings", Hull.Block(new(width, Height, 0.2f)), pen =>
        {
            var hot = pen.Glowing(Heat);
            int gaps = Maths.RoundToInt(width / Spacing);
            for (int i = 0; i <= gaps; i++)
            {
                hot.At((width - 0.2f) * (i / (float)gaps - 0.5f), 0, 0)
                    .Lathe(Paint.Bands(Hazard, Ember, Yellow), 5, (0.09f, 0), (0.09f, Height - 0.45f),
                        (0.18f, Height - 0.35f), (0, Height));
            }

            foreach (float y in (float[])[0.3f, 1.5f]) hot.At(0, y, 0).Box(new(width, 0.16f, 0.22f), Ember);
        }));
    }

    /// <summary>A spiked ball, centred on its origin.</summary>
    public static GameObject Mine(float radius) => Tall(Shapes.Draw("Mine", Hull.Ball(radius), pen =>
    {
        const int Spikes = 14;
        var hot = pen.Glowing(Heat * 0.7f).Shiny();
        hot.Ball(radius, Hazard, sides: 14);
        for (int i = 0; i < Spikes; i++)
        {
            float pitch = MathF.Asin(2 * (i + 0.5f) / Spikes - 1) * Maths.RadToDeg;
            hot.OnBall(new(radius), i * 137.5f, pitch, sunk: 0.05f).Rotated(90, 0, 0).Lathe(Paint.Bands(Ember, Yellow), 5,
                (radius * 0.25f, 0), (radius * 0.12f, radius * 0.2f), (0, radius * 0.36f));
        }
    }));

    /// <summary>A slatted sail that reaches up from its origin.</summary>
    public static GameObject Sail(float length)
    {
        const float Width = 0.9f, Bare = 0.9f;
        const int Slats = 5;
        return Tall(Shapes.Draw("Hot sail", Hull.Block(new(Width, length, 0.2f)), pen =>
        {
            var hot = pen.Glowing(Heat);
            float slat = (length - Bare) / Slats;
            hot.Post(0.14f, length, Hazard);
            for (int i = 0; i < Slats; i++)
            {
                hot.At(0, Bare + i * slat, 0).Block(new(Width, slat * 0.85f, 0.14f), i % 2 == 0 ? Hazard : Ember);
            }
        }));
    }

    /// <summary>An upright bed of spikes that point to -x, on the end of a piston.</summary>
    public static GameObject Jaw(float depth, float reach)
    {
        const float Height = 2.2f;
        return new("Jaw")
        {
            Tall(Platforms.Deadly(Height, depth, thickness: 0.5f)).At(0, Height / 2 + 0.05f, 0).Turned(0, roll: 90),
            Shapes.Bar(new(0.5f, Height / 2, 0), new(0.5f + reach, Height / 2, 0), 0.22f, Paint.Bands(Cream, Brass)),
        };
    }

    public static GameObject Tall(GameObject shape) => shape.Killing().OnLayer(GameLayers.Zone);

    // A little thinner than it looks, so that a near miss is one.
    private static Hull BarHull(float length, float radius) => Hull.Box(new(length, radius * 1.7f, radius * 1.7f));
}
