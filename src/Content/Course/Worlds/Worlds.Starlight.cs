/*
 * Supplies the night fairground world as data, with its own stone shape. Starlight returns a theme
 * that Worlds.All keeps in last place, and Config turns its legs into stages and turns. DrawSaucer
 * is handed over as the DrawStone delegate, so it runs when a stone is drawn and not when the
 * theme is made. The sky is a changed copy of Skies.Night, which itself stays as it was.
 */
using static Content.Palette;
using static Content.Stages;
using static Game.Direction;

namespace Content;

internal static partial class Worlds
{
    /// <summary>
    /// Four legs of 5 stages put the turns at indices 0, 5, 10 and 15. With index 4, difficulty
    /// runs from 4 * 0.16 = 0.64 to 0.64 + 0.36 = 1, the top of the range, so a further world after
    /// this one would pass 1.
    /// </summary>
    private static WorldTheme Starlight() => new()
    {
        Title = "Starlight Fair",
        Sky = Skies.Night with { AmbientAbove = new(0.76f, 0.75f, 0.94f), AmbientBelow = new(0.82f, 0.72f, 0.88f) },
        CardColor = Violet,
        Legs =
        [
            new(Foward, SteppingStones, Carousel, Hurdles, SlidingGates, Pillars),
            new(Right, SkyWheel, Turntables, PlanetStop, WaferStairs, SpikeWave),
            new(Left, FerryDodge, GiantLeap, LadderLeap, HotPath, Turnstile),
            new(Left, Jaws, Beams, Ferries, Pendulums, Finale),
        ],
        Colors = [Yellow, Mint, Pink, Blue],
        Ground = Violet,
        Rock = Tin,
        DrawStone = DrawSaucer,
        Weather = new(ParticleShape.Star, Fall: -0.3f, Yellow.Pale(), White, Mint.Pale()),
        Ornament = (index, color) => (index % 3) switch
        {
            0 => Props.Lamp(color, 2.2f),
            1 => SpaceProps.Rocket(color).Scaled(0.28f),
            _ => CourseProps.Crystals(color).Scaled(0.45f),
        },
        Drifter = index => Props.Planet(2.4f + index % 3, Candy(index + 1), Candy(index + 3).Pale()).Bobbing(0.7f, 9),
        Landmarks =
        [
            () => new("Launch pad")
            {
                Props.Podium(3.6f, 0.8f, Blue),
                SpaceProps.Rocket(Pink).Scaled(1.7f).At(0, 0.8f, 0),
                Props.Lamp(Yellow).Scaled(1.4f).At(6, 0, 2),
            },
            () => new("Big top")
            {
                Props.Tent(Blue).Scaled(1.5f),
                Props.FairyLights(new(0, 9.5f, 0), new(7.5f, 0.5f, 3)),
                Props.FairyLights(new(0, 9.5f, 0), new(-7.5f, 0.5f, 3)),
            },
            () => new("Crystals")
            {
                CourseProps.Crystals(Mint).Scaled(2.3f).At(-1.5f, 0, 0),
                CourseProps.Crystals(Pink).Scaled(1.4f).At(5, 0, 2),
            },
            () => new("Moon tower")
            {
                Props.Tower(Pink, 2, 6),
                Shapes.Draw("Moon", pen => pen.Glowing().Extrude(Outlines.Crescent(2.4f), 0.7f, Yellow.Pale(), 0.1f)).At(4, 11, 0),
                Props.Lamp(Mint).Scaled(1.4f).At(-5, 0, 3),
            },
        ],
    };

    private static void DrawSaucer(Pen pen, float radius, Color color)
    {
        // The profile climbs from the bottom tip to its widest point at -0.35, then returns to the
        // middle at height 0, which leaves the top closed and level.
        pen.Shiny().Lathe(Paint.Bands(Tin, Cream, color, color), 18, (0, -1.2f), (radius * 0.5f, -0.9f), (radius + 0.2f, -0.35f),
            (radius - 0.05f, 0), (0, 0));
        pen.At(0, 0.01f, 0).Glowing().Disc(radius * 0.75f, White, hole: radius * 0.62f, sides: 18);
        // At height -0.28 the sloping rim is radius + 0.15 wide, so lamps centred at radius + 0.14
        // sit half sunk in it.
        foreach (var (lamp, _) in pen.Ring(8, radius + 0.14f)) lamp.At(0, -0.28f, 0).Glowing().Ball(0.11f, White, sides: 5);
    }
}
