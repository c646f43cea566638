using Game;

namespace Content;

/// <summary>The lava itself: plates of red crust adrift on yellow, out to the mountains.</summary>
internal static class LavaSea
{
    public const float Width = 8 * TileSize;

    private const float TileSize = 40;

    /// <summary>How deep a paw may dip, so that the lava is seen to arrive before it kills.</summary>
    private const float Paddle = 0.12f;

    /// <summary>Along each side of a tile.</summary>
    private const int Plates = 8;

    private static Texture Crust => field ??= PaintCrust();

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

    private static Material NewMaterial() => new() { Texture = Crust, Glow = 1 };

    private static MeshRenderer Sheet(float size, float lift, Material material)
    {
        var plain = MeshBuilder.Build(pen => pen.At(0, lift, 0).Matt().Floor(size, size, Color.White, tile: TileSize));
        var vertices = Array.ConvertAll(plain.Vertices, vertex => vertex with { Uv = vertex.Position.XZ / TileSize });
        return new() { Mesh = new(vertices, plain.Indices), Material = material, CastShadows = false, ReceiveShadows = false };
    }

    private static Texture PaintCrust()
    {
        var rng = new Rng(7);
        Vector2[] centres = [.. Enumerable.Range(0, Plates * Plates).Select(_ => new Vector2(0.5f) + rng.InUnitCircle() * 0.42f)];
        var (crack, rim, crust) = (Color.Hex(0xFFD93B), Color.Hex(0xFF8A1E), Color.Hex(0xF8481E));
        return Texture.Paint(384, 384, uv =>
        {
            float depth = DepthInPlate(uv * Plates, centres);
            var hot = Color.Lerp(crack, rim, Maths.SmoothStep(Maths.InverseLerp(0.5f, 0.56f, depth)));
            return Color.Lerp(hot, crust, Maths.SmoothStep(Maths.InverseLerp(0.6f, 0.9f, depth)));
        });
    }

    /// <summary>The share that the nearest plate has in a point: 1 at its middle, a half or less on a crack.</summary>
    private static float DepthInPlate(Vector2 point, Vector2[] centres)
    {
        const float Hardness = 5.5f;
        float most = 0, sum = 0;
        for (int i = 0; i < 9; i++)
        {
            int x = (int)point.X + i % 3 - 1, y = (int)point.Y + i / 3 - 1;
            var centre = new Vector2(x, y) + centres[(x + Plates) % Plates * Plates + (y + Plates) % Plates];
            float pull = MathF.Exp(-Hardness * Vector2.Distance(point, centre));
            (most, sum) = (MathF.Max(most, pull), sum + pull);
        }

        return most / sum;
    }
}
