/*
 * Plays the frames through a sequence of callbacks that each set one sprite. The sequence is built
 * on first use and then reused, so later changes to the frames, speed or loop fields do not reach
 * it.
 */
namespace KyFramework;

/// <summary>A flip-book of sprites. It starts over each time it is enabled.</summary>
public sealed class SpriteRendererAnimated : MonoBase
{
    internal Sprite[] _frames = [];
    internal int _fps = 30;
    internal int _loopCount;
    internal LoopType _loopType;

    private SpriteRenderer? _spriteRenderer;
    private Sequence? _sequence;

    public Sequence Sequence => _sequence ??= BuildSequence();

    protected override void OnWake() => _spriteRenderer = GetInChildren<SpriteRenderer>();

    protected override void OnEnable()
    {
        base.OnEnable();
        Sequence.Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Sequence.Pause();
    }

    private Sequence BuildSequence()
    {
        var sequence = new Sequence().Looped(_loopCount, _loopType).Kept().TiedTo(this);
        // Each frame is shown for 1 / _fps seconds, so 15 frames at 30 take half a second per
        // loop.
        foreach (var frame in _frames)
            sequence.AppendCallback(() => _spriteRenderer!.Sprite = frame).AppendInterval(1f / _fps);

        return sequence;
    }
}
