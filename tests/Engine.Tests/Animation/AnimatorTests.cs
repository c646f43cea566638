/*
 * Checks the Animator by running it frame by frame on a model with one bone. The clips only raise
 * that bone, by a fixed height or by their phase, so its Y shows which clips are in effect and how
 * strongly. Start builds the model and the run, and each test then sets parameters, lets time pass
 * and looks at the bone, the current clip or a count.
 */
namespace Engine.Tests;

public class AnimatorTests
{
    /// <summary>
    /// Not zero, so that a pose that replaced the rest position instead of adding to it would fail.
    /// </summary>
    private const float RestHeight = 2;

    [Fact]
    public void FadesBetweenClipsWithoutAJumpEvenWhenInterrupted() => Isolated.Run(() =>
    {
        int isHigh = Animator.Hash("High");
        AnimationClip low = Holding("Low", 0), high = Holding("High", 1);
        var (run, animator, bone) = Start(new AnimatorLayer(low, high)
        {
            Transitions = [new(high, 0.5f) { When = a => a.GetBool(isHigh) }, new(low, 0.5f) { When = a => !a.GetBool(isHigh) }],
        });
        float last = bone.LocalPosition.Y;
        run.FrameEnded += () =>
        {
            // An even fade over one unit in 0.5 s moves 2 units a second, so 0.06 leaves room for
            // frames of up to 0.03 s, while a snap out of a half-finished fade would exceed it.
            Assert.InRange(bone.LocalPosition.Y - last, -0.06f, 0.06f);
            last = bone.LocalPosition.Y;
        };

        // The first two spells are shorter than the 0.5 s fade, so each is interrupted midway; the
        // last is longer, so the bone ends fully at High.
        foreach (var (value, seconds) in new[] { (true, 0.3f), (false, 0.1f), (true, 0.6f) })
        {
            animator.SetBool(isHigh, value);
            run.Seconds(seconds);
        }

        Assert.Equal(RestHeight + 1, bone.LocalPosition.Y, 4);
    });

    [Fact]
    public void ATriggerWaitsForItsTransitionAndFiresOnce() => Isolated.Run(() =>
    {
        int fire = Animator.Hash("Fire");
        AnimationClip wait = Holding("Wait", 0), ready = Holding("Ready", 1), shot = Holding("Shot", 2);
        var (run, animator, _) = Start(new AnimatorLayer(wait, ready, shot)
        {
            Transitions = [new(shot, 0) { From = [ready], Trigger = fire }, new(ready, 0) { From = [wait, shot], AtEnd = true }],
        });

        // Set while Wait plays, from which no transition takes the trigger. At 0.9 s Wait is still
        // on; by 1.1 s it has ended, and Ready has passed straight on to Shot. At 2.6 s Shot has
        // ended too, and Ready stays because the trigger is spent.
        animator.SetTrigger(fire);
        run.Seconds(0.9f);
        Assert.Same(wait, animator.CurrentClip());
        run.Seconds(0.2f);
        Assert.Same(shot, animator.CurrentClip());
        run.Seconds(1.5f);
        Assert.Same(ready, animator.CurrentClip());
    });

    /// <summary>
    /// In 1.9 s at speed 1 a looping clip passes 0, 0.5, 1 and 1.5, hence 4; at speed 2 it covers
    /// 3.8 and passes 8 marks. At speed 0 not even the event at phase 0 fires, and without looping
    /// each fires once.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 4)]
    [InlineData(true, 2, 8)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 1, 2)]
    public void EventsFireEachTimeTheirPhaseIsPassed(bool loops, float speed, int expected) => Isolated.Run(() =>
    {
        int raised = 0;
        ClipEvent[] steps = [new(0, _ => raised++), new(0.5f, _ => raised++)];
        var clip = new AnimationClip("Step", 1, (_, _) => { }) { Loops = loops, Events = steps };
        var (run, animator, _) = Start(new AnimatorLayer(clip));
        animator.Speed = speed;
        run.Seconds(1.9f);
        Assert.Equal(expected, raised);
    });

    [Fact]
    public void LayersAddByWeightAndARebindUndoesEverything() => Isolated.Run(() =>
    {
        int height = Animator.Hash("Height");
        // Height drives the phase in place of time, and looping keeps only the fraction: 3.25
        // gives phase 0.25.
        var climb = new AnimationClip("Climb", 1, (pose, phase) => pose.Move(0, 0, phase, 0)) { Loops = true, PhaseParameter = height };
        var extra = new AnimatorLayer(Holding("Extra", 10)) { Weight = 0 };
        var (run, animator, bone) = Start(new AnimatorLayer(Holding("Idle", 0), climb), extra);

        animator.Play(climb.Hash);
        animator.SetFloat(height, 3.25f);
        animator.SetLayerWeight(1, 0.5f);
        run.Frames(5);
        // Climb adds 0.25 and Extra adds 10 at weight 0.5, which makes 5.25.
        Assert.Equal(RestHeight + 5.25f, bone.LocalPosition.Y, 4);

        // Copied while the bone is raised, to show that a clone starts from the rest height and
        // does not take the current pose for it.
        var copy = animator.Clone();
        animator.Rebind();
        run.Frames();
        // The bone is back at rest only if the rebind has also undone the played clip and the
        // layer weight.
        Assert.Equal((RestHeight, 0), (bone.LocalPosition.Y, animator.GetFloat(height)));
        Assert.Equal(RestHeight, copy.Bones[0].LocalPosition.Y);
    });

    private static AnimationClip Holding(string name, float height) => new(name, 1, (pose, _) => pose.Move(0, 0, height, 0));

    private static (Run, Animator, Transform) Start(params AnimatorLayer[] layers)
    {
        var bone = new GameObject("Bone").At(0, RestHeight, 0);
        var animator = new Animator { Bones = [bone.Transform], Controller = new(layers) };
        return (Run.Start(new GameObject("Model") { bone, animator }), animator, bone.Transform);
    }
}
