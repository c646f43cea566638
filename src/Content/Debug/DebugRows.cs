/*
 * Turns the items of a debug page into rows and keeps their live values fresh. Show replaces the
 * old rows, and Row picks a builder by the item's type. Builders of rows with live text also leave
 * a closure in _refreshers. Refresh runs those closures and then arranges the column, once at the
 * end of Show and again whenever the menu asks.
 */
using System.Diagnostics;

namespace Content;

/// <summary>Fills a column with a row for each item of a debug page.</summary>
internal sealed class DebugRows(RectTransform column, float width, Action<DebugPage> open)
{
    private const float Height = 46;
    private const float Padding = 16;
    private const float TextSize = 21;

    private readonly List<Action> _refreshers = [];

    public void Show(IEnumerable<DebugItem> items)
    {
        // The old closures hold texts of rows about to be destroyed, so they must go before new
        // ones are added.
        _refreshers.Clear();
        foreach (var old in column.Children)
        {
            // Hiding the row first takes it out of sight and out of the layout at once, whenever
            // the destruction takes effect.
            old.GameObject.SetActive(false);
            old.GameObject.Destroy();
        }

        // Select is lazy, so the rows are built and their closures registered during Add. Refresh
        // has to follow it.
        column.GameObject.Add(items.Select(Row));
        Refresh();
    }

    /// <summary>Reads the live values again.</summary>
    public void Refresh()
    {
        _refreshers.ForEach(refresh => refresh());
        // Comes last because a refresher can change the height of its row.
        column.Require<StackLayout>().Arrange();
    }

    /// <summary>
    /// A new kind of DebugItem needs a case here, or showing its page throws.
    /// </summary>
    private GameObject Row(DebugItem item) => item switch
    {
        DebugButton button => Pressable(button.Label, Glaze.Go, button.Press),
        DebugLink link => Pressable(link.Page.Title, Glaze.Plain, () => open(link.Page), Ui.Icon(Icons.Right, 22).Pinned(Edge.Right, 14)),
        DebugSwitch toggle => Switch(toggle),
        DebugReading reading => Reading(reading),
        DebugText text => Lines(text),
        _ => throw new UnreachableException(),
    };

    private GameObject Pressable(string label, Glaze glaze, Action press, params ReadOnlySpan<EngineObject> extras) =>
        Ui.Pressable(label, Ui.Plate(width, Height, 15, glaze, [Ui.Label(label, TextSize, width - 80), .. extras]))
            .Set<Button>(button => button.OnClick = press);

    private GameObject Well(string label, float height, float labelWidth) => Ui.Box(width, height, 15, Ui.Well).With(
        Ui.Caption(label, TextSize, labelWidth).FlushLeft().Pinned(Edge.Left, Padding));

    /// <summary>
    /// The active state of the "on" picture serves as the switch's state. IsOn is read just once,
    /// when the row is built, so a change made elsewhere appears when the page is shown again.
    /// </summary>
    private GameObject Switch(DebugSwitch item)
    {
        var toggle = Ui.Toggle(item.Label, out var on, out var off).Out(out Button button);
        void Display(bool isOn)
        {
            on.SetActive(isOn);
            off.SetActive(!isOn);
        }

        Display(item.IsOn);
        button.Clicked += () =>
        {
            // Display flips the state first, so the next line passes on the new value.
            Display(!on.IsActiveSelf);
            item.Change(on.IsActiveSelf);
        };
        return Well(item.Label, Height + 20, width * 0.65f).With(toggle.Pinned(Edge.Right, Padding - 4));
    }

    /// <summary>
    /// Label and value take 0.42 and 0.5 of the width. At 504 that is 212 + 252, and with two
    /// paddings of 16 it comes to 496, so they do not meet.
    /// </summary>
    private GameObject Reading(DebugReading item)
    {
        var value = Ui.Caption("", TextSize, width * 0.5f).Pinned(Edge.Right, Padding).Out(out Text text);
        (text.Align, text.Shade) = (Edge.Right, Palette.Ink);
        _refreshers.Add(() => text.Value = item.Read());
        return Well(item.Label, Height, width * 0.42f).With(value);
    }

    private GameObject Lines(DebugText item)
    {
        var text = new Text { Size = 15, Align = Edge.TopLeft, Wrap = true };
        var row = Ui.Box(width, Height, 15, Palette.Ink).With(Ui.Layer("Lines").Stretched(Padding).With(text));
        // The text must be set before its extent is read. A text 300 high gives a row of 300 + 2 *
        // 16 = 332.
        _refreshers.Add(() =>
        {
            text.Value = item.Read();
            row.Sized(width, text.Extent.Y + 2 * Padding);
        });
        return row;
    }
}
