/*
 * Checks which object gets pointer events, in what order, and when a key may stand in for the
 * pointer. A Witness or DragPad on the tested object records what reaches it, and the tests
 * compare that record after posting input and running frames. Taking a Witness's record empties
 * it, so each comparison covers only the steps since the last one.
 */
using static Engine.Tests.UiFixtures;

namespace Engine.Tests;

public class PointerTests
{
    [Fact]
    public void ClicksWithinOneFrameAllArriveAndAReleaseElsewhereIsNoClick() => Isolated.Run(() =>
    {
        // The image that stops the pointer is on the child while the listener is on its parent, so
        // events have to travel up.
        var run = Run.Start(OnCanvas(Node("Control").With(new Witness().As(out var witness),
            Node("Child").With(new Image { BlocksPointer = true }))));

        // Press and release are both posted before any frame runs; keeping only the button's
        // latest state would lose this click.
        Input.PostPointerMove(Middle);
        Input.PostPointerButton(true);
        Input.PostPointerButton(false);
        run.Click(Middle);
        Assert.Equal("down up click down up click", witness.Take());

        // The release is 200 to the right, outside a control that reaches only 50 from its middle.
        // The control still hears "up", but no click.
        run.Drag(Middle, Middle + new Vector2(200, 0));
        Assert.Equal("down up", witness.Take());
    });

    [Fact]
    public void AFramesMovementIsOneDrag() => Isolated.Run(() =>
    {
        var run = Run.Start(OnCanvas(Node("Pad").With(new DragPad().As(out var pad))));

        Input.PostPointerMove(Middle);
        Input.PostPointerButton(true);
        // Three moves in one frame add up to a single step of (300, 3), and the two frames after
        // it add none.
        for (int i = 1; i <= 3; i++) Input.PostPointerMove(Middle + new Vector2(100 * i, i));
        run.Frames(3);

        Assert.Equal([new Vector2(300, 3)], pad.Steps);
    });

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a cover over the middle only", true)]
    [InlineData("a cover that lets the pointer through", true)]
    [InlineData("a cover", false)]
    [InlineData("a group that does not answer", false)]
    [InlineData("a mask", false)]
    [InlineData("the window's edge", false)]
    public void AKeyPressesAControlExactlyWhenAPointerCould(string inTheWay, bool isReached) => Isolated.Run(() =>
    {
        var control = Node("Control").With(new Witness().As(out var witness), new KeyBinding { Keys = [Key.Enter] });
        var run = Run.Start(OnCanvas(Node("Parent").As(out var parent).With(control)), OnCanvas().As(out var front));
        if (inTheWay == "a cover over the middle only") front.Add(Node("Dot", 30, 30).With(new Image { BlocksPointer = true }));
        if (inTheWay == "a cover that lets the pointer through") front.Add(Cover().With(new CanvasGroup { BlocksPointer = false }));
        if (inTheWay == "a cover") front.Add(Cover());
        if (inTheWay == "a group that does not answer") parent.Add(new CanvasGroup { Interactable = false });
        if (inTheWay == "a mask") parent.Add(new Mask());
        // At 200 the control lies clear of its parent's mask, which is 100 wide. At 700 its left
        // edge is at 640 + 700 - 50 = 1290, past the window's 1280.
        RectOf(control).AnchoredPosition = new(inTheWay switch { "a mask" => 200, "the window's edge" => 700, _ => 0 }, 0);

        string expected = isReached ? "down up click" : "";
        run.Tap(Key.Enter);
        Assert.Equal(expected, witness.Take());
        Assert.Equal(isReached, Pointer.CanReach(control, out var point));
        if (!isReached) return;

        // The point handed back must really work: with the dot over the middle, a click there
        // would miss.
        run.Click(point);
        Assert.Equal(expected, witness.Take());
    });

    [Fact]
    public void AHeldKeyIsLetGoWithoutAClickWhenItsControlIsCoveredOrHidden() => Isolated.Run(() =>
    {
        var control = Node("Control").With(new Witness().As(out var witness), new KeyBinding { Keys = [Key.Space] });
        var run = Run.Start(OnCanvas(control, Cover().Inactive().As(out var cover)));

        run.Hold(Key.Space);
        run.Frames();
        cover.SetActive(true);
        // The key comes up only after the cover is shown, so "up" arrives without a click.
        run.Release(Key.Space);
        run.Frames();
        Assert.Equal("down up", witness.Take());

        cover.SetActive(false);
        run.Hold(Key.Space);
        run.Frames();
        // No frame follows, so hiding the control must itself deliver the "up".
        control.SetActive(false);
        Assert.Equal("down up", witness.Take());
    });
}
