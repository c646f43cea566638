namespace Game;

/// <summary>The start-up object: applies the saved settings to the services and keeps them in step for the life of the process.</summary>
public sealed class GameInit : MonoSingleton<GameInit>
{
    private const int TargetFrameRate = 60;

    /// <summary>A start-up hook, for after the first scene has loaded.</summary>
    internal static void StartupInit() => FactoryPrefab.GameInit.Create();

    protected override void OnStart()
    {
        base.OnStart();
        App.TargetFrameRate = TargetFrameRate;
        App.VerticalSync = false;

        Follow(DataSettings.musicVolume, volume => AudioManager.VolumeMusic.Value = volume);
        Follow(DataSettings.soundVolume, volume => AudioManager.VolumeSound.Value = volume);
        Vibration.Init();
        Follow(DataSettings.vibration, enabled => Vibration.Enabled = enabled);
        Follow(DataAds.InterEnabled, enabled => PexaAdsSdk.SetRemoveAds(!enabled));
    }

    private static void Follow<T>(KyValue<T> setting, Action<T> apply)
    {
        apply(setting.Value);
        setting.EventValueChanged += apply;
    }
}
