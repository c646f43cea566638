/*
 * Poses the sentry's bones as functions of a clip's phase and joins the clips into a controller.
 * One layer goes from Idle to Aim and Shoot on triggers and back to Idle by itself; the other
 * turns the winding key all the while. Aim and Shoot both begin from the same levelled rifle, so
 * the shot carries on from the aim. The bone numbers come from SentryModel and must match its
 * joints.
 */
using Game;
using static Content.Motion;
using static Content.SentryModel;

namespace Content;

/// <summary>The sentry's clockwork drill.</summary>
public static class SentryClips
{
    /// <summary>How far into <see cref="Shoot"/> the cork leaves the rifle.</summary>
    public const float ShotSeconds = 0.2f;

    private const float ShootSeconds = 1;
    /// <summary>
    /// Phase is the fraction of the clip played, here 0.2 / 1 = 0.2; pose and muzzle puff both use
    /// it, so they stay together.
    /// </summary>
    private const float ShotPhase = ShotSeconds / ShootSeconds;

    /// <summary>Rocks on his heels and looks up and down the line, in jerks.</summary>
    public static readonly AnimationClip Idle = new("Idle", 6, (pose, phase) =>
    {
        // Four whole swings in six seconds, one every 1.5, so the loop closes without a jump.
        pose.Turn(Body, 0, 0, 1.5f * Wave(phase * 4));
        // He looks 32 degrees one way from phase 0.13 to 0.3, faces front by 0.33, then looks the
        // other way from 0.58 to 0.75.
        pose.Turn(Head, 0, 32 * (Hold(phase, 0.1f, 0.3f, ease: 0.03f) - Hold(phase, 0.55f, 0.75f, ease: 0.03f)), 0);
        pose.Turn(LeftArm, 7 * Wave(phase * 4), 0, 0);
    }) { Loops = true, Staggered = true };

    public static readonly AnimationClip Aim = new("Aim", 0.5f, (pose, phase) =>
    {
        Level(pose);
        pose.Squash(Legs, 0.1f * Bump(phase, 0.2f, 0.7f));
    }) { Events = [new(0, sentry => AudioManager.Play(Sounds.Aim).SetPosition(sentry.Transform.Position))] };

    /// <summary>Hunches, fires, rocks back, and grows a new cork.</summary>
    public static readonly AnimationClip Shoot = new("Shoot", ShootSeconds, (pose, phase) =>
    {
        var hunch = Hold(phase, 0, ShotPhase, ease: 0.08f);
        // Kicks in from 0.2 to 0.25, stays full until 0.28 and settles by 0.7.
        var recoil = Smooth(phase, ShotPhase, ShotPhase + 0.05f) - Smooth(phase, ShotPhase + 0.08f, 0.7f);
        // Jumps to 1 at the shot, so the cork vanishes at once, and falls to 0 between 0.8 and
        // 0.95 as a new one grows.
        var emptiness = phase < ShotPhase ? 0 : 1 - Smooth(phase, 0.8f, 0.95f);
        Level(pose);
        pose.Turn(Body, 4 * hunch - 17 * recoil, 0, 0);
        pose.Turn(Head, -12 * recoil, 0, 0);
        pose.Move(Rifle, 0, 0, -0.22f * recoil);
        pose.Stretch(Rifle, 0.25f * hunch, -0.08f * hunch, 0.25f * hunch);
        pose.Stretch(Cork, -emptiness, -emptiness, -emptiness);
    }) { Events = [new(ShotPhase, sentry => sentry.GetInChildren<ParticleEmitter>()?.Play())] };

    /// <summary>
    /// A steady full turn ends where it began, so the loop has no seam.
    /// </summary>
    private static readonly AnimationClip Unwind = new("Unwind", 3, (pose, phase) => pose.Turn(Winder, 0, 0, 360 * phase))
    { Loops = true, Staggered = true };

    /// <summary>
    /// Static fields are set in written order, so this must stay below the clips it uses.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        new AnimatorLayer(Idle, Aim, Shoot)
        {
            Transitions =
            [
                new(Aim, 0.16f) { Trigger = HashDictionary.Aim },
                new(Shoot, 0.05f) { From = [Aim], Trigger = HashDictionary.Shoot },
                new(Idle, 0.35f) { From = [Shoot], AtEnd = true },
            ],
        },
        new AnimatorLayer(Unwind));

    /// <summary>The rifle level at his shoulder, pointing straight ahead.</summary>
    private static void Level(Pose pose)
    {
        pose.Move(Rifle, -0.3f, 0.36f, 0.24f);
        // The rifle is modelled upright; a quarter turn about x points its muzzle along +z.
        pose.Turn(Rifle, 90, 0, 0);
        pose.Turn(RightArm, -48, -32, 0);
        pose.Move(LeftArm, 0.1f, 0, 0.24f);
        pose.Turn(LeftArm, -76, 58, 0);
        pose.Stretch(LeftArm, 0, 0.3f, 0);
        pose.Turn(Head, 4, 0, -10);
    }
}
