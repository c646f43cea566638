namespace Game;

/// <summary>Scrolls a material's texture.</summary>
public sealed class MaterialOffsetModifier : MonoBase
{
    internal Material _material = null!;

    /// <summary>In texture widths and heights per second.</summary>
    internal Vector2 _offsetSpeed;

    protected override void Tick()
    {
        var offset = _material.TextureOffset + _offsetSpeed * Clock.Delta;
        _material.TextureOffset = new Vector2(Maths.Repeat(offset.X, 1), Maths.Repeat(offset.Y, 1));
    }

    // The material is shared and outlives the scene.
    protected override void OnDestroy() => _material.TextureOffset = Vector2.Zero;
}
