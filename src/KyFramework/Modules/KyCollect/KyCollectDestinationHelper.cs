namespace KyFramework;

/// <summary>The enabled destinations of each effect. The one enabled last receives it.</summary>
public static class KyCollectDestinationHelper
{
    private static readonly Dictionary<KyCollectConfig, List<KyCollectDestination>> destinationDict = [];

    public static void Push(KyCollectDestination destination)
    {
        if (!destinationDict.TryGetValue(destination.config, out var stack))
            destinationDict[destination.config] = stack = [];

        stack.Add(destination);
    }

    /// <summary>Removes this destination, which need not be the top one.</summary>
    public static void Pop(KyCollectDestination destination) => destinationDict.GetValueOrDefault(destination.config)?.Remove(destination);

    public static KyCollectDestination? Get(KyCollectConfig config) =>
        destinationDict.GetValueOrDefault(config) is [.., var top] ? top : null;
}
