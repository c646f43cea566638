/*
 * Turns the sprite into one textured square per submit, rewriting its own material from the
 * current properties, so changes show at the next submit.
 */
namespace Engine;

/// <summary>Draws a sprite, unlit, in its object's xy plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>
    /// Kept per renderer because each submit overwrites it; from the inherited Material only
    /// Additive is read.
    /// </summary>
    private readonly Material _material = new() { Unlit = true, Blended = true, TwoSided = true };

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => (Sprite?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    public override void Submit(DrawList list)
    {
        if (Sprite?.Texture is not { } texture || !list.Sees(Bounds))
            return;

        var pixels = new Vector2(texture.Width, texture.Height);
        _material.Color = Color;
        _material.Additive = Material.Additive;
        _material.Texture = texture;
        // Pixels become fractions of the texture: 32 of 128 gives 0.25.
        _material.TextureOffset = (Sprite.Rect.Min + Sprite.Offset) / pixels;
        _material.TextureScale = Sprite.Rect.Size / pixels;

        var box = Sprite.Bounds;
        // Size first, then pivot shift, then the object's transform: a box 2 wide with pivot x 0
        // moves 1 right, leaving its left edge on the origin.
        var world = Matrix4x4.CreateScale(box.Size.X, box.Size.Y, 1) * Matrix4x4.CreateTranslation(box.Center) * Transform.LocalToWorld;
        list.Add(new(FlatMeshes.Square, _material, world) { Distance = Vector3.Distance(world.Translation, list.Viewpoint.Eye) });
    }
}
