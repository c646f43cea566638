using Game;

namespace Content;

/// <summary>A little world to walk round, as a side trip.</summary>
public static class Planets
{
    private const float PadRadius = 0.9f;
    private const int Landmarks = 34;

    /// <summary>
    /// Its origin is a pad, to be placed on a floor, that leads to the planet; a pad at the north pole leads back.
    /// Keep 4 m clear all round the planet. Below a radius of about 8, the player's camera shows little of it.
    /// </summary>
    public static GameObject WithPad(Vector3 centre, float radius, Color color)
    {
        Teleporter there = Pad(color), back = Pad(Palette.Violet);
        (there._otherTeleporter, back._otherTeleporter) = (back, there);
        return new("Planet trip")
        {
            there.GameObject,
            Shapes.Draw("Planet", Hull.Ball(radius), pen => DrawGlobe(pen, radius, color)).Solid().At(centre).With(
                back.GameObject.At(0, radius, 0),
                new PhysicsMover().As(out var mover),
                new Planet
                {
                    _mover = mover,
                    _teleporterIn = there,
                    _teleporterOut = back,
                    _gravityStrength = 24,
                    _orbitAxis = Vector3.Up,
                }),
        };
    }

    private static Teleporter Pad(Color color) => new GameObject("Teleporter")
    {
        new CylinderCollider { Radius = PadRadius / 2, Height = 1, Center = new(0, 0.5f, 0), IsTrigger = true },
        new CharacterTriggerObject { _eventTriggerEnter = Chime },
        new ParticleEmitter
        {
            Shape = ParticleShape.Star,
            Colors = [Palette.White, Palette.Yellow, color.Pale()],
            Rate = 9,
            Area = new(PadRadius * 1.3f, 0, PadRadius * 1.3f),
            Spread = 4,
            Speed = new(1, 1.8f),
            Lifetime = new(0.9f, 1.4f),
        },
        Shapes.Draw("Pad", pen =>
        {
            pen.At(0, -0.15f, 0).Drum(PadRadius, 0.17f, Palette.Cream, sides: 20);
            pen.At(0, 0.02f, 0).Shiny().Torus(PadRadius, 0.08f, Palette.Brass, sides: 20);
            pen.At(0, 0.03f, 0).Glowing(0.8f).Disc(PadRadius - 0.1f, Paint.Stripes(color, color.Pale(0.75f), 12));
        }).Shadowless().Spinning(new(0, 70, 0)),
        Shapes.Draw("Beam", pen => pen.Lathe(Palette.White, 16, (PadRadius - 0.1f, 0), (PadRadius - 0.1f, 2)))
            .Shadowless()
            .MadeOf(new Material { Color = color.Pale(0.6f).WithAlpha(0.22f), Unlit = true, TwoSided = true }),
    }.OnLayer(GameLayers.Zone).Add(new Teleporter());

    /// <summary>A trip enters both pads, but sounds once.</summary>
    private static void Chime(Character character)
    {
        if (character.IsPlayer && AudioManager.Find(Sounds.Portal) is null) AudioManager.Play(Sounds.Portal);
    }

    private static void DrawGlobe(Pen pen, float radius, Color color)
    {
        const float GoldenAngle = 137.5f;
        Paint belts = new((_, band) => band / 2 % 2 == 0 ? color : color.Pale(0.38f));
        pen.Matt().Glowing(0.55f).Ball(radius, belts, sides: 40);

        // Spread evenly by a spiral that starts clear of the pad. They show a walker how far round it has come.
        for (int i = 0; i < Landmarks; i++)
        {
            float pitch = MathF.Asin(float.Lerp(0.88f, -0.97f, i / (Landmarks - 1f))) * Maths.RadToDeg;
            DrawLandmark(pen.OnBall(new(radius), i * GoldenAngle, pitch, sunk: 0.04f), i, color);
        }
    }

    private static void DrawLandmark(Pen spot, int index, Color ground)
    {
        var upright = spot.Rotated(90, 0, 0);
        if (index % 3 == 0)
        {
            float size = index % 2 == 0 ? 0.7f : 0.45f;
            upright.Torus(size, 0.13f, ground.Pale(0.55f), sides: 14, tubeSides: 5);
            upright.At(0, 0.05f, 0).Disc(size, ground.Deep(), sides: 14);
        }
        else if (index % 3 == 1)
        {
            upright.Post(0.09f, 0.35f, Palette.Cream);
            spot.At(0, 0, 0.3f).Shiny().Dome(new(0.32f, 0.32f, 0.26f), Palette.Candy(index), sides: 10);
            upright.At(0, 0.3f, 0).Disc(0.32f, Palette.Cream, sides: 10);
        }
        else
        {
            spot.At(0, 0, 0.07f).Glowing(0.5f).Star(0.38f, 0.16f, Palette.Yellow);
        }
    }
}
