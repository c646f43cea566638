/*
 * Supplies the candy world as data, from sky and palette to route and scenery. Sweets returns the
 * theme that Worlds.All keeps in second place and Config turns into stages. DrawCupcake goes along
 * as the DrawStone delegate and shapes a stone in three layers: the paper cup, the icing and the
 * sprinkles.
 */
using static Content.Palette;
using static Content.Stages;
using static Game.Direction;

namespace Content;

internal static partial class Worlds
{
    /// <summary>
    /// The legs hold 4, 5, 4 and 4 stages, so the turns fall at indices 0, 4, 9 and 13. With index
    /// 1, difficulty starts at 0.16 and ends at 0.52; the middle stage, 8 of 0 to 16, gets 0.34.
    /// </summary>
    private static WorldTheme Sweets() => new()
    {
        Title = "Sprinkle Heights",
        Sky = Skies.Candy with { Below = Color.Hex(0xF7C4F0), Depths = Color.Hex(0xBE8CF2) },
        CardColor = Pink,
        Legs =
        [
            new(Foward, SteppingStones, Rollers, WaferStairs, Turntables),
            new(Left, Slalom, Lifts, PlanetStop, Cascade, Wafers),
            new(Right, Jaws, GiantSteps, SkiJumps, RollingLogs),
            new(Right, MouseHole, Pendulums, Spiral, Finale),
        ],
        Colors = [Mint, Violet, Yellow, Blue],
        Ground = Pink,
        Rock = Chocolate,
        DrawStone = DrawCupcake,
        Weather = new(ParticleShape.Confetti, Fall: 1.2f, Yellow, Mint, Blue, White),
        Ornament = (index, color) => (index % 3) switch
        {
            0 => Props.Lollipop(color).Scaled(0.45f),
            1 => Props.CandyCane(color, 2.2f),
            _ => Props.Gumdrop(color, 1.2f),
        },
        Drifter = index => Props.Doughnut(Candy(index + 1)).Scaled(2.2f).Turned(0, pitch: 55).Bobbing(0.8f, 7),
        Landmarks =
        [
            () => new("Lollipops")
            {
                Props.Lollipop(Mint).Scaled(2.3f).At(-3, 0, -1),
                Props.Lollipop(Violet).Scaled(1.5f).At(4, 0, 2),
                Props.Gumdrop(Yellow, 2).At(0, 0, 5),
            },
            () => new("Cupcakes") { Props.Cupcake(Blue).Scaled(4.4f).At(-1.5f, 0, -1), Props.Cupcake(Yellow).Scaled(2.2f).At(5, 0, 3) },
            () => new("Cornets")
            {
                Props.IceCream(Mint, Pink).Scaled(2.6f).At(-2, 0, 0),
                Props.IceCream(Chocolate, Cream).Scaled(1.7f).At(4, 0, 2),
            },
            () => new("Layer cake") { CourseProps.LayerCake(), Props.Gumdrop(Mint, 1.8f).At(6.5f, 0, 2) },
            () => new("Canes")
            {
                Props.CandyCane(Red).Scaled(2.4f).At(-4, 0, 0),
                Props.BallPop(Blue).Scaled(1.7f).At(2, 0, -2),
                Props.Present(Violet, Yellow, 3).At(3, 0, 3),
            },
        ],
    };

    private static void DrawCupcake(Pen pen, float radius, Color color)
    {
        pen.Lathe(Paint.Stripes(Cream, Wood, 20), 20, (0, -1.9f), (radius * 0.65f, -1.9f), (radius * 0.96f, -0.5f));
        // The icing starts inside the cup and 0.1 below its edge, which hides the cup's open top.
        // It ends flat at height 0.
        pen.Shiny().Lathe(color, 18, (radius * 0.9f, -0.6f), (radius + 0.14f, -0.35f), (radius - 0.1f, 0), (0, 0));
        for (int i = 0; i < 14; i++)
        {
            // Turning by the golden angle and stepping out by a square root spreads the sprinkles
            // evenly, without rows or a crowded middle. The distance grows from 0.16 of the radius
            // at i = 0 to 0.81 at i = 13, short of the icing's edge. The last turn varies the way
            // they point.
            var sprinkle = pen.Turned(i * 137.5f).At(0, 0.01f, radius * 0.22f * MathF.Sqrt(i + 0.5f)).Turned(i * 70);
            sprinkle.Floor(0.11f, 0.32f, i % 3 == 0 ? Chocolate : White);
        }
    }
}
