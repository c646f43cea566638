/*
 * Builds the interface of a run: the progress plate with its buttons, the card shown between
 * worlds and the offer to revive. Each builder makes its widgets, catches the ones the game must
 * drive in out variables, and hands them to a game component's fields. The world's name and
 * pictures are not set here but follow the load event, through WorldTitle.
 */
using Game;

namespace Content;

/// <summary>What is on the screen during a run.</summary>
internal static class CourseViews
{
    /// <summary>Over the views, under the curtain between scenes.</summary>
    private const int CurtainSortOrder = 190;

    /// <summary>
    /// The out variables are filled by ReviveOffer before With evaluates its argument, so the
    /// component gets finished widgets.
    /// </summary>
    public static AssetReference<GameObject> Revive { get; } = new(() =>
        SharedViews.ReviveOffer("Checkpoint", Icons.Flag, out var revive, out var cancel, out var critter)
            .With(new EasyObby_Revive { _btnRevive = revive, _btnCancel = cancel, _imgCharacter = critter }));

    /// <summary>
    /// Arguments are evaluated from left to right, so fill, count, progress and skip exist by the
    /// time EasyObby_GUI, the last one, reads them. Moving it up would not compile. The empty label
    /// gets its text from WorldTitle.
    /// </summary>
    public static GameObject Screen() => Views.Screen(
        "Course",
        Ui.Plate(420, 90, 30, Glaze.Frame,
            Ui.Label("", 26, 380).Moved(0, 18).With(new WorldTitle()),
            Ui.Bar(340, 28, Glaze.Go, out var fill).Moved(-16, -15).With(Ui.Label("", 19, 200).Out(out Text count)),
            Ui.Icon(Icons.Flag, 36, Ui.Gold).Moved(176, -12),
            new UIProgressBar { _image = fill, _text = count }.As(out var progress)).Pinned(Edge.Top, y: 14),
        Ui.AdButton("Skip", width: 170, height: 64).Pinned(Edge.TopLeft, Ui.Margin, Ui.Margin).Out(out Button skip),
        Hud.Goal("Jump from pad to pad, all the way to the portal!", Hud.RunningKeys()),
        Hud.SettingsButton(),
        new EasyObby_GUI { _progressBar = progress, _btnSkipStage = skip });

    /// <summary>The next world's title card. It comes like a flash, since the old world is gone at once, and lingers to be read.</summary>
    public static GameObject Curtain() => Ui.Canvas("World curtain", CurtainSortOrder).With(
        new CanvasGroup().As(out var group),
        Ui.Backing(0, Glaze.Frame.Face, margin: -4).Set<Image>(cloth => cloth.BlocksPointer = true),
        Ui.Stamp(Icons.Rays, 700, Color.White.WithAlpha(0.14f)).With(new UiMotion { Spin = 12 }),
        Ui.Plate(CoursePosters.Width, CoursePosters.Height, 30, Glaze.Reward,
            Ui.Backing(20, Color.White, margin: 7).Out(out Image backdrop),
            Ui.Backing(20, Color.White, margin: 7).Out(out Image picture)).Moved(0, 70).Tilted(-3),
        Ui.Label("", 72, 1000, Ui.Gold).Moved(0, -200).With(new WorldTitle { Picture = picture, Backdrop = backdrop }),
        new EasyObby_GUILoading
        {
            _canvasGroup = group,
            _fadeInDuration = 0.08f,
            _fadeInEase = Ease.OutCubic,
            _fadeOutDuration = 1.3f,
            _fadeOutEase = Ease.InCubic,
        });

    /// <summary>Keeps a label, and maybe a picture, on the world that is being played.</summary>
    private sealed class WorldTitle : Component
    {
        /// <summary>
        /// Null on the progress plate, which shows only the name; the curtain sets both this and
        /// Backdrop.
        /// </summary>
        public Image? Picture { get; set; }

        public Image? Backdrop { get; set; }

        /// <summary>
        /// Until the first load event the label keeps the text it was built with. The static world
        /// config must already point to the new world when the event is raised.
        /// </summary>
        protected override void OnWake() => this.Listen<Event_EasyObby_LoadWorldStart>(_ =>
        {
            // The label is looked up on this same object, so the component has to be attached to
            // the label itself.
            Require<Text>().Value = EasyObby_Static.WorldConfig.Title;
            Picture?.Sprite = EasyObby_Static.WorldConfig.Thumbnail;
            Backdrop?.Sprite = EasyObby_Static.WorldConfig.ThumbnailBG;
        });
    }
}
