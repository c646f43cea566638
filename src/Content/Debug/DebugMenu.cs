/*
 * Runs a stack of debug pages in one sheet, with the top page on show. Install builds the menu,
 * its monitor and the overlay onto a canvas that outlives scene changes. Opening a link pushes a
 * page and Back pops one; both end in ShowTopPage, which hands the page's items to DebugRows. The
 * F1 key and the Hide button only change _isOpen, and OnUpdate then shows or hides the sheet and
 * refreshes the live values.
 */
using Game;

namespace Content;

/// <summary>A sheet of debug pages on F1. It stands at the side, and the game goes on beside it.</summary>
internal sealed class DebugMenu : Behaviour
{
    private const int SortOrder = 400;
    private const float Width = 560;
    private const float Height = 676;
    private const float HeaderHeight = 76;
    private const float RefreshSeconds = 0.25f;

    /// <summary>
    /// Never empty: the first page is pushed in the constructor, and Back can be pressed only while
    /// more than one page is here. Peek and Pop would throw on an empty stack.
    /// </summary>
    private readonly Stack<DebugPage> _pages = new();
    private readonly GameObject _sheet;
    private readonly GameObject _back;
    private readonly Text _title;
    private readonly ScrollView _list;
    private readonly DebugRows _rows;
    private float _nextRefresh;
    /// <summary>
    /// What the user asked for, kept apart from the sheet's active state so that the sheet returns
    /// by itself after an ad.
    /// </summary>
    private bool _isOpen;

    private DebugMenu(DebugPage firstPage)
    {
        _pages.Push(firstPage);
        _sheet = Ui.Box(Width, Height, 28, Glaze.Frame.Face, Ui.Line).Named("Debug sheet").With(
            Ui.Backing(20, Glaze.Paper.Face).Stretched(12, HeaderHeight, 12, 12).With(
                Ui.Scroller(Width - 28, Height - HeaderHeight - 28, Ui.Column(spacing: 6)).Out(out _list)),
            Ui.Label("", 36, Width - 170).Pinned(Edge.Top, y: 16).Out(out _title),
            HeaderButton("Back", Icons.Left, Glaze.Plain, Back).Pinned(Edge.TopLeft, 14, 11).As(out _back),
            HeaderButton("Hide", Icons.Close, Glaze.Stop, () => _isOpen = false).OnKey(Key.Escape).Pinned(Edge.TopRight, 14, 11));
        // Keeps presses on the sheet from reaching the game beneath it.
        _sheet.Require<Image>().BlocksPointer = true;
        _rows = new DebugRows(_list.Content, Width - 56, Open);
    }

    /// <summary>Puts the menu, the frame-rate monitor and the log console into the world for good.</summary>
    public static void Install()
    {
        // The canvas and the overlay must share this one monitor, since the overlay reads what it
        // measures. Call Install once, as each call places another canvas.
        var monitor = new FrameRateMonitor();
        var menu = new DebugMenu(DebugPage.Of("Debug", new DebugLink(new DebugPageAds()), new DebugLink(new DebugPageTools())));
        // The menu sits on the canvas and not on the sheet, so it still gets updates and can see
        // F1 while the sheet is inactive.
        Ui.Canvas("Debug", SortOrder)
            .With(monitor, new LogConsole(), menu, FrameRateOverlay.Build(monitor), menu._sheet.Pinned(Edge.Right, Ui.Margin).Inactive())
            .Place()
            .KeepAcrossScenes();
    }

    protected override void OnStart() => ShowTopPage();

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.F1))
            _isOpen = !_isOpen;

        // A full-screen ad suspends the game, and its close button must not lie under the sheet.
        _sheet.SetActive(_isOpen && !App.IsSuspended);
        if (_sheet.IsActive && Clock.RealTime >= _nextRefresh)
        {
            _nextRefresh = Clock.RealTime + RefreshSeconds;
            _rows.Refresh();
        }
    }

    private static GameObject HeaderButton(string name, Symbol icon, Glaze glaze, Action press) =>
        Ui.RoundButton(name, icon, glaze, 50).Set<Button>(button => button.OnClick = press);

    private void Open(DebugPage page)
    {
        _pages.Push(page);
        ShowTopPage();
    }

    private void Back()
    {
        _pages.Pop();
        ShowTopPage();
    }

    /// <summary>
    /// Calls Initialize each time a page comes to the top, so going back builds its rows anew and
    /// starts at the top of the list.
    /// </summary>
    private void ShowTopPage()
    {
        _title.Value = _pages.Peek().Title;
        _back.SetActive(_pages.Count > 1);
        _rows.Show(_pages.Peek().Initialize());
        _list.NormalizedPosition = Edge.TopLeft;
    }
}
