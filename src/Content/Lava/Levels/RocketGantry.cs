/*
 * Builds a night launch site where two ways climb to a deck at 19.2 beside a rocket. Ways mixes
 * standing tanks, moving saucers, fading hover pads, decks and ladders, and both ways finish on
 * one shared last stretch. Buildings sets the rocket on Pad and the gantry under Summit, with a
 * short bridge deck between them. Footings have their origin at the standing surface, whereas the
 * rocket, gantry and dish are drawn upwards from the ground.
 */
using static Content.Footings;
using static Content.RouteLegs;
using static Content.Palette;

namespace Content;

/// <summary>To the crew's hatch, among the stars: by shuttle and lift, or by hover pads, a tank's ladder and the crane.</summary>
internal sealed class RocketGantry : LavaLevel
{
    private static readonly Color Steel = Color.Hex(0xCBD2F5);
    /// <summary>
    /// Ground point under the rocket. The painted ring and the steam follow it, but the bridge and
    /// the gantry don't, so moving it alone would open a gap at the hatch.
    /// </summary>
    private static readonly Vector3 Pad = new(6, 0, 9.5f);

    public override string Title => "Rocket Gantry";

    protected override Sky Sky => Skies.Night with
    {
        Gradient = [Color.Hex(0x4FD8D0), Color.Hex(0x2878C0), Color.Hex(0x1C3C8C), Color.Hex(0x141C58), Color.Hex(0x0C0E34)],
        AmbientAbove = new(0.72f, 0.76f, 0.95f),
    };

    protected override (int, float) Seconds => (8, 19);
    protected override Vector3 Summit => new(-3, 19.2f, 9);
    protected override Caldera Caldera => new(Steel.Deep(0.4f), Steel);
    protected override float Skyline => 29;

    protected override RouteLeg[][] Ways()
    {
        // Both ways join here, on the deck at 14.4. That deck's far edge, 4.3 + 1.7 = 6, is also
        // the summit deck's near edge, so the ladder stands at z = 6 and its 4.8 ends at 19.2.
        var lastStretch = RouteLeg.Chain(
            Onto(Deck(4, 3.4f, Steel, Yellow), -2, 14.4f, 4.3f),
            Ladder(Blue, new(-2, 14.4f, 6), height: 4.8f));
        // Each leg starts close to where the previous one ends. In the second way the ladder
        // climbs from 4.8 by 4.2 to the tank at 9, the saucer waits at 9.1 and rises to 13, and
        // the small deck follows at 13.3.
        return
        [
            [
                Hops(Tank, (-4, 1.2f, -10), (-7.5f, 2.4f, -8.3f)),
                Ride(Saucer(), new(-10.6f, 2.5f, -6.9f), new(-14, 4.4f, -1), seconds: 1.8f),
                Hops(Tank, (-14, 4.6f, 2.3f)),
                Ride(Saucer(), new(-14, 4.7f, 5.6f), new(-14, 10.7f, 5.6f), seconds: 1.5f),
                Hops(Tank, (-10.7f, 10.9f, 5)),
                Hops(HoverPad, (-8.6f, 12.1f, 2.2f), (-5.4f, 13.3f, 2.8f)),
                lastStretch,
            ],
            [
                Hops(Tank, (4, 1.2f, -10)),
                Hops(HoverPad, (7.4f, 2.4f, -8.6f), (10.6f, 3.6f, -6.6f)),
                Onto(Deck(3.6f, 3.6f, Steel, Yellow, posts: 4.8f), 13, 4.8f, -2.6f),
                Ladder(Blue, new(13, 4.8f, -0.8f), height: 4.2f),
                Hops(Tank, (13, 9, 0.6f)),
                Ride(Saucer(), new(9.7f, 9.1f, 1), new(5.2f, 13, 2), seconds: 2.2f),
                Onto(Deck(2.3f, 2.3f, Steel, Yellow), 2, 13.3f, 2.8f),
                lastStretch,
            ],
        ];
    }

