/*
 * Supplies the snow world as data: its sky, colours, route, decorations and the look of its
 * stones. Peaks returns one theme object, which Worlds.All builds along with the other themes and
 * keeps. Config reads the legs to make stages and turns, while DrawFloe travels inside the theme
 * as its DrawStone delegate. Ornaments, drifters and landmarks are functions too, so making the
 * theme builds none of those objects.
 */
using static Content.Palette;
using static Content.Stages;
using static Game.Direction;

namespace Content;

internal static partial class Worlds
{
    /// <summary>
    /// Config flattens the legs of 5, 5, 4 and 5 stages into 19 and sets the turns at stage indices
    /// 0, 5, 10 and 14. With index 3, the place in All, difficulty runs from 3 * 0.16 = 0.48 to
    /// 0.84, so adding a stage shifts the later turns and the slope.
    /// </summary>
    private static WorldTheme Peaks() => new()
    {
        Title = "Snowglobe Peaks",
        Sky = Skies.Frost with
        {
            Gradient = [Color.Hex(0xD6FFF0), Color.Hex(0x9FE6F5), Color.Hex(0x7FB4FA), Color.Hex(0x6C82EE), Color.Hex(0x5A55D2)],
            Below = Color.Hex(0xA9CBFA),
            Depths = Color.Hex(0x6F92EC),
            Fog = Color.Hex(0xBFE0FF),
        },
        CardColor = Blue,
        Legs =
        [
            new(Foward, Staircase, SkiJumps, GlassPairs, Pendulums, LadderWall),
            new(Left, Sliders, GiantSteps, Rollers, Cascade, Slalom),
            new(Left, Pushers, Spiral, GlassMaze, MouseHole),
            new(Right, Windmills, Lifts, SteppingStones, Wafers, Finale),
        ],
        Colors = [Tin, Pink, Violet, Teal, Yellow],
        Ground = Color.Hex(0xC4E2FF),
        Rock = Blue.Pale(0.3f),
        DrawStone = DrawFloe,
        Weather = new(ParticleShape.Disc, Fall: 1.6f, White),
        Ornament = (index, color) => (index % 3) switch
        {
            0 => CourseProps.Snowman(color).Scaled(0.55f),
            1 => Props.Pine(Teal.Deep()).Scaled(0.5f),
            _ => CourseProps.Crystals(color).Scaled(0.45f),
        },
        Drifter = index => CourseProps.Snowflake(index % 2 == 0 ? Blue : Violet).Spinning(new(0, 14, 0)),
        Landmarks =
        [
            () => new("Peak") { CourseProps.Mountain(6.5f, 15), CourseProps.Mountain(3.6f, 8).At(4.5f, 0, 3) },
            () => new("Snowman")
            {
                CourseProps.Snowman(Pink).Scaled(2.7f),
                Props.Present(Violet, Yellow, 2.2f).At(5, 0, 3),
                Props.Pine(Teal.Deep()).Scaled(1.3f).At(-6, 0, 0),
            },
            () => new("Forest")
            {
                Props.Pine(Teal.Deep()).Scaled(2.4f).At(-1, 0, -2),
                Props.Pine(LeafDark).Scaled(1.7f).At(4.5f, 0, 2),
                Props.Pine(Teal).Scaled(1.3f).At(-4.5f, 0, 3.5f),
            },
            () => new("Crystals")
            {
                CourseProps.Crystals(Violet).Scaled(2.4f).At(-1.5f, 0, 0),
                CourseProps.Crystals(Blue).Scaled(1.3f).At(5, 0, 2),
            },
            () => new("Lodge")
            {
                Props.Tower(Tin, 2.4f, 6).At(-1, 0, 0),
                CourseProps.Mountain(4, 10).At(4, 0, -3),
                Props.Lamp(Yellow).At(-5, 0, 4),
            },
        ],
    };

    private static void DrawFloe(Pen pen, float radius, Color color)
    {
        pen.Shiny(1).Lathe(Paint.Stripes(color.Pale(0.2f), color.Pale(0.45f), 10), 10, (0, -3.4f), (radius * 0.6f, -1.4f),
            (radius + 0.1f, -0.35f));
        // The drum closes the open top of the cone, whose rim at -0.35 lies above the drum's base
        // at -0.4, so no gap shows between them.
        pen.At(0, -0.4f, 0).Drum(radius + 0.06f, 0.4f, color, sides: 18);
        foreach (var (arm, _) in pen.Ring(6, radius * 0.36f))
        {
            // The ring points lie at 0.36 of the radius, half the strip's length, so the six
            // strips meet in the middle. For a radius of 2 they run from 0 to 1.44. The lift of
            // 0.01 keeps them from flickering against the ice.
            arm.At(0, 0.01f, 0).Floor(0.13f, radius * 0.72f, White);
            arm.At(0, 0.01f, radius * 0.15f).Floor(radius * 0.32f, 0.11f, White);
        }
    }
}
