/*
 * Tests the view stack by pushing and closing views while time advances, checking both the state
 * of the views and the order of their lifecycle callbacks. Start gives each test a view container,
 * Template builds a view whose callbacks append to the static s_phases, and Asset wraps such a
 * template for asynchronous pushes. TakePhases returns the notes and empties the list, so each
 * assertion covers only what happened since the previous call.
 */
namespace KyFramework.Tests;

public class ViewStackTests
{
    private static readonly List<string> s_phases = [];

    private static View? Top => ViewContainer.Instance!.GetTopView();

    [Fact]
    public void AViewPlaysInAndOutInRealTimeAndItsDimmerClosesItOnce() => Isolated.Run(() =>
    {
        var run = Start();
        // With game time stopped, the transitions below can only advance if they run on real time.
        Clock.Scale = 0;
        var part = new ViewTransitionEntity { _transitions = [new ViewTransitionCanvasGroup(), new ViewTransitionTransformScale()] };
        var template = Template("A").With(part, new ViewExtraBackground());
        template.Require<View>()._transitionEntities = [part];

        var view = ViewHelper.Push(template)!;
        // The dimmer is looked up as the container's first child, so this depends on it being
        // placed before the view.
        var dimmer = ViewHelper.GetContainterTransform().Child(0).Require<Image>();
        (double, double, double) Looks() =>
            (Math.Round(view.Require<CanvasGroup>().Alpha, 2), Math.Round(view.Transform.LocalScale.X, 2), Math.Round(dimmer.Alpha, 2));

        Assert.Equal((0, 0, 0), Looks());
        // Half of the 0.3 second opening: alpha and scale are at 0.5, the dimmer is at half of its
        // final 0.8, and the view does not accept input yet.
        run.Seconds(0.15f);
        Assert.Equal(((0.5, 0.5, 0.4), false), (Looks(), view.Interactable));
        run.Seconds(0.15f);
        Assert.Equal(((1, 1, 0.8), true), (Looks(), view.Interactable));

        run.Click(Vector2.One);
        // The second click lands while the view is already closing; the single "A closing" and "A
        // closed" below show that it starts nothing new.
        run.Click(Vector2.One);
        run.Frames(7);
        Assert.Equal((0.5, 0.5, 0.4), Looks());
        run.Seconds(0.2f);
        Assert.Equal(0, ViewHelper.GetContainterTransform().ChildCount);
        Assert.Equal("A opening, A open, A closing, A closed", TakePhases());
    });

    [Fact]
    public void ACoveredViewHidesAndComesBackAndAnInterruptedOpenNeverEnds() => Isolated.Run(() =>
    {
        var run = Start();
        var below = ViewHelper.Push(Template("A", hideOnBlock: true))!;
        var above = ViewHelper.Push(Template("B"))!;
        run.Seconds(0.5f);
        Assert.False(below.GameObject.IsActive);
        // B is pushed before A has finished opening, so A goes straight to hiding and "A open"
        // never appears.
        Assert.Equal("A opening, A hiding, B opening, A hidden, B open", TakePhases());

        above.Close();
        run.Seconds(1);
        Assert.True(below.GameObject.IsActive && below.Interactable);
        // A is revealed only after B has closed completely, not while B is still fading.
        Assert.Equal("B closing, B closed, A revealing, A revealed", TakePhases());
    });

    [Fact]
    public void AClosingViewRemovesItselfAndNoOtherHoweverOftenItIsClosed() => Isolated.Run(() =>
    {
        var run = Start();
        // C gets a duration of zero, so that its close further down takes effect without a frame
        // being run.
        var views = "ABC".Select(name => ViewHelper.Push(Template($"{name}", seconds: name == 'C' ? 0 : 0.3f))!).ToArray();
        run.Seconds(0.5f);
        TakePhases();

        // B lies in the middle of the stack and is closed three times, 10 and then 9 frames apart.
        // Only one closing and one closed may be noted, and C must stay on top; a close that
        // simply removed the top view would take C away.
        views[1].Close();
        run.Frames(10);
        views[1].Close();
        run.Frames(9);
        views[1].Close();
        Assert.Same(views[2], Top);
        Assert.Equal("B closing, B closed", TakePhases());

        views[2].Close();
        // No frame runs between the close and this check, so A must be on top and interactable
        // immediately.
        Assert.Same(views[0], Top);
        Assert.True(views[0].Interactable);
    });

