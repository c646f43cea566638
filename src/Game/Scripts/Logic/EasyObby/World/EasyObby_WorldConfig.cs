namespace Game;

/// <summary>One world of the obstacle course: a row of stages, each behind a checkpoint pad.</summary>
public sealed class EasyObby_WorldConfig
{
    internal AssetReference<GameObject>[] _stagePrefabs = [];
    internal Turn[] _stageTurns = [];
    internal Sprite _thumbnail = null!;
    internal Sprite _thumbnailBG = null!;
    internal string _title = "";
    internal AssetReference<GameObject> _checkpointPrefab = null!;
    internal Sky _skybox = null!;
    internal int _id;

    private EasyObby_WorldData? _worldData;

    public AssetReference<GameObject>[] StagePrefabs
    {
        get => _stagePrefabs;
        set => _stagePrefabs = value;
    }

    public Turn[] StageTurns
    {
        get => _stageTurns;
        set => _stageTurns = value;
    }

    /// <summary>The key of the world's saved progress.</summary>
    public int ID
    {
        get => _id;
        set => _id = value;
    }

    public int StageCount => _stagePrefabs.Length;

    public Sprite Thumbnail => _thumbnail;

    public Sprite ThumbnailBG => _thumbnailBG;

    public string Title => _title;

    public AssetReference<GameObject> CheckpointPrefab => _checkpointPrefab;

    public Sky Skybox => _skybox;

    public EasyObby_WorldData Data => _worldData ??= DataEasyObby.GetWorld(_id);

    /// <summary>The share of the world that the player has ever got through.</summary>
    public float BestProgress => Maths.Clamp01((float)Data.CheckpointIndexBest / StageCount);

    /// <summary>The course turns on the pad before a stage. Only left and right have an effect.</summary>
    public sealed class Turn
    {
        internal int _index;
        internal Direction _direction;

        public int Index
        {
            get => _index;
            set => _index = value;
        }

        public Direction Direction
        {
            get => _direction;
            set => _direction = value;
        }
    }
}
