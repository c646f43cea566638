/*
 * Poses the critters, the owl and a sentry in the fairground's ring, turned roughly towards the
 * camera at -z. Build places finished acts, and the podium helpers wrap a performer and its stand
 * in one parent so that both move together. Race gets its motion by spinning a parent around the
 * owl's place.
 */
namespace Content;

/// <summary>Who is in the ring on the home screen.</summary>
public static class HomeCast
{
    private const float LapSeconds = 5;

    private static readonly Vector3 OwlPlace = new(-4.7f, 0, 6.6f);

    public static GameObject Build() => new("Cast")
    {
        OwlOnPodium().At(OwlPlace).Facing(0, -13),
        Race(Cast.Piglet, Cast.Mouse).At(OwlPlace),
        Cast.Bunny.Playing(CritterClips.Hello).At(-6.05f, 0, -1.2f).Turned(150),
        Cast.Bear.Playing(CritterClips.Idle).At(-4.35f, 0, -1.8f).Turned(160),
        Cast.Fox.Playing(CritterClips.Hello).At(-2.75f, 0, -2).Turned(172),
        Cast.Frog.Playing(CritterClips.Cheer).At(-1.15f, 0, -1.5f).Turned(180),
        Cast.Kitten.Playing(CritterClips.Idle).At(0.45f, 0, -0.5f).Turned(195),
        OnPodium(Cast.Chick.Playing(CritterClips.Cheer), Palette.Pink).At(-0.45f, 0, 4.2f).Turned(190),
        OnPodium(Sentry.Ornament(), Palette.Blue).At(-8.9f, 0, 3.6f).Turned(155),
    };

    private static GameObject OwlOnPodium()
    {
        var owl = new Owl();
        owl.Head.Swaying(new(0, 24, -4), seconds: 8);
        // The owl's height must equal the podium's, or it floats or sinks.
        return new("Owl stand") { Props.Podium(radius: 1.7f, height: 1.9f, Palette.Red), owl.Root.Scaled(1.27f).At(0, 1.9f, 0) };
    }

    private static GameObject OnPodium(GameObject performer, Color color) =>
        new("Podium act") { Props.Podium(radius: 0.72f, height: 1.5f, color), performer.At(0, 1.5f, 0) };

    /// <summary>Runners on a turntable that is not drawn.</summary>
    private static GameObject Race(params Critter[] runners) => new GameObject("Race")
    {
        runners.Select((runner, i) =>
        {
            // Spaces the runners evenly, so two stand at 0 and 180 degrees. The extra 90 turns
            // each along the circle, in the direction of the positive spin of 360 / 5 = 72 degrees
            // a second. The circle of 2.7 clears the owl's podium of 1.7.
            float bearing = 360f * i / runners.Length;
            return runner.Playing(CritterClips.Run).At(Vector3.FromYaw(bearing) * 2.7f).Turned(bearing + 90);
        }),
    }.Spinning(new(0, 360 / LapSeconds, 0));
}
