namespace Pexa;

/// <summary>Starts the SDK and, once the splash has had its moment, hands over to the home scene.</summary>
public sealed class SplashScene : Behaviour
{
    private const int HomeBuildIndex = 1;

    /// <summary>Seconds of game time for which the splash stays at least.</summary>
    public float timeLoading = 3;

    private bool _loadingComplete;
    private bool _initComplete;

    protected override void OnStart()
    {
        DelayToLoading().Forget();
        GameInit();
    }

    protected override void OnUpdate()
    {
        if (_loadingComplete && _initComplete)
        {
            _loadingComplete = _initComplete = false;
            Scenes.Load(HomeBuildIndex);
        }
    }

    private async FrameTask DelayToLoading()
    {
        await Wait.Seconds(timeLoading);
        _loadingComplete = true;
    }

    private void GameInit()
    {
        PexaSdk.InitOnStartup();
        _initComplete = true;
    }
}
