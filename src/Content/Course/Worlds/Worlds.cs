using Game;

namespace Content;

/// <summary>The five worlds. Each is harder than the last, and grows harder as it goes.</summary>
internal static partial class Worlds
{
    // The shares of the whole range of difficulty that a new world adds, and that a world spans.
    private const float StepPerWorld = 0.16f;
    private const float RiseInWorld = 0.36f;

    public static WorldTheme[] All => field ??= [Meadows(), Sweets(), Bay(), Peaks(), Starlight()];

    public static WorldTheme Current => All[EasyObby_Static.WorldIndex];

    public static EasyObby_WorldConfig Config(WorldTheme theme, int index)
    {
        var stages = theme.Legs.SelectMany(leg => leg.Stages).ToArray();
        float Difficulty(int stage) => index * StepPerWorld + RiseInWorld * stage / (stages.Length - 1);
        GameObject Build(int stage) => new StageBuilder(theme, stage + 1, Difficulty(stage)).Build(stages[stage]);
        return new()
        {
            _id = index,
            _title = theme.Title,
            _skybox = theme.Sky,
            _thumbnail = CoursePosters.WorldPicture(theme),
            _thumbnailBG = CoursePosters.WorldBackdrop(theme),
            _checkpointPrefab = new(() => CheckpointPad.Build(theme)),
            _stagePrefabs = [.. stages.Select((_, i) => new AssetReference<GameObject>(() => Build(i)))],
            _stageTurns = [.. theme.Legs.Select((leg, i) => new EasyObby_WorldConfig.Turn
            {
                _index = theme.Legs.Take(i).Sum(earlier => earlier.Stages.Length),
                _direction = leg.Turn,
            })],
        };
    }
}
