/*
 * Plays sequences built from move and interval steps on a spawned object and reads its height at
 * chosen times. Rise makes a step, Spawn puts the sequence on an object and creates it, and the
 * run then moves time on.
 */
using static KyFramework.AnimationSequence;

namespace KyFramework.Tests;

public class AnimationSequenceTests
{
    [Fact]
    public void RelativeMovesChainAndAFinishedSequenceIsBuiltAgainFromWhereItEnded() => Isolated.Run(() =>
    {
        var run = Run.Start();
        var animation = Spawn(new() { _steps = [Rise(1), new AnimationSequenceStepInterval { _duration = 1 }, Rise(4, speed: 2)] });

        float HeightAfter(float seconds)
        {
            run.Seconds(seconds);
            return MathF.Round(animation.Transform.Position.Y, 2);
        }

        // The speed is measured from the current value, 1, to the field's, 4.
        animation.Play();
        // At speed 2 the distance of 3 takes 1.5 seconds, yet the step adds its full 4. Halfway
        // through it the height is 1 + 2 = 3, and at the end 5.
        Assert.Equal([0.5f, 1, 3, 5], [HeightAfter(0.5f), HeightAfter(1.5f), HeightAfter(0.75f), HeightAfter(1)]);

        animation.Play();
        Assert.Equal(5.5f, HeightAfter(0.5f));
    });

    [Theory]
    [InlineData(ActionOnEnable.Complete, 1)]
    [InlineData(ActionOnEnable.Complete | ActionOnEnable.Restart, 0.25f)]
    [InlineData(ActionOnEnable.Complete | ActionOnEnable.PlayBackwards, 0.75f)]
    [InlineData((ActionOnEnable)0, 0)]
    public void EnablingRunsItsActionsInAFixedOrder(ActionOnEnable actions, float height) => Isolated.Run(() =>
    {
        // The sequence lasts one second. Completing comes before the other actions: a restart then
        // climbs to 0.25, and playing backwards falls from 1 to 0.75. Pausing on disable keeps
        // that height through the second wait.
        var run = Run.Start();
        var animation = Spawn(new() { _steps = [Rise(1)], _actionOnEnable = actions, _actionOnDisable = ActionOnDisable.Pause });
        run.Seconds(0.25f);
        animation.GameObject.SetActive(false);
        run.Seconds(0.25f);
        Assert.Equal(height, animation.Transform.Position.Y, 0.001f);
    });

    private static AnimationSequence Spawn(AnimationSequence animation) =>
        new GameObject("Lift") { animation }.Require<AnimationSequence>().Create();

    /// <summary>
    /// The duration field holds metres per second instead of seconds when a speed is given.
    /// </summary>
    private static AnimationSequenceStepTransformMove Rise(float metres, float? speed = null) =>
        new() { _value = Vector3.Up * metres, _isSpeedBased = speed is not null, _duration = speed ?? 1 };
}
