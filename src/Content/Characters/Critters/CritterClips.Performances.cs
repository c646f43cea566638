/*
 * Poses a critter as a function of phase, the fraction of the clip that has passed. Each clip
 * computes a few curves from the phase and hands them to the bones, through the limb helpers where
 * limbs come in pairs. Tug and Brace share the rope pose and Flail and Tumble share the tipping,
 * while Hello runs two other clips' posers. Looping clips must end in the pose they start with, or
 * the seam shows.
 */
using Game;
using static Content.CritterBone;
using static Content.Motion;

namespace Content;

// Cheering, tugging and falling, and the small movements that are laid over any other.
public static partial class CritterClips
{
    /// <summary>Two hops with waving arms, then a higher one with a twirl.</summary>
    public static readonly AnimationClip Cheer = new("Win", 1.8f, (pose, phase) =>
    {
        // Splits the clip into three hops of 0.6 s. The height changes for the last one at phase
        // 2/3, just as a new hop starts on the ground, so the switch causes no jolt.
        var hop = phase * 3 % 1;
        var height = Bump(hop, 0.2f, 1);
        // Falls within the third hop, from about 0.19 to 0.94 of it, so the critter spins while
        // off the ground. A full 360 degrees leaves it facing forward for the next loop.
        var twirl = Smooth(phase, 0.73f, 0.98f);
        pose.Move(Root, 0, (phase < 2 / 3f ? 0.32f : 0.6f) * height, 0);
        pose.Squash(Root, 0.2f * Bump(hop, 0, 0.24f) - 0.1f * Bump(hop, 0.2f, 0.6f));
        pose.Turn(Root, 0, 360 * twirl, 0);
        pose.Turn(Body, -5 * height, 0, 8 * Wave(phase * 1.5f) * height);
        pose.Turn(Head, -10 * height, 0, 9 * Wave(phase * 1.5f) * height);
        pose.Arms(raise: 45 + 52 * height + 8 * Wave(phase * 9));
        pose.Legs(spread: 24 * height, forward: -14 * height);
        pose.Ears(droop: 16 * Wave(hop - 0.1f));
        pose.Turn(Tail, 10, 35 * Wave(phase * 6), 0);
    }) { Loops = true };

    /// <summary>One heave, which starts and ends as <see cref="Brace"/> starts.</summary>
    public static readonly AnimationClip Tug = new("Tug", 0.6f, (pose, phase) =>
    {
        // The square root hurries the start: the middle of the bump comes at phase 0.25, 0.15 s
        // in, and the rest of the clip eases back.
        var heave = Bump(MathF.Sqrt(phase), 0, 1);
        HoldRope(pose, lean: 16 + 20 * heave);
        pose.Squash(Root, 0.1f * heave);
        pose.Turn(Head, -14 * heave, 0, 0);
        pose.Stretch(Eyes, 0, -0.75f * heave, 0);
        pose.Ears(droop: 18 * heave);
    });

    public static readonly AnimationClip Brace = new("Brace", 0.9f, (pose, phase) =>
    {
        HoldRope(pose, lean: 16 + 2.5f * Wave(phase));
        pose.Turn(Head, 0, 0, 2 * Wave(phase * 5));
        pose.Turn(Tail, 0, 18 * Wave(phase * 2), 0);
    }) { Loops = true };

    /// <summary>On its back, with everything waving.</summary>
    public static readonly AnimationClip Flail = new("Fall_01", 0.6f, (pose, phase) =>
    {
        Tip(pose, -55 + 8 * Wave(phase));
        pose.Arms(raise: 60, swing: 70 * Wave(phase * 2));
        pose.Legs(stride: 45 * Wave(phase * 2), forward: 25, spread: 14);
        pose.Turn(Head, 10, 18 * Wave(phase), 0);
        pose.Ears(droop: 10 * Wave(phase * 3), back: -25);
        pose.Stretch(Eyes, 0, 0.25f, 0);
    }) { Loops = true };

