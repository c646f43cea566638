namespace Game;

/// <summary>The root of a lava level: where things are, and how its lava behaves.</summary>
public sealed class TheFloorIsLava_Level : MonoBase
{
    internal TheFloorIsLava_LevelPoints _points = null!;
    internal int _lavaDelay = 10;
    internal float _lavaDuration = 20;
    internal float _lavaHeight = 10;
    internal Bounds _bounds;

    public TheFloorIsLava_LevelPoints points => _points;

    /// <summary>Seconds of the countdown.</summary>
    public int lavaDelay => _lavaDelay;

    /// <summary>Seconds of the whole rise.</summary>
    public float lavaDuration => _lavaDuration;

    /// <summary>Metres of the whole rise.</summary>
    public float lavaHeight => _lavaHeight;

    /// <summary>The lava starts as the bottom face of this box.</summary>
    public Bounds bounds => _bounds;

    protected override void OnStart()
    {
        base.OnStart();
        GameObject.CombineStillMeshes();
    }
}
