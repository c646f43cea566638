namespace Engine;

/// <summary>How a surface is drawn. Renderers share materials, so change a <see cref="Copy"/> to affect one of them alone.</summary>
[Shared]
public sealed class Material
{
    /// <summary>Lit and opaque, in the mesh's own colours.</summary>
    public static Material Default { get; } = new();

    /// <summary>Multiplies the mesh's colours. An alpha below 1 makes the surface see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>0 takes the scene's light; 1 shines in its own colour, and through most of the fog.</summary>
    public float Glow { get; set; }

    /// <summary>Takes neither light nor fog.</summary>
    public bool Unlit { get; set; }

    /// <summary>Adds its light to what lies behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>Blends even at full alpha, for a texture that has clear parts.</summary>
    public bool Blended { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Multiplies the colour, and repeats.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public bool IsTransparent => Additive || Blended || Color.A < 1;

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Whether the two differ in colour at most, and so can share a draw call.</summary>
    public bool BatchesWith(Material other) =>
        this == other || (Glow == other.Glow && Unlit == other.Unlit && Additive == other.Additive && TwoSided == other.TwoSided
            && Texture == other.Texture && TextureOffset == other.TextureOffset && TextureScale == other.TextureScale);
}
