namespace Game;

/// <summary>One level of the lava game. The asset's name keys its saved progress.</summary>
public sealed class TheFloorIsLava_LevelConfig : Asset
{
    internal string _title = "";
    internal Sprite _thumbnail = null!;
    internal AssetReference<GameObject> _prefab = null!;
    internal bool _isReward;
    internal Sky _skybox = null!;

    public string Title => _title;

    public Sprite Thumbnail => _thumbnail;

    public AssetReference<GameObject> Prefab => _prefab;

    /// <summary>The roulette prefers such a level for its third card.</summary>
    public bool IsReward => _isReward;

    public Sky Skybox => _skybox;

    public TheFloorIsLava_LevelData Data => DataTheFloorIsLava.GetLevelData(Name);
}
