namespace KyFramework;

/// <summary>
/// A screen or panel. All that it animates is one sequence, authored so that 1 is the whole transition, and played forward to open
/// and backward to close, in real time. Its object needs a <see cref="CanvasGroup"/>.
/// </summary>
public sealed partial class View : MonoBase
{
    internal float _openDuration = 0.3f;
    internal float _closeDuration = 0.3f;

    /// <summary>Play out and deactivate while another view covers this one.</summary>
    internal bool _hideOnBlock;

    internal ViewTransitionEntity[] _transitionEntities = [];

    private readonly CancelToken _cancelToken = new();

    /// <summary>Null until the first open or close.</summary>
    public Sequence? Sequence { get; private set; }

    /// <summary>True from the start of a close until the view is opened again.</summary>
    public bool IsClosing { get; private set; }

    public bool IsBlocked { get; private set; }

    public bool Interactable
    {
        get => Require<CanvasGroup>().Interactable;
        set => Require<CanvasGroup>().Interactable = value;
    }

    public void Open()
    {
        IsClosing = false;
        ProcessOpen(isReveal: false).Forget();
    }

    /// <summary>Does nothing to a view that is already closing or gone.</summary>
    public void Close()
    {
        if (IsClosing || !this.IsAlive())
            return;

        IsClosing = true;
        ProcessClose(isHiding: false).Forget();
    }

    public void Block()
    {
        IsBlocked = true;
        Interactable = false;
        if (_hideOnBlock)
            ProcessClose(isHiding: true).Forget();
    }

    public void Reveal()
    {
        IsBlocked = false;
        Interactable = true;
        if (_hideOnBlock)
            ProcessOpen(isReveal: true).Forget();
    }

    protected override void OnDestroy() => _cancelToken.Cancel();

    private async FrameTask ProcessOpen(bool isReveal)
    {
        var (sequence, token) = TakeOver();
        (isReveal ? _onRevealStart : _onOpenStart)?.Invoke();
        token.ThrowIfCancellationRequested();
        GameObject.SetActive(true);
        Interactable = false;

        sequence.Complete();
        if (_openDuration > 0)
        {
            sequence.TimeScale = 1 / _openDuration;
            sequence.Restart();
            await Wait.RealSeconds(_openDuration, token);
        }

        (isReveal ? _onRevealEnd : _onOpenEnd)?.Invoke();

        // A listener may have closed the view.
        token.ThrowIfCancellationRequested();
        Interactable = true;
    }

    private async FrameTask ProcessClose(bool isHiding)
    {
        var (sequence, token) = TakeOver();
        (isHiding ? _onHideStart : _onCloseStart)?.Invoke();
        token.ThrowIfCancellationRequested();
        Interactable = false;

        if (_closeDuration > 0)
        {
            sequence.TimeScale = 1 / _closeDuration;
            sequence.Complete();
            sequence.PlayBackwards();
            await Wait.RealSeconds(_closeDuration, token);
        }
        else
        {
            sequence.Rewind();
        }

        (isHiding ? _onHideEnd : _onCloseEnd)?.Invoke();
        if (isHiding && !token.IsCancellationRequested)
            GameObject.SetActive(false);
    }

    /// <summary>Only one open or close runs at a time: one that is still waiting ends silently, without its end event.</summary>
    private (Sequence, CancellationToken) TakeOver()
    {
        _cancelToken.Cancel();
        return (Sequence ?? ConstructSequence(), _cancelToken.Token);
    }

    private Sequence ConstructSequence()
    {
        Sequence = new Sequence().InRealTime().Kept().TiedTo(this);
        var extras = GameObject.GetAll<ViewExtra>();
        if (extras.Count == 0 && _transitionEntities.Length == 0)
            Sequence.AppendInterval(1);

        foreach (var extra in extras)
            extra.Apply(this);
        foreach (var entity in _transitionEntities)
            entity.Apply(this);

        return Sequence;
    }
}