    protected override GameObject Ground() => new("Launch field")
    {
        Props.Island(IslandRadius, Steel.Deep(0.2f)).Solid(),
        Shapes.Draw("Markings", pen =>
        {
            var paint = pen.At(0, 0.02f, 0).Matt();
            // The ring's hole of 6.8 leaves the fins, which reach 5.8 from the rocket's axis,
            // clear of the paint.
            paint.At(Pad).Disc(8, Paint.Stripes(Yellow, Ink, 24), hole: 6.8f);
            paint.At(0, 0, -9).Floor(4.5f, 24, Tin, 4);
            for (int i = 0; i < 7; i++)
            {
                // Arrows lie 0.02 above the runway paint so that the two don't flicker, and run
                // from z = -19 to 0.2 at steps of 3.2.
                paint.At(0, 0.02f, i * 3.2f - 19).Glowing(0.7f).Rotated(90, 0, 0).Extrude(Outlines.Arrow(1.6f, 1.6f), 0.01f, Mint);
            }

            foreach (var (crater, index) in paint.Turned(12).Ring(11, 20)) crater.Torus(1 + index % 3 * 0.5f, 0.25f, Steel, 14, 4);
        }),
    };

    /// <summary>
    /// The bridge deck spans x = -0.1 to 3.5: it meets the summit deck, which ends at 0, and just
    /// enters the rocket's skin, which is near 3.1 at that height. The gantry stops 0.5 below the
    /// summit to fit beneath its deck, and the two yellow bars brace the last decks against the
    /// gantry's near face at z = 6.5.
    /// </summary>
    protected override GameObject Buildings() => new("Launch site")
    {
        Rocket().At(Pad),
        Deck(6, 6, Steel, Yellow).At(Summit),
        Deck(3.6f, 2, Steel, Yellow).At(1.7f, Summit.Y, 9.5f),
        Gantry(Summit.Y - 0.5f).At(Summit.Flat),
        Shapes.Bar(new(-14, 0, 7.5f), new(-14, 12, 7.5f), 0.22f, Paint.Bands(Yellow, Ink)),
        Shapes.Bar(new(2, 12.8f, 2.8f), new(-0.5f, 8, 6.5f), 0.18f, Yellow),
        Shapes.Bar(new(-2, 13.9f, 3), new(-3, 11.2f, 6.5f), 0.18f, Yellow),
        Shapes.Ball(3, Paint.Stripes(White, Steel, 12)).At(-17, 2, 13),
        Dish().At(18.5f, 0, 8).Turned(200),
    };

    protected override GameObject Souvenir(int index) => index % 2 == 0 ? Dish() : Rocket().Detailed(0.6f).Scaled(0.35f);

    protected override GameObject Trimmings() => new("Trimmings")
    {
        Props.Planet(13, Pink, Yellow).At(-88, 46, 90).Turned(0, 10, 20).Shadowless(),
        Props.Planet(6, Mint, Violet).At(48, 46, 110).Turned(0, 10, -25).Shadowless(),
        Cast.Frog.Playing(CritterClips.Hello).At(2.3f, Summit.Y, 9.5f).Turned(215),
        Props.Flag(Mint, 4).At(-5.5f, Summit.Y, 11.5f),
        new GameObject("Steam")
        {
            new ParticleEmitter { Rate = 9, Area = new(5, 0, 5), Spread = 80, Size = new(0.7f, 1.3f), Lifetime = new(1, 1.8f) },
        }.At(Pad + Vector3.Up * 0.5f),
    };

    private static GameObject Rocket() => Shapes.Draw("Rocket", pen =>
    {
        var skin = pen.Shiny(0.6f).Glowing(0.2f);
        skin.Lathe(Ink.Pale(0.25f), 14, (2.2f, 0.6f), (1.2f, 3));
        // Nine colours meet the nine segments between ten points: a steel base, a blue belt from 8
        // to 9.6, a yellow collar from 21 to 22 and a red nose above it.
        skin.Lathe(Paint.Bands(Steel, White, Blue, White, White, Yellow, Red, Red, Red), 24,
            (0, 3), (2.3f, 3), (3.1f, 8), (3.25f, 9.6f), (3.3f, 14), (2.75f, 21), (2.55f, 22), (1.7f, 25), (0.7f, 27.2f), (0, 28));
        // A ring of radius 0 gives four headings from the axis, since the outline's x already
        // holds the distance. Its inner points, 2.2 and 3, lie inside the body, so no gap shows at
        // the root.
        foreach (var (fin, _) in skin.Turned(45).Ring(4, 0))
        {
            fin.Turned(-90).Extrude([new(2.2f, 3.4f), new(4.4f, 2.2f), new(5.4f, 0), new(5.8f, 3.6f), new(3, 9)], 0.5f, Red, 0.15f);
        }

        // The radii are typed to follow the body's profile, about 0.07 inside the skin. Reshaping
        // the body means adjusting them.
        foreach (var (y, radius) in (ReadOnlySpan<(float, float)>)[(12.4f, 3.2f), (15.6f, 3.1f), (18.8f, 2.85f)])
        {
            var port = pen.Turned(170).At(0, y, radius);
            port.Rotated(90, 0, 0).Shiny().Torus(0.95f, 0.2f, Brass);
            port.Glowing(0.7f).Dome(new(0.9f, 0.9f, 0.3f), Teal.Pale());
        }
    });

