namespace KyFramework.SceneLoader;

/// <summary>Times a change of scene: fade in, switch, fill the progress, fade out. The curtain's looks hang on its five events.</summary>
public sealed class SceneLoader : MonoSingleton<SceneLoader>
{
    /// <summary>The share of the progress that follows the engine's load; the rest fills over the minimum time.</summary>
    // A constant, though its published name has a field's prefix.
    private const float s_loadSceneProgressMax = 0.7f;

    internal Action? _eventFadeInStart;
    internal Action? _eventFadeInEnd;
    internal Action? _eventFadeOutStart;
    internal Action? _eventFadeOutEnd;
    internal Action<float>? _onLoadProgress;

    // All in seconds of real time.
    internal float _fadeInDuration;
    internal float _fadeOutDuration;
    internal float _loadMinDuration;

    private bool _isTransiting;

    public float fadeInDuration => _fadeInDuration;

    public float fadeOutDuration => _fadeOutDuration;

    /// <summary>While this is true, requests are dropped.</summary>
    public bool IsTransiting => _isTransiting;

    public void Load(string sceneName)
    {
        if (!_isTransiting && Scenes.Load(sceneName) is { } operation)
            LoadAsync(operation).Forget();
    }

    public void Load(int sceneBuildIndex)
    {
        if (!_isTransiting && Scenes.Load(sceneBuildIndex) is { } operation)
            LoadAsync(operation).Forget();
    }

    private async FrameTask LoadAsync(SceneLoad operation)
    {
        operation.AllowActivation = false;
        GameObject.SetActive(true);
        _isTransiting = true;
        _onLoadProgress?.Invoke(0);

        _eventFadeInStart?.Invoke();
        await Wait.RealSeconds(_fadeInDuration);
        _eventFadeInEnd?.Invoke();

        await WaitForSceneLoadedOrMinDuration(operation);

        _eventFadeOutStart?.Invoke();
        await Wait.RealSeconds(_fadeOutDuration);
        _eventFadeOutEnd?.Invoke();
        _isTransiting = false;
    }

    private async FrameTask WaitForSceneLoadedOrMinDuration(SceneLoad operation)
    {
        var start = Clock.RealTime;
        operation.AllowActivation = true;
        await FollowProgress(operation);
        AssetReference.UnloadUnused();

        var remaining = _loadMinDuration - (Clock.RealTime - start);
        for (var elapsed = 0f; elapsed < remaining;)
        {
            elapsed += Clock.RealDelta;
            await Wait.NextFrame();
            _onLoadProgress?.Invoke(Maths.Lerp(s_loadSceneProgressMax, 1, elapsed / remaining));
        }

        _onLoadProgress?.Invoke(1);
    }

    private async FrameTask FollowProgress(SceneLoad operation)
    {
        for (var reported = 0f; !operation.IsDone; await Wait.NextFrame())
        {
            if (operation.Progress == reported)
                continue;

            reported = operation.Progress;
            _onLoadProgress?.Invoke(s_loadSceneProgressMax * reported);
        }
    }
}
