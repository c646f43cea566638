/*
 * Describes the seaside world and draws its stepping stone, a striped swimming ring on a post. The
 * theme is mostly data: stages are listed in playing order by leg, and the scenery is given as
 * functions, so each call builds a new object. CourseScenery and the posters read the same theme,
 * so a change here shows in both.
 */
using static Content.Palette;
using static Content.Stages;
using static Game.Direction;

namespace Content;

internal static partial class Worlds
{
    /// <summary>
    /// Setting Sea does more than colour the water: CourseScenery then lays the floor 9 below the
    /// lowest stage instead of 34, fixes the islands just above it and leaves out the clouds
    /// beneath. The negative Fall makes the bubbles rise. Finale closes the last of the 18 stages.
    /// </summary>
    private static WorldTheme Bay() => new()
    {
        Title = "Seashell Bay",
        Sky = Skies.Sunset with { Fog = Skies.Dawn.Fog, FogAmount = 0.45f, AmbientAbove = Skies.Dawn.AmbientAbove },
        CardColor = Teal,
        Sea = Teal,
        Legs =
        [
            new(Foward, SteppingStones, Ferries, RollingLogs, SlidingGates),
            new(Right, Pillars, Turnstile, HotPath, GiantLeap, FerryDodge),
            new(Right, Pushers, SkyWheel, GlassMaze, Beams),
            new(Left, SpikeWave, LadderLeap, Cascade, Sweeper, Finale),
        ],
        Colors = [Blue, Yellow, Pink, Violet, Leaf],
        Ground = SandDark,
        Rock = Wood,
        DrawStone = DrawRaft,
        Weather = new(ParticleShape.Disc, Fall: -0.7f, White.WithAlpha(0.6f), Mint.Pale(0.7f).WithAlpha(0.6f)),
        Ornament = (index, color) => (index % 3) switch
        {
            0 => Props.Palm().Scaled(0.36f),
            1 => CourseProps.Parasol(color).Scaled(0.7f),
            _ => Props.BeachBall(0.65f),
        },
        Drifter = index => CourseProps.Sailboat(Candy(index)).Swaying(new(2, 0, 5), 4),
        Landmarks =
        [
            () => new("Light") { CourseProps.Lighthouse(), Props.Rock(2).At(4, 0, 3), Props.Rock(1.3f).At(-4, 0, 4) },
            () => new("Palms")
            {
                Props.Palm().Scaled(1.7f).At(-3, 0, 0),
                Props.Palm().Scaled(1.3f).At(3, 0, -1).Turned(150),
                Props.BeachBall(1.2f).At(2, 0, 5),
            },
            () => new("Sandcastle")
            {
                Props.Tower(Blue, 2.4f, 8),
                Props.Tower(Yellow, 1.5f, 4.5f).At(-4, 0, 2),
                Props.Tower(Yellow, 1.5f, 4.5f).At(4, 0, 2),
            },
            () => new("Beach")
            {
                CourseProps.Parasol(Pink).Scaled(2).At(-4, 0, 2),
                CourseProps.Parasol(Blue).Scaled(1.6f).At(4, 0, 3),
                Props.Palm().Scaled(1.6f).At(0, 0, -4),
            },
        ],
    };

    private static void DrawRaft(Pen pen, float radius, Color color)
    {
        // Stripes change colour in pairs, so 16 of them make four coloured and four white blocks.
        // The count must stay a multiple of 4 for the pattern to meet at the seam.
        pen.At(0, -0.33f, 0).Shiny()
            .Torus(radius - 0.22f, 0.34f, new Paint((stripe, _) => stripe / 2 % 2 == 0 ? color : White, 16), sides: 16);
        // Fills the ring's hole from -0.6 up to 0, the level that the player stands on.
        pen.At(0, -0.6f, 0).Drum(radius - 0.3f, 0.6f, color.Pale(0.35f), sides: 16);
        // Turned to lie flat, and raised a hair so that it doesn't flicker against the deck.
        pen.At(0, 0.01f, 0).Rotated(90, 0, 0).Extrude(Outlines.Star(radius * 0.5f, radius * 0.22f), 0.02f, Cream);
        // The post ends at the underside of the drum, so the two heights of -0.6 belong together.
        pen.Lathe(Paint.Bands(Wood.Deep(), Wood), 8, (0, -4), (0.3f, -3.7f), (0.3f, -0.6f));
    }
}
