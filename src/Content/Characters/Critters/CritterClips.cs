using Game;
using static Content.CritterBone;
using static Content.Motion;

namespace Content;

/// <summary>How a critter gets about. The performances are in the other half.</summary>
public static partial class CritterClips
{
    private static readonly ClipEvent[] Footsteps = [new(0.02f, Step), new(0.52f, Step)];

    /// <summary>Breathes, sways, and glances to one side and the other.</summary>
    public static readonly AnimationClip Idle = new("Idle", 7.2f, (pose, phase) =>
    {
        var breath = Wave(phase * 4);
        var glance = Hold(phase, 0.15f, 0.35f) - Hold(phase, 0.6f, 0.78f);
        pose.Squash(Body, 0.025f * breath);
        pose.Turn(Body, 0, 6 * glance, 2 * Wave(phase * 2));
        pose.Turn(Head, -4 + 2 * Wave(phase * 4 - 0.15f), 22 * glance, -6 * glance);
        pose.Arms(raise: 4 + 4 * Wave(phase * 4 - 0.2f));
        pose.Ears(droop: 3 * Wave(phase * 4 - 0.3f) + 16 * Bump(phase, 0.9f, 0.93f));
        pose.Turn(Tail, 0, 20 * Wave(phase * 6), 0);
    }) { Loops = true, Staggered = true };

    public static readonly AnimationClip Walk = new("Walk", 0.66f, (pose, phase) => Stride(pose, phase, 0.5f))
    { Loops = true, Staggered = true, Events = Footsteps };

    public static readonly AnimationClip Run = new("Run", 0.48f, (pose, phase) => Stride(pose, phase, 1))
    { Loops = true, Staggered = true, Events = Footsteps };

    /// <summary>As long as a jump on level ground: a leap with the legs apart, which gather again to land.</summary>
    public static readonly AnimationClip Jump = new("Jump", 0.72f, (pose, phase) =>
    {
        var leap = Bump(phase, -0.25f, 1.1f);
        pose.Turn(Body, float.Lerp(-8, 10, phase), -10 * leap, 0);
        pose.Turn(Head, float.Lerp(-14, 6, phase), 8 * leap, 0);
        pose.Arms(raise: 55 + 40 * phase);
        pose.Turn(LeftLeg, -62 * leap, 0, -8);
        pose.Turn(RightLeg, 52 * leap, 0, 8);
        pose.Ears(droop: float.Lerp(34, -14, phase), back: float.Lerp(24, 0, phase));
        pose.Turn(Tail, float.Lerp(-40, 30, phase), 0, 0);
    });

    /// <summary>Still in the air after a jump's time is up: flaps and pedals.</summary>
    public static readonly AnimationClip Drop = new("Drop", 0.36f, (pose, phase) =>
    {
        pose.Turn(Head, 14, 0, 0);
        pose.Arms(raise: 75 + 24 * Wave(phase * 2));
        pose.Legs(stride: 32 * Wave(phase), spread: 10);
        pose.Ears(droop: -12 + 7 * Wave(phase * 2));
        pose.Stretch(Eyes, 0, 0.2f, 0);
        pose.Turn(Tail, 35, 0, 0);
    }) { Loops = true };

    /// <summary>Paw over paw, in step with the height climbed.</summary>
    public static readonly AnimationClip Climb = new("Climb", 1, (pose, phase) =>
    {
        var reach = Wave(phase);

        // A climber is held close to the rungs, closer than a head this big would fit.
        pose.Move(Root, 0.04f * reach, 0, -0.1f);
        pose.Turn(Body, -4, 0, 7 * reach);
        pose.Turn(Head, -20, 0, -7 * reach);
        pose.Reach(LeftArm, up: 108 - 32 * reach, inward: 12);
        pose.Reach(RightArm, up: 108 + 32 * reach, inward: 12);
        pose.Legs(stride: -32 * reach, forward: 42, spread: 8);
        pose.Ears(droop: 8 + 6 * Wave(phase * 2));
        pose.Turn(Tail, -20, 30 * reach, 0);
    }) { Loops = true, PhaseParameter = HashDictionary.ClimbY };

    /// <summary>A bouncing scamper. A foot lands at the start and half way; ears and tail follow a moment late.</summary>
    private static void Stride(Pose pose, float phase, float effort)
    {
        var swing = Wave(phase) * effort;
        pose.Move(Root, 0, 0.15f * MathF.Abs(swing) * effort, 0);
        pose.Squash(Root, 0.055f * effort * Wave(phase * 2 + 0.2f));
        pose.Turn(Body, 11 * effort, 10 * swing, 4 * swing);
        pose.Turn(Head, -12 * effort + 3 * Wave(phase * 2), -7 * swing, -5 * swing);
        pose.Arms(raise: 16 * effort, swing: 62 * swing);
        pose.Legs(stride: 62 * swing);
        pose.Ears(droop: 9 * effort * Wave(phase * 2 + 0.05f), back: 14 * effort);
        pose.Turn(Tail, 12 * Wave(phase * 2 - 0.1f), 24 * Wave(phase - 0.15f), 0);
    }

    private static void Step(Animator animator) => animator.GetInParents<CharacterSfxFootstep>()?.PlayFootstep();
}
