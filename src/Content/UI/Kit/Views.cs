namespace Content;

/// <summary>Turns pieces of the kit into views for the view stack.</summary>
public static class Views
{
    public const int SortOrder = 100;

    private const float SpringFrom = 0.55f;

    // A tall list panel on the home screen, made a little smaller and set a little low, fits between the buttons in the top corner
    // and the banner at the bottom, so that its close button covers neither.
    private const float HomeListScale = 0.95f;
    private const float HomeListDrop = 16;

    private static readonly Color Dimmer = Color.Hex(0x1B2480, alpha: 0.45f);

    /// <summary>The canvas that all views open on.</summary>
    public static GameObject Container() => Ui.Canvas("Views", SortOrder).With(new ViewContainer());

    /// <summary>A view that fades in over the whole window, and lets the pointer through wherever it has no control.</summary>
    public static GameObject Screen(string name, params ReadOnlySpan<EngineObject> pieces) => Ui.Layer(name).With(
        new CanvasGroup(),
        new ViewTransitionEntity { _transitions = [new ViewTransitionCanvasGroup()] }.As(out var fade),
        new View { _openDuration = 0.2f, _closeDuration = 0.15f, _transitionEntities = [fade] }).With(pieces);

    /// <summary>A panel that springs in over a dimmer. A click beside it closes it, unless it <paramref name="wantsAnswer"/>.</summary>
    public static GameObject Popup(string name, GameObject panel, bool wantsAnswer = false, AudioConfig? sound = null) =>
        Ui.Layer(name).With(
            new CanvasGroup(),
            new ViewExtraBackground { _color = Dimmer, _closeOnClick = !wantsAnswer },
            new ViewTransitionEntity { _duration = 0.35f, _transitions = [new ViewTransitionCanvasGroup()] }.As(out var fade),
            panel.With(Spring(panel.Transform.LocalScale).As(out var spring)),
            new View
            {
                _openDuration = 0.32f,
                _closeDuration = 0.18f,
                _transitionEntities = [fade, spring],
                _onOpenStart = () => AudioManager.Play(sound ?? Sounds.Pop),
            });

    /// <summary>Fits a panel 566 units tall between the home screen's top buttons and its banner.</summary>
    public static GameObject BetweenHomeBars(this GameObject panel) => panel.Scaled(HomeListScale).Moved(0, -HomeListDrop);

    /// <summary>Has a button load a view and open it.</summary>
    public static GameObject Opens(this GameObject button, AssetReference<GameObject> view) =>
        button.With(new ViewButtonOpen { _useAddressable = true, _asset = view });

    /// <summary>Has a button close the view that it is part of.</summary>
    public static GameObject ClosesView(this GameObject button) =>
        button.Set<Button>(control => control.OnClick = () => control.GetInParents<View>()!.Close());

    private static ViewTransitionEntity Spring(Vector3 scale) =>
        new() { _transitions = [new ViewTransitionTransformScale { _valueStart = scale * SpringFrom, _ease = Ease.OutBack }] };
}
