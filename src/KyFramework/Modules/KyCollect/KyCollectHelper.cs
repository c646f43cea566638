namespace KyFramework;

public static class KyCollectHelper
{
    /// <summary>Shows a collected amount flying from a point to the effect's destination. Without one it completes at once.</summary>
    public static void Spawn(KyCollectConfig config, int count, Vector3 spawnPosition, Action? onComplete = null)
    {
        if (KyCollectDestinationHelper.Get(config) is not { } destination)
        {
            onComplete?.Invoke();
            return;
        }

        var burst = GameObject.Spawn(config.Name, new RectTransform()).Add<KyCollect>();
        burst.Transform.SetParent(destination.Transform.Parent, keepWorldPose: false);
        burst.Transform.Position = spawnPosition;
        burst.Construct(config, destination, count, onComplete);
    }
}
