namespace Game;

/// <summary>Sets a scene's music. Without a track it silences the previous scene's.</summary>
public sealed class BGMStarter : Behaviour
{
    internal AudioConfig? _bgm;

    protected override void OnStart()
    {
        if (_bgm is null)
            BGMHelper.Stop();
        else
            BGMHelper.Play(_bgm);
    }
}