    /// <summary>Head over heels.</summary>
    public static readonly AnimationClip Tumble = new("Fall_02", 0.95f, (pose, phase) =>
    {
        Tip(pose, 360 * phase);
        pose.Arms(raise: 70 + 18 * Wave(phase * 4));
        pose.Legs(stride: 20 * Wave(phase * 3), spread: 32);
        pose.Ears(droop: 10, back: 30);
        pose.Stretch(Eyes, 0, -0.8f, 0);
    }) { Loops = true };

    /// <summary>A wave of the right paw, and nothing else.</summary>
    public static readonly AnimationClip Greeting = new("Greeting", 0.7f, (pose, phase) =>
    {
        pose.Move(RightArm, 0.06f, 0.02f, 0.04f);
        pose.Turn(RightArm, 0, -14, 80 + 20 * Wave(phase));
        pose.Turn(Head, 0, 0, 7 + 2 * Wave(phase));
        pose.Turn(Body, 0, 0, 3);
    }) { Loops = true, Staggered = true };

    /// <summary>Stands about and waves.</summary>
    public static readonly AnimationClip Hello = new("Hello", 7.2f, (pose, phase) =>
    {
        Idle.Poser(pose, phase);
        // Fits ten waves into Idle's 7.2 s, so each takes 0.72 s and the last one finishes as the
        // loop restarts.
        Greeting.Poser(pose, phase * 10 % 1);
    }) { Loops = true };

    public static readonly AnimationClip Blink = new("Blink", 3.7f, (pose, phase) =>
    {
        pose.Stretch(Eyes, 0, -0.9f * Bump(phase, 0.95f, 1), 0);
    }) { Loops = true, Staggered = true };

    public static readonly AnimationClip TakeOff = new("TakeOff", 0.4f, (pose, phase) =>
        pose.Squash(Root, -0.2f * Bump(MathF.Sqrt(phase), 0, 1)));

    public static readonly AnimationClip Land = new("Land", 0.34f, (pose, phase) =>
    {
        // The squared factor damps the wobble to a quarter by half way and to nothing at the end.
        var wobble = Wave(phase) * (1 - phase) * (1 - phase);
        pose.Squash(Root, 0.42f * wobble);
        pose.Ears(droop: 55 * wobble);
    }) { Events = [new(0, Thud)] };

    private static void Thud(Animator critter)
    {
        // Land also follows when a critter starts climbing in mid-jump, so stable ground is
        // checked before the thud. Computer characters, and critters with no character above them,
        // stay silent.
        if (critter.GetInParents<Character>() is { IsPlayer: true, Motor.Ground.IsStable: true })
        {
            AudioManager.Play(Sounds.Land).SetPosition(critter.Transform.Position);
        }
    }

    /// <summary>Leans back on its heels with both paws forward, at about the height of its bib.</summary>
    private static void HoldRope(Pose pose, float lean)
    {
        pose.Turn(Root, -lean, 0, 0);
        pose.Move(Root, 0, 0, 0.01f * lean);
        pose.Turn(Head, lean * 0.7f, 0, 0);
        // Subtracting the lean cancels the root's tilt: at 16 the arms are raised 72 and at 36
        // only 52, which both come to 88 with the tilt, so the paws stay nearly level.
        pose.Reach(LeftArm, up: 88 - lean, inward: 52);
        pose.Reach(RightArm, up: 88 - lean, inward: 52);
        pose.Legs(stride: 24, spread: 8);
        pose.Turn(Tail, lean * 1.5f, 0, 0);
    }

    /// <summary>Pitches the whole toy about its chest rather than its feet.</summary>
    private static void Tip(Pose pose, float degrees)
    {
        const float ChestHeight = 0.95f;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        pose.Turn(Root, degrees, 0, 0);
        // Turning about the feet would swing the chest away, so this moves the root back by as
        // much. At 180 degrees the feet rise 1.9 m, and at 360 the shift is zero again, which lets
        // Tumble loop.
        pose.Move(Root, 0, ChestHeight * (1 - cos), -ChestHeight * sin);
    }
}