    private static GameObject Gantry(float height) => Shapes.Draw("Gantry", Hull.Block(new(5.2f, height, 5.2f)), pen =>
    {
        const int Storeys = 5;
        const float Half = 2.5f;
        foreach (var (face, _) in pen.Glowing(0.2f).Ring(4, Half))
        {
            // One post at the end of each face is enough, as the four faces together fill the four
            // corners.
            face.At(Half, 0, 0).Post(0.24f, height, Yellow);
            for (int i = 0; i < Storeys; i++)
            {
                // Multiplying by the float height first keeps the division out of integers; i /
                // Storeys alone would be 0 throughout. At height 18.7 the second storey runs from
                // 3.74 to 7.48.
                float foot = height * i / Storeys, head = height * (i + 1) / Storeys;
                face.Rod(new(-Half, head, 0), new(Half, head, 0), 0.18f, Yellow, 4);
                // The mirrored copy of the diagonal turns it into a cross.
                foreach (var side in face.BothSides()) side.Rod(new(-Half, foot, 0), new(Half, head, 0), 0.12f, White, 4);
            }
        }
    });

    private static GameObject Tank(int index, float height) => Pile("Tank", 1.4f, height, 1.5f, (pen, ring) =>
    {
        pen.Shiny(0.6f).Drum(1.4f, 1.5f, ring % 2 == 0 ? Violet : White);
        if (ring == 0) pen.At(0, 1.51f, 0).Glowing(0.5f).Disc(1.1f, Paint.Bands(White, Violet.Pale()), bands: 3, sides: 16);
    });

    /// <summary>
    /// The flat top ends at 1.3, the hull at 1.5 and the drawn rim at 1.7, so the outermost edge
    /// and its lights lie beyond the hull.
    /// </summary>
    private static GameObject Saucer() => Shapes.Draw("Saucer", Hull.Cylinder(1.5f, -0.6f), pen =>
    {
        pen.Shiny().Lathe(Paint.Bands(Teal, Steel, Steel, Mint), 20, (0, -1), (0.7f, -0.75f), (1.7f, -0.3f), (1.3f, 0), (0, 0));
        foreach (var (light, _) in pen.At(0, -0.28f, 0).Glowing().Ring(8, 1.62f)) light.Ball(0.15f, Yellow, 6);
    });

    /// <summary>
    /// Takes both parameters just to match Hops and uses neither. The top is at 0 whatever the
    /// height, and nothing reaches down to the ground.
    /// </summary>
    private static GameObject HoverPad(int index, float height) => Shapes.Draw("Hover pad", Hull.Cylinder(1.25f, -0.3f), pen =>
    {
        pen.At(0, -0.3f, 0).Glowing(0.8f).Drum(1.3f, 0.3f, Teal.Pale(0.2f), 20);
        pen.At(0, 0.01f, 0).Glowing().Disc(1.05f, Paint.Bands(White, Teal.Pale(0.3f)), bands: 4, sides: 20);
    }).Fading(FadeSeconds);

    private static GameObject Dish() => Shapes.Draw("Dish", pen =>
    {
        var bowl = pen.At(0, 5, 0).Rotated(50, 0, 0);
        pen.Cone(1.4f, 5.4f, Tin);
        // The profile runs out along the back to the rim at 3 and returns along the inside to
        // 0.25, which gives the bowl its thickness.
        bowl.Lathe(Paint.Bands(Steel, Steel, Teal, White, Steel), 20,
            (0, 0), (1.8f, 0.4f), (3, 1.3f), (2.6f, 1.08f), (1.4f, 0.5f), (0, 0.25f));
        bowl.Post(0.08f, 2.6f, Yellow);
        bowl.At(0, 2.6f, 0).Glowing().Ball(0.3f, Mint, 8);
    });
}
