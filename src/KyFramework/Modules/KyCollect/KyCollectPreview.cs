namespace KyFramework;

/// <summary>Tells an authoring tool whose sample positions to show, and in which colours. It does nothing in the game.</summary>
public sealed class KyCollectPreview : Component
{
    internal KyCollectConfig? _config = null;
    internal Color _colorStart = new(0, 1, 0, 1);
    internal Color _colorEnd = new(1, 0, 0, 1);
}
