namespace Game;

/// <summary>The pads and stages of the world that was built last. While the next one loads, they are destroyed but still listed.</summary>
public static class EasyObby_WorldStatic
{
    private static EasyObby_Checkpoint[] s_checkpoint = [];
    private static EasyObby_Stage[] s_stages = [];

    public static IReadOnlyList<EasyObby_Stage> Stages => s_stages;

    public static void Construct(EasyObby_Checkpoint[] checkpoints, EasyObby_Stage[] stages) =>
        (s_checkpoint, s_stages) = (checkpoints, stages);

    public static EasyObby_Checkpoint? GetCheckpoint(int index) => s_checkpoint.ElementAtOrDefault(index);

    public static EasyObby_Stage? GetStage(int index) => s_stages.ElementAtOrDefault(index);

    /// <summary>Both ends included, and cut to the pads that there are.</summary>
    public static EasyObby_Checkpoint[] GetCheckpointRange(int min, int max) =>
        [.. s_checkpoint.Where((_, index) => index >= min && index <= max)];
}
