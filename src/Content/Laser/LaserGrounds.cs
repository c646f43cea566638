/*
 * Sets the scenery outside the rink's wall: an island, a stage at +z, stands on both sides and
 * landmarks along the rim. Positions are worked out from LaserRink.Outside, so a larger rink
 * pushes the stage and stands outward, while IslandRadius is fixed and has to be raised by hand.
 * Build gathers what stands still under one merged object and adds the host and the audience
 * beside it. Sky serves both the horizon here and the picture on the attraction's card.
 */
using static Content.Palette;

namespace Content;

/// <summary>The night fair round the rink. The side behind the player stays low, since the camera hangs over it.</summary>
internal static class LaserGrounds
{
    private const float IslandRadius = 29;
    /// <summary>
    /// The podium's radius is 4, so its front edge stands 1 metre clear of the wall.
    /// </summary>
    private const float StageZ = LaserRink.Outside + 5;
    private const float StandX = LaserRink.Outside + 2.4f;

    private static readonly Color NightLawn = Color.Hex(0x4B3FB0);

    /// <summary>Darker low down than the usual night, which is all of it that the player's camera sees.</summary>
    public static Sky Sky { get; } = Skies.Night with
    {
        Gradient = [Color.Hex(0x6A4CCB), Color.Hex(0x3F35A0), .. Skies.Night.Gradient[2..]],
        Below = Color.Hex(0x2F2888),
        Fog = Color.Hex(0x352D94),
    };

    /// <summary>
    /// The owl and the audience are animated, so they stay out of the merged fair. The island lies
    /// 0.05 below zero, so that its top does not coincide with the rink's floor.
    /// </summary>
    public static GameObject Build(LaserShow show) => new("Grounds")
    {
        new Horizon(Sky) { Radius = 85, SeaLevel = -22, SeaClouds = 14, Islands = 5, Balloons = 4, Lawn = NightLawn, Seed = 6 }.Build(),
        new GameObject("Fair")
        {
            Props.Island(IslandRadius, NightLawn).Solid().At(0, -0.05f, 0),
            Stage(show.Trim),
            Sides(),
            Rim(),
        }.Merged(),
        Host(),
        Audience(),
    };

    private static IEnumerable<GameObject> Stage(Color trim)
    {
        yield return Props.Podium(radius: 4, height: 1.2f, trim).Solid().At(0, 0, StageZ);
        yield return SpaceProps.Marquee(radius: 6.2f, trim).At(0, 1, StageZ + 2);
        yield return SpaceProps.Decks(Violet).At(0, 1.2f, StageZ - 2.3f).Turned(180);
        // The sign mirrors each pair about the middle: -1 gives the left one, 1 the right.
        foreach (int side in (int[])[-1, 1])
        {
            yield return SpaceProps.Loudspeaker(Violet).Solid().At(side * 7.2f, 0, StageZ - 1.2f).Facing(0, -10);
            yield return SpaceProps.Rocket(side < 0 ? Blue : Pink).Solid().At(side * 13, 0, StageZ + 0.5f).Facing(0, -10);
            yield return Props.FairyLights(new(side * 4.6f, 5.4f, StageZ + 2), new(side * 12.4f, 5.6f, StageZ + 0.5f));
            yield return SpaceProps.Searchlight(side < 0 ? Mint : Blue.Pale()).At(side * 9.4f, 0, StageZ + 4);
        }
    }

    private static IEnumerable<GameObject> Sides()
    {
        foreach (int side in (int[])[-1, 1])
        {
            yield return SpaceProps.Stand(length: 13, Violet).Solid().At(side * StandX, 0, 3);
            // The lamps stand 8 metres apart, and each string of lights runs back to the lamp
            // before, so the first lamp has none. Moving a lamp means changing the 8 as well.
            foreach (var (index, z) in ((float[])[-5, 3, 11]).Index())
            {
                yield return Props.Lamp(Candy(index + 1), height: 4).At(side * (StandX + 2), 0, z);
                if (index > 0) yield return Props.FairyLights(new(side * (StandX + 2), 3.6f, z - 8), new(side * (StandX + 2), 3.6f, z));
            }
        }
    }

    private static IEnumerable<GameObject> Rim()
    {
        const int Plots = 14;
        // The rink is square, so its corners reach out to Outside * √2, about 16.8; the dust
        // starts there to stay off the track.
        yield return SpaceProps.Stardust(LaserRink.Outside * MathF.Sqrt(2), IslandRadius - 1, count: 70);

        // The two plots behind the stage stay empty, so that it stands against the sky.
        for (int plot = 1; plot < Plots - 1; plot++)
        {
            // Kinds take turns: plot 1 is a planet, 2 a booth, 3 a tent. The plots left out, 0 and
            // 13, are centred about 13 degrees either side of straight behind the stage.
            var landmark = (plot % 3) switch
            {
                0 => Props.Tent(Candy(plot + 2)),
                1 => SpaceProps.PlanetOnPole(Candy(plot + 1), Candy(plot + 3)),
                _ => Props.Booth(Candy(plot)).Scaled(1.2f),
            };
            yield return landmark.Detailed(0.8f).Solid().At(Pen.Around((plot + 0.5f) / Plots) * (IslandRadius - 3.4f)).Facing(0, 0);
        }
    }

    /// <summary>The owl nods along to the music.</summary>
    private static GameObject Host()
    {
        var owl = new Owl();
        // The sway is timed in beats, so it follows the tune if BeatsPerMinute changes.
        owl.Head.Swaying(new(7, 0, 5), Laser.BeatSeconds * 2).Add(SpaceProps.Headphones());
        return owl.Root.Detailed(0.8f).Scaled(1.4f).At(0, 1.2f, StageZ + 0.2f).Turned(180);
    }

    /// <summary>
    /// Even seats go to the right stand and odd ones to the left. The whole-number division seat /
    /// 2 puts two seats in each row, at z -1.6, 1.5, 4.6 and 7.7, within the stand's 13 metres
    /// about z 3. Cast.All needs at least 11 entries, as seats take 3 to 10. Each critter looks
    /// across the rink and a little towards the player's side.
    /// </summary>
    private static IEnumerable<GameObject> Audience() =>
        from seat in Enumerable.Range(0, 8)
        let x = seat % 2 == 0 ? StandX : -StandX
        let z = seat / 2 * 3.1f - 1.6f
        let clip = seat % 3 == 0 ? CritterClips.Hello : CritterClips.Cheer
        select Cast.All[seat + 3].Playing(clip).At(x, SpaceProps.StandHeight, z).Facing(0, z - 6);
}
