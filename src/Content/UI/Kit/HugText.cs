namespace Content;

/// <summary>Keeps its rectangle as wide as a text that changes.</summary>
public sealed class HugText : Behaviour
{
    public Text Text { get; set; } = null!;

    /// <summary>On each side.</summary>
    public float Padding { get; set; }

    protected override void OnLateUpdate() => GameObject.Rect.Size = GameObject.Rect.Size with { X = Text.Extent.X + 2 * Padding };
}