    [Fact]
    public void ASceneChangeClosesEveryViewAndCancelsALoadSoThatTheNewSceneCanPush() => Isolated.Run(() =>
    {
        var run = Start();
        ViewHelper.Push(Template("A"));
        ViewHelper.PushAsync(Asset("B")).Forget();
        run.Seconds(0.5f);
        TakePhases();

        FrameTask? straggler = null;
        // Late update keeps trying until one push has started; ??= then keeps that first task. It
        // was requested on behalf of the scene being left, so it must end up cancelled instead of
        // adding a view to the next one.
        MonoCallback.Instance!.EventLateUpdate += () => straggler ??= ViewHelper.PushAsync(Asset("Old"));
        Scenes.Load(new Scene("Next", () => [new GameObject("Entry") { new Opener() }]));
        run.Seconds(1);

        // The old views start closing from the top down, and the new scene's push is accepted
        // while they are still fading out.
        Assert.Equal("B closing, A closing, New opening, B closed, A closed, New open", TakePhases());
        Assert.True(straggler!.IsCanceled);
        // Only the new view remains in its parent, and no asset handle is open: B's was released,
        // and New was pushed from a plain template.
        Assert.Equal(("New", 1, 0), (Top!.GameObject.Name, Top.Transform.Parent!.ChildCount, AssetReference.OpenHandles));
    });

    [Fact]
    public void AssetPushesGoOneAtATimeAndOneThatFailsOrIsCancelledLeavesNothingBehind() => Isolated.Run(() =>
    {
        var run = Start();
        var broken = ViewHelper.PushAsync(new AssetReference<GameObject>(() => new GameObject("No view")));
        // The first load is still pending, so further pushes, asynchronous or direct, are turned
        // down at once with null.
        Assert.Null(ViewHelper.PushAsync(Asset("Refused")).Result);
        Assert.Null(ViewHelper.Push(Template("Refused")));
        run.Frames();
        // The loaded object has no View, which surfaces as an exception from the task. The pushes
        // after it show that the failure does not block the stack.
        Assert.Throws<InvalidOperationException>(() => broken.Result);

        var cancel = new CancelToken();
        ViewHelper.PushAsync(Asset("Cancelled"), cancel.Token).Forget();
        cancel.Cancel();
        // The token is read again after Cancel. As this push succeeds, that token is not a
        // cancelled one, and the cancelled load no longer holds the stack.
        ViewHelper.PushAsync(Asset("A"), cancel.Token).Forget();
        run.Frames();

        Assert.Equal("A opening", TakePhases());
        // One child and one open handle, both belonging to A: the broken and the cancelled load
        // left neither.
        Assert.Equal((1, 1), (Top!.Transform.Parent!.ChildCount, AssetReference.OpenHandles));
    });

    private static Run Start() => Run.Start(new GameObject("Views", new RectTransform()) { new Canvas(), new ViewContainer() });

    private static AssetReference<GameObject> Asset(string name) => new(() => Template(name));

    private static GameObject Template(string name, bool hideOnBlock = false, float seconds = 0.3f)
    {
        // The callback reads name when it runs, producing entries such as "A opening".
        Action Note(string phase) => () => s_phases.Add($"{name} {phase}");
        return new GameObject(name, new RectTransform())
        {
            new CanvasGroup(),
            new View
            {
                _hideOnBlock = hideOnBlock, _openDuration = seconds, _closeDuration = seconds,
                _onOpenStart = Note("opening"), _onOpenEnd = Note("open"),
                _onCloseStart = Note("closing"), _onCloseEnd = Note("closed"),
                _onHideStart = Note("hiding"), _onHideEnd = Note("hidden"),
                _onRevealStart = Note("revealing"), _onRevealEnd = Note("revealed"),
            },
        };
    }

    /// <summary>
    /// Clearing is part of the contract: some tests call this only to discard the phases of their
    /// preparation.
    /// </summary>
    private static string TakePhases()
    {
        var phases = string.Join(", ", s_phases);
        s_phases.Clear();
        return phases;
    }

    private sealed class Opener : Behaviour
    {
        protected override void OnStart() => ViewHelper.Push(Template("New"));
    }
}
