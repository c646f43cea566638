namespace Game;

/// <summary>The settings panel. Away from the home screen it grows to take a home button.</summary>
public sealed class Settings : Behaviour
{
    private const float HeightAtHome = 328;
    private const float HeightInGame = 385;

    internal RectTransform _panel = null!;
    internal GameObject _objHome = null!;

    protected override void OnStart()
    {
        var atHome = Scenes.Active.BuildIndex == GameConstants.SceneHome;
        _objHome.SetActive(!atHome);
        _panel.SetHeight(atHome ? HeightAtHome : HeightInGame);
        _objHome.Require<Button>().Clicked += () => SceneLoaderHelper.Load(GameConstants.SceneHome);
    }
}
