namespace Content;

/// <summary>The ring of mountains that holds the lava in. Every fifth is a volcano.</summary>
/// <param name="Slopes">The colour of their sides.</param>
/// <param name="Caps">The colour of their tops: snow, icing or sunlit grass.</param>
/// <param name="IsCraggy">Peaks in place of round hills.</param>
internal sealed record Caldera(Color Slopes, Color Caps, bool IsCraggy = false)
{
    private const int Mountains = 30;
    private const float Radius = 140;

    /// <summary>The share of the way from foot to top at which a cap begins.</summary>
    private const float SnowLine = 0.52f;

    private static readonly (float, float)[] Volcano = [(1.1f, -0.1f), (0.72f, 0.3f), (0.36f, 0.95f), (0.24f, 1.25f), (0, 1.22f)];

    public GameObject Build() => Shapes.Draw("Caldera", pen =>
    {
        var rng = new Rng(3);
        foreach (var (place, index) in pen.Matt().Turned(-26).Ring(Mountains, Radius))
        {
            bool isBehind = index % 2 == 1;
            float width = rng.Range(27f, 33f), height = rng.Range(20f, 25f) + (isBehind ? 9 : 0);
            var mountain = place.At(0, 0, isBehind ? 20 : 0).Scaled(width, height, width);
            if (index % 5 == 0) DrawVolcano(mountain);
            else DrawMountain(mountain, isBehind ? Slopes.Pale(0.22f) : Slopes);
        }
    }).Shadowless().Merged(cell: 4 * Radius, coarsens: false);

    /// <summary>The cap's hem dips at every other corner, like icing that has run.</summary>
    private void DrawMountain(Pen pen, Color slopes)
    {
        const int Sides = 14, Rows = 5, HemRow = 2;
        pen.Surface(Sides, Rows, new Paint((_, row) => row < HemRow ? slopes : Caps), (u, v) =>
        {
            int row = Maths.RoundToInt(v * Rows);
            float climbed = row < HemRow ? SnowLine * row / HemRow : float.Lerp(SnowLine, 1, (row - HemRow) / (float)(Rows - HemRow));
            if (row == HemRow) climbed -= Maths.RoundToInt(u * Sides) % 2 * 0.13f;
            float reach = 1 - climbed;
            float height = IsCraggy ? 1.35f * climbed - 0.1f : 1.1f * MathF.Cos(reach * MathF.PI / 2) - 0.1f;
            return (Pen.Around(u) * reach + Vector3.Up * height, Pen.Around(u) * (IsCraggy ? 1.3f : 2 * reach) + Vector3.Up);
        });
    }

    private void DrawVolcano(Pen pen)
    {
        pen.Lathe(Slopes.Deep(0.35f), 16, Volcano);
        pen.Glowing().Lathe(Palette.Ember, 16, (0.33f, 1.05f), (0.25f, 1.26f), (0, 1.27f));
        foreach (var (drip, index) in pen.Glowing().Turned(140).Ring(9, 0).Take(3))
        {
            float reach = index == 1 ? 0.55f : 0.8f;
            drip.Capsule(new(0, 1.1f, 0.27f), new(0, reach, 0.87f - reach * 0.56f), 0.06f, 0.05f, Palette.Ember, 6);
        }
    }
}
