using Game;

namespace Content;

/// <summary>
/// Readies the home screen while the splash is up, a piece a frame: the lists that its cards read, then the cards' pictures,
/// so that the home screen opens without waiting on them.
/// </summary>
public sealed class HomeWarmUp : Behaviour
{
    protected override void OnStart() => WarmUp().Forget();

    private async FrameTask WarmUp()
    {
        await Wait.NextFrame(LifeToken);
        _ = FactoryEasyObby.WorldConfigs.Average(world => world.BestProgress);

        await Wait.NextFrame(LifeToken);
        _ = FactoryTheFloorIsLava.LevelConfigs.Count(level => level.Data.IsCompleted);

        foreach (var entry in FactoryHome.Configs) Graphics.TakeAhead(entry.Thumbnail);
    }
}
