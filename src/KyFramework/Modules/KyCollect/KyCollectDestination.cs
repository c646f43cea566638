namespace KyFramework;

/// <summary>The widget that an effect's items fly to while it is enabled. Overlapping bursts share its counters.</summary>
public sealed class KyCollectDestination : MonoBase
{
    internal Transform? _target = null;
    internal KyCollectConfig _config = null!;

    private int _returnExpect;
    private int _returnCount;

    /// <summary>A burst starts; gives the collected amount.</summary>
    public event Action<int>? eventReturnBegin;

    /// <summary>An item arrived; gives the share of the expected items that have, which is 1 for the last.</summary>
    public event Action<float>? eventReturn;

    public event Action? eventReturnEnd;

    public KyCollectConfig config => _config;

    public Vector3 position => (_target.IsAlive() ? _target : Transform).Position;

    public void ReturnBegin(int valueCount, int spawnCount)
    {
        _returnExpect += spawnCount;
        eventReturnBegin?.Invoke(valueCount);
    }

    public void Return()
    {
        float progress = (float)++_returnCount / _returnExpect;
        if (_returnCount == _returnExpect)
            _returnCount = _returnExpect = 0;

        eventReturn?.Invoke(progress);
    }

    public void ReturnEnd() => eventReturnEnd?.Invoke();

    protected override void OnEnable()
    {
        base.OnEnable();
        KyCollectDestinationHelper.Push(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        KyCollectDestinationHelper.Pop(this);
    }
}
