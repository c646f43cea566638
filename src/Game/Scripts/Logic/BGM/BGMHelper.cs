namespace Game;

/// <summary>One looping music track at a time. It plays on across scene loads.</summary>
public static class BGMHelper
{
    private static AudioPlayer? _asBGM;

    /// <summary>A track that is already playing is not restarted.</summary>
    public static void Play(AudioConfig config)
    {
        if (_asBGM.IsAlive() && _asBGM.AudioSource.Clip == config.Clip)
            return;

        Stop();
        _asBGM = AudioManager.Play(config, isLoop: true);
    }

    public static void Stop()
    {
        if (_asBGM.IsAlive())
            _asBGM.Stop();

        _asBGM = null;
    }
}
