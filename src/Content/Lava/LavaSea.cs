using Game;

namespace Content;

/// <summary>The lava itself, out to the mountains.</summary>
internal static class LavaSea
{
    public const float Width = 8 * TileSize;

    private const float TileSize = 40;

    /// <summary>How deep a paw may dip, so that the lava is seen to arrive before it kills.</summary>
    private const float Paddle = 0.12f;

    public static GameObject Build(out TheFloorIsLava_Lava lava)
    {
        var material = NewMaterial();

        // One trigger for the whole sea is cheaper to move than one for each tile.
        var surface = new GameObject("Surface")
        {
            new GameObject("Heat")
            {
                new BoxCollider { Size = new(Width, TileSize, Width), Center = new(0, -TileSize / 2 - Paddle, 0), IsTrigger = true },
                new PlatformKill(),
            }.OnLayer(GameLayers.Zone).Tagged(GameConstants.TagKill),
            LavaEffects.Simmer(),
        }.At(0, -TileSize, 0);
        var tile = new GameObject("Tile") { Sheet(TileSize, lift: TileSize / 2, material) };
        return new("Lava")
        {
            surface,
            new MaterialOffsetModifier { _material = material, _offsetSpeed = new(0.012f, 0.02f) },
            new TheFloorIsLava_LavaSpawner { _root = surface.Transform, _tilePrefab = tile, _tileSize = TileSize },
            new TheFloorIsLava_Lava { _lavaTransform = surface.Transform }.As(out lava),
        };
    }

    /// <summary>For pictures: only the look of it.</summary>
    public static GameObject Still() => new("Lava") { Sheet(Width, lift: 0, NewMaterial()) };

    private static Material NewMaterial() => new() { Texture = LavaCrust.Texture, Glow = 1 };

    private static MeshRenderer Sheet(float size, float lift, Material material)
    {
        var plain = MeshBuilder.Build(pen => pen.At(0, lift, 0).Matt().Floor(size, size, Color.White, tile: TileSize));
        var vertices = Array.ConvertAll(plain.Vertices, vertex => vertex with { Uv = vertex.Position.XZ / TileSize });
        return new() { Mesh = new(vertices, plain.Indices), Material = material, CastShadows = false, ReceiveShadows = false };
    }
}
