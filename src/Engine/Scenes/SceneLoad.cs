namespace Engine;

/// <summary>A scene load under way. The scenes change at the end of the first frame in which that is allowed.</summary>
public sealed class SceneLoad
{
    private const float ProgressWhileHeld = 0.9f;

    internal SceneLoad(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : ProgressWhileHeld;
}
