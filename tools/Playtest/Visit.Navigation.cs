namespace Playtest;

internal sealed partial class Visit
{
    private const float SettleSeconds = 1;

    /// <summary>The screen on top of the view stack, if it is of that kind.</summary>
    public static T? Panel<T>() where T : class => ViewContainer.HasInstance ? ViewContainer.Instance!.GetTopView()?.Get<T>() : null;

    /// <summary>Waits until the home screen is up and has settled.</summary>
    public void ArriveHome()
    {
        Run.Until(() => Scenes.Active.BuildIndex == GameConstants.SceneHome);
        Run.Seconds(SettleSeconds);
    }

    /// <summary>Sits through a full-screen ad, if one is showing, and earns whatever it offers.</summary>
    public void SitThroughAd()
    {
        if (App.IsSuspended) Run.Click("Finish ad");
    }

    /// <summary>From the home screen, clicks Korrin Trials and then the game's card.</summary>
    public void OpenTrial(MiniGameType type)
    {
        Run.Click("Korrin Trials");
        Run.Click(FactoryHome.KorrinConfigs.First(entry => entry.MiniGame?.Type == type).Title);
    }
}
