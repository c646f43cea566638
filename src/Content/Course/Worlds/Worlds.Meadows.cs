/*
 * Describes the flowery world and draws its stepping stone, a spotted toadstool. The theme lists
 * the stages leg by leg in playing order, then the colours and the functions that make ornaments,
 * drifters and landmarks. Those run when scenery or posters ask for a piece, and each call builds
 * a new one.
 */
using static Content.Palette;
using static Content.Stages;
using static Game.Direction;

namespace Content;

internal static partial class Worlds
{
    /// <summary>
    /// No Sea is set, so the islands float at varied heights above clouds. The five landmarks are
    /// taken in turn and start again at the sixth island. Finale has to stay last, as it holds the
    /// portal that ends the world.
    /// </summary>
    private static WorldTheme Meadows() => new()
    {
        Title = "Daisy Meadows",
        Sky = Skies.Day with { Below = Color.Hex(0xB9E0FF), Depths = Color.Hex(0x62B4FA) },
        CardColor = Leaf,
        HasRainbow = true,
        Legs =
        [
            new(Foward, SteppingStones, Hurdles, Staircase, Ferries, Beams),
            new(Right, Wafers, LadderWall, MouseHole, Sweeper),
            new(Left, Cascade, GlassPairs, Sliders, GiantLeap),
            new(Left, Windmills, Carousel, Finale),
        ],
        Colors = [Pink, Yellow, Blue, Mint, Violet],
        Ground = GrassDark,
        Rock = Clay,
        DrawStone = DrawToadstool,
        Weather = new(ParticleShape.Confetti, Fall: 0.6f, White, Pink.Pale()),
        Ornament = (index, color) => (index % 3) switch
        {
            0 => Props.Flower(color, 1.1f).Scaled(1.6f),
            1 => Props.Tree().Scaled(0.5f),
            _ => Props.Mushroom(color, 0.8f, 1.2f),
        },
        Drifter = index => Props.HotAirBalloon(Candy(index)).Scaled(0.8f),
        Landmarks =
        [
            () => new("Mill")
            {
                CourseProps.Windmill(Blue),
                Props.Bush(1.4f).At(4.5f, 0, 3),
                Props.Flower(Yellow).Scaled(2.4f).At(-5, 0, 3),
            },
            () => new("Orchard")
            {
                Props.Tree().Scaled(1.8f).At(-3, 0, -1),
                Props.Tree(Pink).Scaled(1.4f).At(4, 0, 1),
                Props.Daisies(11, 11, 12),
            },
            () => new("Big top") { Props.Tent(Red).Scaled(1.5f), Props.Balloons().Scaled(1.5f).At(6, 0, 3), Props.Bush(1.3f).At(-6, 0, 3) },
            () => new("Toadstools")
            {
                Props.Mushroom(Violet, 3.6f, 6.5f).At(-2, 0, -1),
                Props.Mushroom(Pink, 2.4f, 3.6f).At(4, 0, 2),
                Props.Flower(White).Scaled(2.6f).At(-5, 0, 4),
            },
            () => new("Keep")
            {
                Props.Tower(Pink, 2.2f, 8),
                Props.Tower(Blue, 1.4f, 4.5f).At(4, 0, 2),
                Props.Pine().Scaled(1.4f).At(-5, 0, 1),
            },
        ],
    };

    private static void DrawToadstool(Pen pen, float radius, Color color)
    {
        // Five points make four bands: a cream underside, then colour for the rim and the top. The
        // last two points share height 0, which keeps the top level to stand on, out to 0.1 short
        // of the radius.
        pen.Lathe(Paint.Bands(Cream, color, color, color), 18, (0, -0.6f), (radius, -0.7f), (radius + 0.12f, -0.4f),
            (radius - 0.1f, 0), (0, 0));
        // The stem ends at -0.6, where the cap's underside begins, and its width grows with the
        // radius.
        pen.Lathe(Cream, 10, (0, -3.6f), (radius * 0.42f, -3.2f), (radius * 0.3f, -0.6f));
        pen.At(0, 0.01f, 0).Disc(radius * 0.24f, White, sides: 10);
        // Spots cover 0.43 to 0.77 of the radius, so they clear the middle one, which ends at
        // 0.24, and stay on the level part of the cap.
        foreach (var (spot, _) in pen.Ring(5, radius * 0.6f)) spot.At(0, 0.01f, 0).Disc(radius * 0.17f, White, sides: 10);
    }
}
