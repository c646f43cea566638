namespace Engine;

/// <summary>Fades an object with all its children, and decides what the pointer does there.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls within still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything within.</summary>
    public bool BlocksPointer { get; set; } = true;
}
