namespace Pexa;

/// <summary>Asks for an app-open ad whenever the player comes back to the game.</summary>
public sealed class PexaAppOpenManager : Behaviour
{
    public static PexaAppOpenManager? INSTANCE;
    public static bool needShowAppOpenFirst = true;

    /// <summary>Asks for an app-open ad to open the run, the first time it is called.</summary>
    public void CheckShowAppOpenFirst()
    {
        Log.Info("CheckShowAppOpenFirst");
        if (!needShowAppOpenFirst) return;

        needShowAppOpenFirst = false;
        if (RemoteConfig.CONFIG.IsShowAppOpenFirst()) PexaAdsSdk.ShowAppOpen(null);
    }

    protected override void OnWake()
    {
        INSTANCE = this;
        GameObject.KeepAcrossScenes();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused) PexaAdsSdk.ShowAppOpen(null);
    }
}
