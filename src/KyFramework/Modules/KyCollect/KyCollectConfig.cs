namespace KyFramework;

/// <summary>A collect-fly effect: what flies, how many for an amount, and what each item does on its way.</summary>
public sealed class KyCollectConfig : Asset
{
    /// <summary>Its root carries a <see cref="KyCollectItem"/> and a rectangle.</summary>
    internal GameObject _spawnPrefab = null!;
    internal float _spawnDuration = 0.5f;
    internal List<Vector3> _spawnSamplePositions = [];
    internal int _spawnSampleCount = 10;
    internal float _spawnSampleRadius = 100;
    internal int[]? _spawnCountInput = null;
    internal int[]? _spawnCountOutput = null;
    internal KyCollectStep[] _steps = [];

    public GameObject spawnPrefab => _spawnPrefab;

    /// <summary>Seconds from the first item to the last.</summary>
    public float spawnDuration => _spawnDuration;

    /// <summary>Local offsets at which items appear, used in turn.</summary>
    public IReadOnlyList<Vector3> spawnPositions => _spawnSamplePositions;

    public float spawnSampleRadius => _spawnSampleRadius;

    /// <summary>Collected amounts, ascending.</summary>
    public int[]? spawnCountInput => _spawnCountInput;

    /// <summary>The number of items at each of those amounts.</summary>
    public int[]? spawnCountOutput => _spawnCountOutput;

    public IReadOnlyList<KyCollectStep> steps => _steps;

    public int GetSpawnCount(int inputCount)
    {
        if (inputCount < 1 || _spawnCountInput is not { Length: > 0 } amounts || _spawnCountOutput is not { Length: > 0 } counts)
            return 0;

        int index = Array.FindIndex(amounts, amount => amount >= inputCount);
        if (index < 0)
            index = counts.Length - 1;

        int below = amounts.GetClamp(index - 1), above = amounts.GetClamp(index);
        if (below >= above)
            return counts.GetClamp(index);

        float between = Maths.InverseLerp(below, above, inputCount);
        return Maths.RoundToInt(Maths.Lerp(counts.GetClamp(index - 1), counts.GetClamp(index), between));
    }
}
