/*
 * Builds the island that players reach and respawn on between stages. The solid, themed body is
 * drawn and merged first; then the trigger, the fire and the checkpoint component that refers to
 * both are added. Heights are the delicate part: the origin is in the middle of the collider, so
 * whatever stands on the surface has to be raised by Top, either through the pen or in its own
 * position.
 */
using Game;
using static Content.Palette;

namespace Content;

/// <summary>The little island before each stage. Once it is reached, its torches burn and its star shines.</summary>
internal static class CheckpointPad
{
    public const float Size = 8;

    /// <summary>A pad is centred on its origin, and this far below the feet.</summary>
    public const float Top = 0.5f;

    /// <summary>
    /// Torches stand 3.65 out from the middle along both axes, just inside the edge at 4.
    /// </summary>
    private const float Corner = Size / 2 - 0.35f;
    private const float TorchHeight = 1.1f;
    /// <summary>
    /// The same distance as for the still pieces of a stage.
    /// </summary>
    private const float Sight = 135;

    public static GameObject Build(WorldTheme theme)
    {
        var pad = new GameObject("Checkpoint")
        {
            Shapes.Draw("Island", Hull.Box(new(Size, 2 * Top, Size)), pen => DrawIsland(pen.At(0, Top, 0), theme)),
            Shapes.Draw("Rock", pen => DrawRock(pen, theme.Rock)),
        }.Solid().Shadowless().Merged(cell: 22);
        // Added after the merge, so that the trigger and the fire remain objects of their own.
        // They must come before the checkpoint in this list, since it uses the variables that they
        // assign. The trigger starts inactive, and reaches from the surface at 0.5 up to 5.5.
        pad.With(
            new GameObject("Trigger") { new BoxCollider { Size = new(Size - 1, 5, Size - 1), IsTrigger = true } }
                .At(0, Top + 2.5f, 0).OnLayer(GameLayers.Zone).Inactive().As(out var trigger),
            Fire().As(out var fire),
            new EasyObby_Checkpoint
            {
                _objTrigger = trigger,
                _objFire = fire,
                _vfx = Confetti(theme),
                _sfx = Sounds.Checkpoint,
                _spawnPoints =
                    [new(0, Top, -1), new(-0.9f, Top, -1.6f), new(0.9f, Top, -1.6f), new(-0.6f, Top, -0.2f), new(0.6f, Top, -0.2f)],
                _skinStandPoints = [new(2.75f, Top, 2.6f)],
            });
        // Runs last, so that it covers the renderers of the fire too.
        pad.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.CullDistance = Sight);
        return pad;
    }

    /// <summary>
    /// Shared by the torches and their flames, which keeps them lined up. Height is left to the
    /// caller.
    /// </summary>
    private static IEnumerable<Pen> Corners(Pen pen) =>
        pen.BothSides().SelectMany(side => (Pen[])[side.At(Corner, 0, Corner), side.At(Corner, 0, -Corner)]);

    /// <summary>
    /// Expects a pen already raised to the surface, so 0 is where feet stand.
    /// </summary>
    private static void DrawIsland(Pen pen, WorldTheme theme)
    {
        pen.At(0, -0.25f, 0).Box(new(Size, 0.5f, Size), Cream, 0.2f);
        pen.At(0, -0.75f, 0).Box(new(Size - 0.2f, 0.7f, Size - 0.2f), theme.Color(0), 0.2f);

        var top = pen.Matt();
        // Each layer lies 0.01 above the one below it, since surfaces at the same height would
        // flicker. The striped ring and the cream disc can share a height because the ring's hole
        // is exactly the disc's size.
        top.At(0, 0.01f, 0).Floor(Size - 0.7f, Size - 0.7f, Paint.Gingham(theme.Ground.Pale(0.2f), theme.Ground.Deep(0.04f)), tile: 1.05f);
        top.At(0, 0.02f, 0).Disc(2.1f, Paint.Stripes(Cream, theme.Color(0), 24), hole: 1.75f);
        top.At(0, 0.02f, 0).Disc(1.75f, Cream);
        DrawStar(top.At(0, 0.03f, 0), theme.Color(0).Pale(0.55f));
        foreach (var torch in Corners(pen))
        {
            torch.Post(0.11f, TorchHeight, Paint.Bands(theme.Color(0), Cream), bands: 5);
            torch.At(0, TorchHeight, 0).Shiny().Lathe(Brass, 8, (0.1f, -0.15f), (0.3f, 0.05f), (0.34f, 0.2f), (0, 0.12f));
        }
    }

    /// <summary>
    /// Its rim at -0.5 tucks into the island, whose underside is drawn at -0.6.
    /// </summary>
    private static void DrawRock(Pen pen, Color rock) => pen.Turned(45).Glowing(0.35f)
        .Lathe(Paint.Bands(rock.Deep(), rock, rock.Deep(0.1f)), 4, (0, -5.5f), (2.2f, -4.1f), (4.3f, -2.3f), (5.3f, -0.5f));

    /// <summary>
    /// Used for the pale star and the lit one, so the second, a little higher, covers the first
    /// exactly.
    /// </summary>
    private static void DrawStar(Pen pen, Color color) => pen.Rotated(90, 0, 0).Extrude(Outlines.Star(1.45f, 0.7f), 0.01f, color);

    // The flames are a cool green, since whatever glows red or orange kills.
    private static GameObject Fire() => new("Fire")
    {
        Shapes.Draw("Star", pen => DrawStar(pen.At(0, Top + 0.045f, 0).Glowing(), Yellow)).Shadowless(),
        Shapes.Draw("Flames", pen =>
        {
            foreach (var torch in Corners(pen))
            {
                // This pen is not raised, hence Top. The flame starts 0.1 above the post, just
                // under the middle of the bowl at 0.12, so no gap shows.
                torch.At(0, Top + TorchHeight + 0.1f, 0).Glowing()
                    .Lathe(Paint.Bands(Teal, Mint, Mint.Pale(0.4f), White), 7, (0.15f, 0), (0.29f, 0.2f), (0.23f, 0.42f),
                        (0.09f, 0.66f), (0, 0.9f));
            }
        }).Shadowless().Drifting(new(0.015f, 0.05f, 0), seconds: 0.45f),
    };

    private static GameObject Confetti(WorldTheme theme) => Celebration.Popper(count: 90, speed: 15, new(Size - 1, 0, Size - 1))
        .Set<ParticleEmitter>(paper =>
        {
            (paper.Colors, paper.Spread) = ([.. theme.Colors, White], 22);
            (paper.Lifetime, paper.Gravity, paper.Drag) = (new(1.2f, 2), 8, 1.8f);
        });
}
