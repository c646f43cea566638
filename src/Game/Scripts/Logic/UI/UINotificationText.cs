namespace Game;

/// <summary>The toast for short notices. It is no view: it lies over them all, runs in real time and outlasts a change of scene.</summary>
public sealed class UINotificationText : Component
{
    /// <summary>With one slot, a new notice replaces the one that is showing.</summary>
    private static readonly UINotificationText?[] _pool = new UINotificationText?[1];

    private static int _poolIndex;

    internal Text _txtMain = null!;
    internal float _fadeInDuration = 0.35f;
    internal float _scaleDuration = 0.25f;
    internal Ease _scaleEase = Ease.Linear;

    /// <summary>Where the first child starts and ends its rise, as shares of this object's height.</summary>
    internal Vector2 _anchorY = new(0.7f, 0.75f);

    internal float _moveDuration = 0.4f;
    internal Ease _moveEase = Ease.Linear;
    internal float _fadeOutDelay = 0.5f;
    internal float _fadeOutDuration = 0.9f;

    private Sequence? _sequence;

    public static void Push(string msg)
    {
        var container = ViewHelper.GetContainterTransform();
        ref var toast = ref _pool[_poolIndex];
        _poolIndex = (_poolIndex + 1) % _pool.Length;
        if (!toast.IsAlive())
            toast = FactoryPrefab.UINotificationText.Create(container).Require<UINotificationText>();

        toast.Transform.SiblingIndex = container.ChildCount - 1;
        toast.GameObject.SetActive(true);
        toast.Show(msg);
    }

    public void Show(string msg)
    {
        _txtMain.Value = msg;
        (_sequence ??= BuildSequence()).Restart();
    }

    private Sequence BuildSequence()
    {
        var content = (RectTransform)Transform.Child(0);
        var rise = ((RectTransform)Transform).Size.Y * _anchorY;
        var group = Require<CanvasGroup>();

        return new Sequence()
            .Join(content.TweenScale(1, _scaleDuration).From(Vector3.Zero).Eased(_scaleEase))
            .Join(group.TweenAlpha(1, _fadeInDuration).From(0))
            .Join(content.TweenAnchoredPositionY(rise.Y, _moveDuration).From(rise.X).Eased(_moveEase))
            .AppendInterval(_fadeOutDelay)
            .Append(group.TweenAlpha(0, _fadeOutDuration).From(1))
            .OnComplete(() => GameObject.SetActive(false))
            .InRealTime()
            .Kept()
            .TiedTo(this);
    }
}
