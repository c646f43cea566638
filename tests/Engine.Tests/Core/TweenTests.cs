/*
 * Checks when tweens and sequences call back and which values they set. A Run steps the frames, 60
 * to the second, and each test compares the values or the order of calls at chosen moments. Eases
 * are set to linear where a value is read midway, so that it can be worked out by hand.
 */
namespace Engine.Tests;

public class TweenTests
{
    [Fact]
    public void CallbacksRunInOrderAndAKillFromOneStopsTheRest() => Isolated.Run(() =>
    {
        var run = Run.Start();
        string calls = "";
        var sequence = new Sequence();
        sequence.AppendCallback(() => calls += "a").AppendCallback(() => calls += "b").AppendInterval(1)
            .AppendCallback(() => calls += "c").AppendCallback(sequence.Kill).AppendCallback(() => calls += "never")
            .OnComplete(() => calls += "never");
        // Even with no delay the callback waits for a frame, and it runs after those of the
        // sequence, which was made earlier.
        Tween.After(0, () => calls += "0");
        Assert.Equal("", calls);

        // After 59 frames the interval of one second is not quite over; the 60th ends it. The kill
        // then stops both the next callback and the completion.
        run.Frames(59);
        Assert.Equal("ab0", calls);
        run.Frames();
        Assert.Equal("ab0c", calls);
    });

    [Fact]
    public void TheStartIsReadAfterTheDelayAndTheEndIsExact() => Isolated.Run(() =>
    {
        var run = Run.Start();
        float value = 0, atCompletion = 0;
        Tween.To(() => value, next => value = next, 0.3f, 1).Delayed(1).Eased(Ease.Linear).OnComplete(() => atCompletion = value);
        run.Seconds(0.5f);
        // Changed during the delay, so the tween must start from 10.3 and not from 0. At 1.5 s it
        // is halfway to 0.3, which is 5.3.
        value = 10.3f;
        run.Seconds(1);
        Assert.Equal(5.3f, value, 0.01f);
        run.Seconds(0.5f);
        // No tolerance here: the last step must set the end value itself.
        Assert.Equal(0.3f, atCompletion);
    });

    [Fact]
    public void AKeptSequencePlaysBackwardsAndAgain() => Isolated.Run(() =>
    {
        var target = new GameObject("target").Transform;
        var run = Run.Start(target.GameObject);
        // Kept, so that it can be played again after it has completed.
        var sequence = new Sequence().Kept()
            .Append(target.TweenPosition(new(1, 0, 0), 1).Eased(Ease.Linear))
            .Append(target.TweenPosition(new(3, 0, 0), 1).Eased(Ease.Linear));

        sequence.Complete();
        Assert.Equal(3, target.Position.X);
        sequence.PlayBackwards();
        run.Seconds(1.5f);
        // Going back, the first second undoes the leg from 3 to 1 and the next half second takes 1
        // down to 0.5.
        Assert.Equal(0.5f, target.Position.X, 0.01f);
        run.Seconds(1);
        Assert.Equal(0, target.Position.X);
        sequence.Restart();
        run.Seconds(1.5f);
        // One second reaches 1, and half of the second leg adds another 1.
        Assert.Equal(2, target.Position.X, 0.01f);
    });

    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 3)]
    [InlineData(LoopType.Yoyo, 0.75f, 2)]
    public void ASequenceLoops(LoopType type, float inSecondLoop, int callsInThree) => Isolated.Run(() =>
    {
        var run = Run.Start();
        float value = 0;
        int calls = 0;
        new Sequence().AppendCallback(() => calls++).Append(Tween.Value(0, 1, 1, next => value = next).Eased(Ease.Linear)).Looped(3, type);
        run.Seconds(1.25f);
        Assert.Equal(inSecondLoop, value, 0.01f);
        run.Seconds(3);
        // Both kinds end on 1 after three loops. Restart passes the callback at the start of each
        // loop; Yoyo meets it at the very start and again where the second loop, running
        // backwards, turns into the third, so twice.
        Assert.Equal((1, callsInThree), (value, calls));
    });

    [Fact]
    public void EachClockStopsOnlyItsOwnTweensAndADestroyedTargetEndsOneSilently() => Isolated.Run(() =>
    {
        var target = new GameObject("target");
        var run = Run.Start(target);
        string calls = "";
        Tween.After(0.1f, () => calls += "game ");
        Tween.After(0.1f, () => calls += "real ").InRealTime();
        Tween.After(0.1f, () => calls += "host ").InHostTime();
        Tween.After(0.1f, () => calls += "never").TiedTo(target);
        target.Destroy();

        // Stopped and suspended, only host time runs. Resuming lets real time go on, and restoring
        // the scale frees game time, so the three callbacks come one per second.
        Clock.Scale = 0;
        App.Suspend();
        run.Seconds(1);
        App.Resume();
        run.Seconds(1);
        Clock.Scale = 1;
        run.Seconds(1);
        Assert.Equal("host real game ", calls);
    });
}
