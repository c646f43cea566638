/*
 * Drives a joystick, a slider and a scrolling grid through posted input, and checks the value each
 * one settles on. A test builds its objects on a canvas, starts a run and posts pointer, wheel or
 * key input. Posted input is then given frames to take effect before the control is read. The
 * grid's cells add their index to a shared list when clicked, which is how a test tells a click
 * from a drag.
 */
using static Engine.Tests.UiFixtures;

namespace Engine.Tests;

public class ControlTests
{
    [Fact]
    public void TheJoystickFollowsThePointerAndKeysUnlessItIsCovered() => Isolated.Run(() =>
    {
        var run = Run.Start(OnCanvas(Node("Stick").With(new Joystick { Travel = 40 }.As(out var stick)),
            Cover().Inactive().As(out var cover)));

        // A push of 20 against a travel of 40 gives 20 / 40 = 0.5.
        Input.PostPointerMove(Middle + new Vector2(20, 0));
        Input.PostPointerButton(true);
        run.Frames();
        Assert.Equal(new Vector2(0.5f, 0), stick.Value);

        // 300 is far beyond the travel, so the value stops at length 1.
        Input.PostPointerMove(Middle - new Vector2(0, 300));
        run.Frames();
        Assert.Equal(new Vector2(0, -1), stick.Value);

        Input.PostPointerButton(false);
        // Up and right together would be (1, 1), and are cut back to length 1 as well.
        run.Hold(Key.W);
        run.Hold(Key.Right);
        run.Frames();
        Assert.Equal(Vector2.Normalize(Vector2.One), stick.Value);

        // Both keys are still held here, so only the cover can bring the value to zero.
        cover.SetActive(true);
        run.Frames();
        Assert.Equal(Vector2.Zero, stick.Value);
    });

    [Fact]
    public void ASliderReportsChangesOnlyAndKeepsItsKnobOnTheValue() => Isolated.Run(() =>
    {
        var template = Node("Slider", 200, 40).With(Node("Knob").As(out var knob), new Slider { Knob = RectOf(knob), Min = 1, Max = 3 });
        var run = Run.Start(OnCanvas().As(out var canvas));
        var slider = template.Clone(canvas.Transform).Require<Slider>();
        var values = new List<float>();
        slider.ValueChanged += values.Add;

        // 50 right of the middle is three quarters along a slider 200 wide: 1 + 0.75 * (3 - 1) =
        // 2.5. Setting the same value next must report nothing.
        run.Click(Middle + new Vector2(50, 0));
        slider.Value = 2.5f;
        Assert.Equal(Middle.X + 50, slider.Knob!.Position.X);

        // The press lands where the knob already is, so the one new report is the lower end, 1,
        // for a drag far past it.
        run.Drag(Middle + new Vector2(50, 0), Middle - new Vector2(500, 0), frames: 1);
        Assert.Equal([2.5f, 1], values);
    });

    [Fact]
    public void AGridScrollsByDragWheelAndCodeWithinItsEndsAndADragIsNoClick() => Isolated.Run(() =>
    {
        var content = new GameObject("Content",
            new RectTransform { Pivot = new(0.5f, 1), AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1) });
        var run = Run.Start(OnCanvas(Node("View", 300, 300).With(
            content, new Mask(),
            new ScrollView { Content = RectOf(content) }.As(out var view), new NumberGrid { Columns = 1 }.As(out var grid))));
        grid.SetItems([.. Enumerable.Range(0, 10)]);

        // The grid starts at its top, so this pull goes past the end and has to spring back to 1.
        run.Drag(Middle, Middle - new Vector2(0, 100));
        run.Seconds(2);
        Assert.Equal(1, view.NormalizedPosition.Y, 0.001f);
        Assert.Empty(grid.Context);

        // The last 0.5 asks for the cell in the middle of the view, where the click below then
        // finds cell 6.
        grid.ScrollTo(6, 0.3f, Ease.InOutSine, 0.5f);
        run.Seconds(0.4f);
        Assert.Equal(Middle.Y, content.Transform.Child(6).Position.Y, 0.1f);
        run.Click(Middle);
        Assert.Equal([6], grid.Context);

        Input.PostWheel(-30);
        run.Seconds(2);
        Assert.Equal(0, view.NormalizedPosition.Y, 0.001f);
    });

    private sealed class NumberGrid : ScrollGrid<int, List<int>>
    {
        protected override GridCell<int, List<int>> CellTemplate { get; } = Node("Cell").With(new Button()).Add<NumberCell>();
    }

    private sealed class NumberCell : GridCell<int, List<int>>
    {
        public override void Initialize() => Require<Button>().Clicked += () => Context.Add(Index);

        public override void UpdateContent(int data) => GameObject.Name = $"Cell {data}";
    }
}
