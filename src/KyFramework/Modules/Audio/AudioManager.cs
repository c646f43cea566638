namespace KyFramework.Audio;

/// <summary>Plays sounds on pooled players and mixes them by the three volume settings.</summary>
public static class AudioManager
{
    public static readonly KyValue<float> VolumeMaster = new(1);
    public static readonly KyValue<float> VolumeMusic = new(1);
    public static readonly KyValue<float> VolumeSound = new(1);

    /// <summary>Every player, idle or not, in order of creation.</summary>
    private static readonly List<AudioPlayer> s_players = [];

    /// <summary>A one-shot's player goes back to the pool when the clip ends; do not hold on to it.</summary>
    public static AudioPlayer Play(AudioConfig config, bool isLoop = false)
    {
        ArgumentNullException.ThrowIfNull(config);
        var player = AudioPlayerPool.Get();
        player.Play(config, isLoop);
        return player;
    }

    public static void Stop(AudioConfig config, bool isAll = true)
    {
        ArgumentNullException.ThrowIfNull(config);
        while (Find(config) is { } player)
        {
            player.Stop();
            if (!isAll)
                return;
        }
    }

    public static void StopAll()
    {
        foreach (var player in s_players)
            player.Stop();
    }

    public static AudioPlayer? Find(AudioConfig config)
    {
        foreach (var player in s_players)
        {
            if (player.Config == config)
                return player;
        }

        return null;
    }

    public static void Register(AudioPlayer player) => s_players.Add(player);

    public static void Unregister(AudioPlayer player) => s_players.Remove(player);

    /// <summary>A start-up hook, for before the first scene's objects start.</summary>
    internal static void InitOnStartup()
    {
        VolumeMaster.EventValueChanged += Volume_EventValueChanged;
        VolumeMusic.EventValueChanged += Volume_EventValueChanged;
        VolumeSound.EventValueChanged += Volume_EventValueChanged;
    }

    private static void Volume_EventValueChanged(float volume)
    {
        foreach (var player in s_players)
            player.UpdateVolume();
    }
}
