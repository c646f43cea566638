namespace Content;

/// <summary>The lava's skin: plates of red crust adrift on yellow. It tiles without a seam.</summary>
internal static class LavaCrust
{
    /// <summary>Along each side.</summary>
    private const int Plates = 8;

    public static Texture Texture => field ??= PaintCrust();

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
