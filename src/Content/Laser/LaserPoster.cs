/*
 * Stages a frozen moment of the game for its card, from the same floor, saucer parts and critters
 * as the real scene but without the components that move or kill.
 */
using static Content.Palette;

namespace Content;

internal static class LaserPoster
{
    /// <summary>
    /// The first beam passes the frog's x of 0.2 at about z -0.3, at a height of 0.36, so the frog
    /// at 0.9 seems to be clearing it. Move them together.
    /// </summary>
    public static GameObject Build() => new("Poster")
    {
        DanceFloor.Build(reach: 10, LaserShow.All[0]).At(0, 0, 1),
        Props.Kerb(new(-14, 0, 11), new(14, 0, 11), Teal, radius: 0.5f),
        SpaceProps.Marquee(radius: 5.5f, Teal).At(0, 0, 13),
        SpaceProps.Rocket(Pink).At(9.5f, 0, 14).Turned(200),
        Props.Planet(1.8f, Blue, Yellow).At(-9.5f, 5.6f, 14),
        Props.Stars(90),
        Firing(new(-3.3f, 0.36f, 0.8f), yaw: 108, Mint),
        Firing(new(4.6f, 0.36f, 3.6f), yaw: 250, Yellow),
        Cast.Frog.Posed(CritterClips.Cheer, phase: 0.3f).At(0.2f, 0.9f, -0.6f).Turned(195),
        Cast.Bunny.Posed(CritterClips.Run, phase: 0.25f).At(-2.6f, 0, 5).Turned(150),
    };

    private static GameObject Firing(Vector3 position, float yaw, Color shell)
    {
        // The beam comes switched off and without points, so both are set here. Its points are
        // local, so turning the object aims the beam along with the saucer.
        var beam = Saucer.Beam();
        (beam.Enabled, beam.UseWorldSpace, beam.Points) = (true, false, [Vector3.Zero, Vector3.Forward * 14]);
        return new GameObject("Laser") { Saucer.Model(shell), Saucer.Lens(), beam }.At(position).Turned(yaw);
    }
}
