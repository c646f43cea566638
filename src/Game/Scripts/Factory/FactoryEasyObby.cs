namespace Game;

public sealed class FactoryEasyObby : ScriptableObjectSingleton<FactoryEasyObby>
{
    internal AssetReference<GameObject> _reviveView = null!;
    internal float _reviveDelay = 2;
    internal Vector2Int _aiCheckpointRange = new(-1, 3);
    internal Vector3 _checkpointSize = new(8, 1, 8);

    /// <summary>Not kept up: nothing in play sets or reads it. A world's pads are its stages.</summary>
    internal int _checkpointCount;

    internal EasyObby_WorldConfig[] _worldConfigs = [];

    public static AssetReference<GameObject> ReviveView => Required._reviveView;

    /// <summary>Seconds until a fallen racer comes back.</summary>
    public static float ReviveDelay => Required._reviveDelay;

    /// <summary>The racers' leash: the pads on which they may appear, counted from the player's.</summary>
    public static Vector2Int AICheckpointRange => Required._aiCheckpointRange;

    public static Vector3 CheckpointSize => Required._checkpointSize;

    public static int CheckpointCount
    {
        get => Required._checkpointCount;
        set => Required._checkpointCount = value;
    }

    public static EasyObby_WorldConfig[] WorldConfigs => Required._worldConfigs;
}
