using Game;

namespace Content;

public static partial class Hud
{
    private const float GoalSeconds = 7;

    /// <summary>The gear in the top right corner. Esc presses it.</summary>
    public static GameObject SettingsButton() => Ui.IconButton("Settings", Icons.Gear, Glaze.Plain)
        .Pinned(Edge.TopRight, Ui.Margin, Ui.Margin).OnKey(Key.Escape).Opens(SharedViews.Settings);

    /// <summary>A round's clock in the top left corner, in game time. It is hidden: show it when it is given its time.</summary>
    public static GameObject Timer(out UITextTimeCountdownMS countdown)
    {
        var pill = Ui.Pill(Icons.Clock, "00:00", Glaze.Frame, width: 176).Out(out Text text);
        countdown = text.GameObject.Add(new UITextTimeCountdownMS { _unscaledTime = false });
        return pill.Named("Timer").Pinned(Edge.TopLeft, Ui.Margin, Ui.Margin).Inactive();
    }

    /// <summary>A large line above the middle of the screen, which the round fades in and out.</summary>
    public static GameObject Announcement(out Announcement announcement, float size = 66) => Ui.Layer("Announcement").With(
        new CanvasGroup { BlocksPointer = false },
        Ui.Label("", size, width: 1060).Moved(0, 130).Out(out Text text),
        new Announcement { _txtMain = text, _scaleValue = 1.15f }.As(out announcement));

    /// <summary>3, 2, 1, GO!, with their sounds. It is hidden until it counts.</summary>
    public static GameObject Countdown(out Announcement_Coundown countdown) => Ui.Node("Countdown", 0, 0).Moved(0, 110).Inactive().With(
        Ui.Label("", 170, shade: Ui.Gold).Out(out Text text).With(new CanvasGroup().As(out var group)),
        Ui.Node("Number", 0, 0).With(Slam(group, Sounds.Count, hold: 0.35f).As(out var number)),
        Ui.Node("Go", 0, 0).With(Slam(group, Sounds.Go, hold: 0.25f).As(out var go)),
        new Announcement_Coundown { _txtCountdown = text, _animCountdown = number, _animEnd = go }.As(out countdown));

    /// <summary>The line that opens a round: its goal, and under it the <see cref="Keys"/>. It leaves after some seconds of play.</summary>
    public static GameObject Goal(string goal, params GameObject[] keys) =>
        Ui.Strip(Ui.Column(spacing: 4, Ui.Words(goal, 25), Ui.Row(spacing: 22, keys))).Named("Goal").Pinned(Edge.Bottom, y: Ui.Margin).With(
            new CanvasGroup { BlocksPointer = false },
            new AnimationSequence
            {
                _steps = [new AnimationSequenceStepInterval { _duration = GoalSeconds }, FadeOut(null, 0.5f)],
                _actionOnEnable = AnimationSequence.ActionOnEnable.Restart,
            });

    /// <summary>Keys and what they do, such as Keys("Jump", "Space"). "Mouse" is shown as one.</summary>
    public static GameObject Keys(string action, params string[] keys) => Ui.Row(
        spacing: 9,
        Ui.Row(spacing: 2, [.. keys.Select(key => key == "Mouse" ? Ui.Icon(Icons.Mouse, 32) : Ui.KeyCap(key))]),
        Ui.Words(action, 19, Palette.Cream));

    /// <summary>The keys of every round on foot.</summary>
    public static GameObject[] RunningKeys() => [Keys("Run", "W", "A", "S", "D"), Keys("Jump", "Space"), Keys("Drag to look", "Mouse")];

    private static AnimationSequence Slam(CanvasGroup group, AudioConfig sound, float hold) => new()
    {
        _isAutoKill = false,
        _steps =
        [
            new AnimationSequenceStepCallback { _callback = () => AudioManager.Play(sound) },
            new AnimationSequenceStepCallback { _callback = () => group.Alpha = 1 },
            new AnimationSequenceStepTransformScale
            {
                _isSelf = false,
                _owner = group.Transform,
                _relative = false,
                _changeStartValue = true,
                _valueStart = new(0.2f),
                _value = Vector3.One,
                _duration = 0.3f,
                _ease = Ease.OutBack,
            },
            new AnimationSequenceStepInterval { _duration = hold },
            FadeOut(group, 0.2f),
        ],
    };

    private static AnimationSequenceStepCanvasGroup FadeOut(CanvasGroup? group, float seconds) =>
        new()
        {
            _isSelf = group is null,
            _owner = group,
            _relative = false,
            _changeStartValue = true,
            _alphaStart = 1,
            _alpha = 0,
            _duration = seconds,
        };
}
