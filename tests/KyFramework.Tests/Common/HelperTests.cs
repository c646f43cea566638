// The debug log's calls exist only where this is defined.
#define DEBUG

namespace KyFramework.Tests;

public class HelperTests
{
    /// <summary>
    /// Leaving B for C runs -B, then C's enter action switches to A at once. The inner change
    /// raises its event before the outer one does, hence "+A ! !". The unknown Z still runs the
    /// exit action of A before it throws, and the current state stays A.
    /// </summary>
    [Fact]
    public void AStateMachineReEntersTheSameStateAndStaysPutForAnUnknownOne()
    {
        var calls = new List<string>();
        var machine = new StateMachine<char>();
        foreach (var label in "AB")
            machine.AddState(label, () => calls.Add($"+{label}"), null, () => calls.Add($"-{label}"));

        machine.AddState('C', () => machine.CurrentState = 'A');
        machine.OnStateChanged += () => calls.Add("!");

        // No state has been set yet, so this update must neither throw nor call anything.
        machine.Update();
        foreach (var label in "BBC")
            machine.CurrentState = label;

        Assert.Throws<KeyNotFoundException>(() => machine.CurrentState = 'Z');
        Assert.Equal("+B ! -B +B ! -B +A ! ! -A", string.Join(' ', calls));
        Assert.Equal(('A', 'A'), (machine.CurrentState, machine.PreviousState));
    }

    /// <summary>
    /// With five elements, -6 wraps to 4 and -5 to 0. The remainder operator alone would give -1
    /// for -6, which is no valid index.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 4)]
    [InlineData(-1, 4, 0)]
    [InlineData(-5, 0, 0)]
    [InlineData(-6, 4, 0)]
    public void IndexesWrapAndClamp(int index, int wrapped, int clamped)
    {
        int[] array = [0, 1, 2, 3, 4];
        var list = array.ToList();
        Assert.Equal((wrapped, wrapped), (array.GetLoop(index), list.GetLoop(index)));
        Assert.Equal((clamped, clamped), (array.GetClamp(index), list.GetClamp(index)));
    }

    [Fact]
    public void ResizingKeepsWhatFitsAndFillsTheRest()
    {
        int[] array = [1, 2, 3];
        // The array form returns its result and leaves the source as it was, so each call here
        // starts from [1, 2, 3] again. When the length already fits, the same instance comes back.
        Assert.Equal([1, 2, 3, 9], array.Resize(4, 9));
        Assert.Equal([1, 2], array.Resize(2));
        Assert.Same(array, array.Resize(3));

        var list = array.ToList();
        // The list form works in place. Cutting to one element first shows that 2 and 3 do not
        // return when the list grows: the new places hold 9.
        list.Resize(1);
        list.Resize(3, 9);
        Assert.Equal([1, 9, 9], list);
    }

    [Fact]
    public void AShuffleEndsForAnyLengthAndCanGiveEveryOrder() => Isolated.Run(() =>
    {
        var many = Enumerable.Range(0, 1000).ToArray();
        many.Shuffle();
        Assert.Equal(Enumerable.Range(0, 1000), many.Order());

        // Three letters have six orders. A fair shuffle would miss one of them in 100 rounds about
        // once in 14 million runs, so a failure points to the shuffle and not to chance.
        var orders = new HashSet<string>();
        for (var i = 0; i < 100; i++)
        {
            List<char> letters = ['a', 'b', 'c'];
            letters.Shuffle();
            orders.Add(string.Concat(letters));
        }

        Assert.Equal(6, orders.Count);
    });

    [Fact]
    public void TheHaltonSequenceCarriesDigitsInAllThreeBases()
    {
        // Mirrors the digits of n behind the radix point. For 6 in base 2, which is 110, the
        // result is 0.011, or 0.375.
        static float RadicalInverse(int n, int radix) => n == 0 ? 0 : (n % radix + RadicalInverse(n / radix, radix)) / radix;

        // Going up to 130 passes 81, 125 and 128, powers of 3, 5 and 2, so the carry into a new
        // digit is covered in every base. Increment must return 1 first, so nothing may have
        // advanced the static sequence earlier in this process.
        for (var n = 1; n <= 130; n++)
        {
            Assert.Equal(n, UtilsHaltonSequence.Increment(true, true, true));
            var expected = new Vector3(RadicalInverse(n, 2), RadicalInverse(n, 3), RadicalInverse(n, 5));
            Assert.InRange(Vector3.Distance(expected, UtilsHaltonSequence.currentPosition), 0, 1e-4f);
        }
    }

    [Fact]
    public void ADebugHeaderKeepsTheColourItWasFirstGiven() => Isolated.Run(() =>
    {
        var run = Run.Start();
        foreach (var header in "ABA")
            KyDebug.Log(header, "hi");

        Assert.Equal(
            ["[<color=#00FFFF>A</color>] hi", "[<color=#008CFF>B</color>] hi", "[<color=#00FFFF>A</color>] hi"],
            run.Logged(LogLevel.Info));
    });

    [Fact]
    public void APressedGraphicShrinksOnlyWhileThePointerIsOnIt() => Isolated.Run(() =>
    {
        var feedback = new UIGraphicScale();
        var run = Run.Start(new GameObject("Button") { feedback });
        // With game time stopped, the scaling must still run, so it cannot depend on the clock's
        // scale.
        Clock.Scale = 0;

        float After(Action<PointerEvent> pointerEvent)
        {
            pointerEvent(default);
            run.Seconds(0.15f);
            return feedback.Transform.LocalScale.X;
        }

        // Entering alone changes nothing. After the press, leaving restores full size, coming back
        // shrinks the graphic again because it is still held, and letting go restores it.
        Assert.Equal(
            [1, 0.9f, 1, 0.9f, 1],
            [After(feedback.OnPointerEnter), After(feedback.OnPointerDown), After(feedback.OnPointerExit), After(feedback.OnPointerEnter),
                After(feedback.OnPointerUp)]);
    });

    [Fact]
    public void TimedRemovalStartsOverAtEachEnable() => Isolated.Run(() =>
    {
        var (disables, timer) = (0, new GameObjectAutoDestruct { _delay = 2, _deactiveOnly = true });
        timer.EventDestruct += _ => disables++;
        var run = Run.Start(new GameObject("Spark") { timer });

        // One second of the two has passed when the object is switched off and on. It is still
        // active 1.9 seconds later, 2.9 after the start, and goes at 2.1 seconds after the second
        // enable.
        run.Seconds(1);
        timer.GameObject.SetActive(false);
        timer.GameObject.SetActive(true);
        run.Seconds(1.9f);
        Assert.True(timer.GameObject.IsActive);

        run.Seconds(0.2f);
        // The event is heard twice: once for the manual switch-off and once when the time runs
        // out.
        Assert.Equal((false, 2), (timer.GameObject.IsActive, disables));
    });
}
