namespace KyFramework;

/// <summary>Opens views on the one stack. Both pushes give null while an asset push is still loading.</summary>
public static class ViewHelper
{
    public static View? Push(GameObject viewPrefab) => ViewContainer.Instance!.Push(viewPrefab);

    public static FrameTask<View?> PushAsync(AssetReference<GameObject> viewAsset, CancellationToken cancelToken = default) =>
        ViewContainer.Instance!.PushAsync(viewAsset, cancelToken);

    /// <summary>A push made straight after this wait is not refused.</summary>
    public static FrameTask WaitUntilFree(CancellationToken cancelToken) =>
        Wait.Until(() => ViewContainer.Instance!.CanPushNewView(null), cancelToken);

    public static Transform GetContainterTransform() => ViewContainer.Instance!.Transform;
}
