/*
 * Assembles the laser that LaserRails makes once for each different sweep and gives to its rails
 * as a prefab. Build creates the visible parts and the two trigger volumes first, then hands them
 * to the components that move the laser, light it and switch its parts off. The parts share one
 * frame, with the beam along +z from the origin, so a turn of the root swings the picture and the
 * triggers together. LaserPoster borrows Model, Lens and Beam for a still picture without any
 * triggers.
 */
using Game;
using static Content.Palette;

namespace Content;

/// <summary>The laser: a tin flying saucer with a one-eyed pilot. Its origin is on the beam, which leaves along +z.</summary>
internal static class Saucer
{
    /// <summary>At a critter's shin, and level with the probe by which a rival finds things to jump.</summary>
    public const float BeamHeight = 0.36f;

    /// <summary>
    /// Also the thickness of the deadly box, so what kills is as wide as the line that is seen.
    /// </summary>
    private const float BeamWidth = 0.12f;
    /// <summary>It runs on through the wall, where nobody can be.</summary>
    public const float MaxBeamLength = 50;

    /// <summary>How far ahead of the beam a rival takes fright. Any more, and its escapes soon pin it against the kerb.</summary>
    private const float WarningDistance = 1.6f;

    private const float Radius = 0.85f;

    /// <summary>
    /// Children come before the components because the out variables must be set before they are
    /// read. The lens and the floor glow sit under Lights, so the one entry in
    /// _objDisableWhenDisappear covers both.
    /// </summary>
    public static GameObject Build(Sweep sweep) => new("Laser")
    {
        Model(sweep.Shell).As(out var model),
        new GameObject("Line") { Beam().As(out var line) },
        DeadlyVolume(sweep.BeamLength).As(out var deadly),
        WarningZone(sweep.BeamLength, sweep.ComesBack).As(out var warning),
        new GameObject("Lights")
        {
            Lens(),
            LaserEffects.FloorGlow().As(out var glow),
            new SaucerLights { Beam = line, FloorGlow = glow.Transform },
        }.As(out var lights),
        LaserEffects.WallSparks().As(out var sparks),
        new SaucerFlight { Model = model.Transform },
        new LaserTracer_LaserMovement { _speed = sweep.Speed },
        new LaserTracer_Laser
        {
            _hitEffect = sparks,
            _objDisableWhenDisappear = [deadly, warning, lights],
            _hitLayerMask = GameLayers.Ground,
            _hitOffset = 0.12f,
            _maxLength = MaxBeamLength,
        },
    };

    /// <summary>Switched off until it has its points.</summary>
    public static LineRenderer Beam() => new()
    {
        Enabled = false,
        Width = BeamWidth,
        Color = Color.Hex(0xFFD2B0),
        HaloWidth = 0.7f,
        HaloColor = Hazard,
    };

    /// <summary>
    /// Only the hull spins. The pilot is a separate drawing, so that his eye and the barrel keep
    /// pointing along the beam.
    /// </summary>
    public static GameObject Model(Color shell) => new("Saucer")
    {
        Shapes.Draw("Hull", pen => DrawHull(pen, shell)).Spinning(new(0, 140, 0)),
        Shapes.Draw("Pilot", DrawPilot),
    };

    /// <summary>
    /// Kept out of Model so that Build can put it among the lights that go out while the shell
    /// stays.
    /// </summary>
    public static GameObject Lens() =>
        Shapes.Draw("Lens", pen => pen.At(0, 0, Radius + 0.12f).Glowing().Ball(0.19f, Hazard, 10)).Shadowless();

    /// <summary>
    /// A box grows both ways from its centre, so half the length forward makes it start at the
    /// origin: a length of 20 covers z 0 to 20.
    /// </summary>
    private static GameObject DeadlyVolume(float length) => new GameObject("Beam")
    {
        new BoxCollider { IsTrigger = true, Center = new(0, 0, length / 2), Size = new(BeamWidth, BeamWidth, length) },
    }.OnLayer(GameLayers.Beam).Killing();

    private static GameObject WarningZone(float length, bool onBothSides)
    {
        // A one-way sweep gets a zone from x 0 to 1.6, centred at 0.8. One that comes back gets
        // -1.6 to 1.6, centred at 0, since the beam may approach from either side.
        float behind = onBothSides ? WarningDistance : 0;
        return new GameObject("Warning zone")
        {
            new BoxCollider
            {
                IsTrigger = true,
                Center = new((WarningDistance - behind) / 2, 0, length / 2),
                Size = new(WarningDistance + behind, BeamWidth, length),
            },
            new LaserTracer_PreWarn(),
        }.OnLayer(GameLayers.Zone);
    }

    private static void DrawHull(Pen pen, Color shell)
    {
        var tin = pen.Shiny().Glowing(0.35f);
        // Pairs of radius and height, from the underside up; six points bound five bands, one for
        // each colour. The lowest is -0.26, so at BeamHeight the hull clears the floor by 0.1.
        tin.Lathe(Paint.Bands(shell.Deep(0.4f), shell.Deep(), Cream, shell, shell), 16,
            (0, -0.26f), (0.45f, -0.22f), (Radius, 0.06f), (Radius, 0.2f), (0.62f, 0.4f), (0.4f, 0.46f));
        // At height 0.32 the hull's slope has a radius of about 0.71, so bulbs set at 0.72 sit
        // half sunk in it. Reshaping the hull means moving them.
        foreach (var (bulb, index) in pen.At(0, 0.32f, 0).Ring(8, 0.72f)) bulb.Glowing().Ball(0.1f, index % 2 == 0 ? White : Yellow, 6);
    }

    private static void DrawPilot(Pen pen)
    {
        Vector3 head = new(0.46f, 0.48f, 0.46f);
        var pilot = pen.At(0, 0.7f, 0).Shiny().Glowing(0.35f);
        pilot.Ball(head, Grass, 14);
        pilot.OnBall(head, yaw: 0, pitch: 16, sunk: 0.06f).Dome(new(0.27f, 0.27f, 0.14f), White, 12);
        // The negative depth lifts the pupil out past the white, which would otherwise cover it.
        pilot.OnBall(head, yaw: 0, pitch: 16, sunk: -0.04f).Dome(new(0.13f, 0.14f, 0.07f), Ink, 10);
        foreach (var side in pilot.BothSides())
        {
            side.Rod(new(0.14f, 0.4f, 0), new(0.32f, 0.82f, 0), 0.03f, Grass, 4);
            side.At(0.32f, 0.82f, 0).Glowing().Ball(0.1f, Yellow, 7);
        }

        // Drawn from pen rather than pilot, so it lies at y 0, on the beam's line, and ends at the
        // hull's edge just behind the lens.
        pen.Shiny().Capsule(new(0, 0, 0.4f), new(0, 0, Radius), 0.16f, 0.24f, Brass, 10);
    }
}
