using Game;

namespace Content;

/// <summary>
/// Readies the home screen while the splash is up, a piece a frame: the lists that its cards read, then the cards' pictures
/// and the letters and icons of its texts, so that the home screen opens without waiting on them.
/// </summary>
public sealed class HomeWarmUp : Behaviour
{
    /// <summary>What the progress bars and the version show.</summary>
    private const string Figures = "0123456789.%";

    protected override void OnStart() => WarmUp().Forget();

    private async FrameTask WarmUp()
    {
        await Wait.NextFrame(LifeToken);
        _ = FactoryEasyObby.WorldConfigs.Average(world => world.BestProgress);

        await Wait.NextFrame(LifeToken);
        _ = FactoryTheFloorIsLava.LevelConfigs.Count(level => level.Data.IsCompleted);

        foreach (var entry in FactoryHome.Configs) Graphics.TakeAhead(entry.Thumbnail);

        await Wait.NextFrame(LifeToken);
        var view = HomeView.Asset.Peek();
        foreach (var icon in view.GetAllInChildren<Icon>(includeInactive: true)) Graphics.BakeAhead(icon.Symbol);

        Graphics.BakeAhead(string.Concat(
        [
            .. view.GetAllInChildren<Text>(includeInactive: true).Select(text => text.Value),
            .. FactoryHome.Configs.Select(entry => entry.Title),
            .. Attractions.Posters.Select(poster => poster.Blurb),
            .. AdSubject.All.Select(subject => subject.Title + subject.Slogan),
            Figures,
        ]));
    }
}
