namespace Engine;

/// <summary>Something in the world that is drawn while it is enabled.</summary>
public abstract class Renderer : Component, IDrawable
{
    public Material Material { get; set; } = Material.Default;

    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    /// <summary>The box around what is drawn, in world space.</summary>
    public abstract Bounds Bounds { get; }

    public abstract void Submit(DrawList list);

    protected override void OnEnable() => Drawables.Add(this);

    protected override void OnDisable() => Drawables.Remove(this);
}
