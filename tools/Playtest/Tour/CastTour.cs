/*
 * Builds small stages in code and photographs them. Every stop puts Ring's camera, ground and
 * scenery together with its own models in one Visit.Show call, then takes its shots. Only the last
 * stop lets the scene play on, from the sentry's aim to the victim's remains.
 */
namespace Playtest;

/// <summary>The critters and the sentry: all together, in every pose, and at work.</summary>
internal sealed class CastTour : ITour
{
    public IEnumerable<Stop> Stops => [new("cast", Curtain), new("cast-poses", Poses), new("cast-shot", Execution)];

    private static void Curtain(Visit visit)
    {
        AnimationClip[] clips = [CritterClips.Hello, CritterClips.Idle, CritterClips.Idle];
        // The front row is shifted by three places, so that the first critter stands in the
        // middle: i = 0 gives 3 * 1.6 - 4.8 = 0, and i = 4 gives -4.8. The back row's height of
        // 1.75 matches its podiums, of which there are five.
        visit.Show(() =>
        [
            .. Ring(eye: new(0, 3.4f, -13), target: new(0, 2.35f, 0)),
            .. Cast.All.Take(7).Select((critter, i) => Facing(critter.Playing(clips[i % 3]), (i + 3) % 7 * 1.6f - 4.8f, 0, -2.2f)),
            .. Cast.All.Skip(7).Select((critter, i) => Facing(critter.Playing(clips[i % 3]), i * 2 - 4, 1.75f, 0.8f)),
            .. Enumerable.Range(0, 5).Select(i => Props.Podium(0.75f, 1.75f, Palette.Candy(i)).At(i * 2 - 4, 0, 0.8f)),
            Facing(Sentry.Ornament(), -6.3f, 1.4f, 1.2f),
            Facing(Sentry.Ornament(), 6.3f, 1.4f, 1.2f),
            Props.Podium(0.75f, 1.4f, Palette.Blue).At(-6.3f, 0, 1.2f),
            Props.Podium(0.75f, 1.4f, Palette.Blue).At(6.3f, 0, 1.2f),
            Props.Podium(1.7f, 3.2f, Palette.Red).At(0, 0, 7),
            new Owl().Root.At(0, 3.2f, 7).Turned(180),
        ]);
        visit.Shot("cast");
    }

    private static void Poses(Visit visit)
    {
        (AnimationClip Clip, float Phase)[] poses =
        [
            (CritterClips.Run, 0.25f), (CritterClips.Jump, 0.4f), (CritterClips.Climb, 0.25f), (CritterClips.Cheer, 0.2f),
            (CritterClips.Tug, 0.25f), (CritterClips.Land, 0.18f), (CritterClips.Walk, 0.75f), (CritterClips.Drop, 0.15f),
            (CritterClips.Brace, 0), (CritterClips.Flail, 0.1f), (CritterClips.Tumble, 0.3f), (CritterClips.Hello, 0),
        ];
        // Two rows of six: pose 7 stands at 1 * 2.1 - 5.25 = -3.15, 2.7 up. Each pose takes the
        // critter of the same index, so there must not be more poses than critters.
        visit.Show(() =>
        [
            .. Ring(eye: new(0, 3.2f, -13), target: new(0, 2.4f, 0)),
            .. poses.Select((pose, i) => Cast.All[i].Posed(pose.Clip, pose.Phase).At(i % 6 * 2.1f - 5.25f, i / 6 * 2.7f, 0).Turned(125)),
        ]);
        visit.Shot("cast-poses");
    }

    private static void Execution(Visit visit)
    {
        // Built ahead of the scene, because both are still needed after it is shown.
        var (sentry, victim) = (Sentry.Armed().At(-3.5f, 0, 1), CharacterTemplate.Computer.Build().At(2.5f, 0, -1).Turned(200));
        visit.Show(() => [.. Ring(eye: new(0, 3.4f, -13), target: new(0, 2, 0)), sentry, victim]);
        var character = victim.Require<Character>();
        // Not awaited; the half second before the first shot gives the skin time to load.
        character.RendererComp.LoadSkin(FactoryCharacter.Skins[1]).Forget();
        sentry.Require<Guard>().SetTarget(character);
        visit.Run.Seconds(0.5f);
        visit.Shot("cast-aim");
        // Waits for the death itself and not for a set time, so that the next shot catches the
        // burst 0.15 s later.
        visit.Run.Until(() => character.IsDead);
        visit.Run.Seconds(0.15f);
        visit.Shot("cast-pop");
        visit.Run.Seconds(3);
        visit.Shot("cast-pieces");
    }

    /// <summary>
    /// Turns the outer ones in toward the camera by 4 degrees a unit: x = 4.8 gives 199.2.
    /// </summary>
    private static GameObject Facing(GameObject model, float x, float y, float z) => model.At(x, y, z).Turned(180 + x * 4);

    /// <summary>
    /// The camera is only tilted, never turned sideways, so eye and target need the same X, with
    /// the target lower and further along Z. From 3.4 down to 2.35 over 13 units is about 4.6
    /// degrees.
    /// </summary>
    private static GameObject[] Ring(Vector3 eye, Vector3 target) =>
    [
        new GameObject("Camera") { new Camera { FieldOfView = 35, ShadowDistance = 30 } }.At(eye)
            .Turned(0, Vector3.Angle(Vector3.Forward, target - eye)),
        new Horizon(Skies.Day).Build(),
        Props.Island(24).Solid(),
        Props.CircusRing(7.6f, Palette.Red),
        Props.Tent(Palette.Red).At(-13, 0, 14).Turned(150),
        Props.Tent(Palette.Blue).At(13, 0, 14).Turned(210),
        Props.Lollipop(Palette.Pink).At(6.5f, 0, 15).Turned(180),
        Props.Lollipop(Palette.Mint).At(-6.5f, 0, 15).Turned(180),
        Props.Bunting(new(-13, 8.2f, 7), new(0, 8.4f, 8), sag: 1.2f, flag: 0.55f),
        Props.Bunting(new(0, 8.4f, 8), new(13, 8.2f, 7), sag: 1.2f, flag: 0.55f),
    ];
}
