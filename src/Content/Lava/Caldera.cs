namespace Content;

/// <summary>The ring of mountains that holds the lava in. Every fifth is a volcano.</summary>
/// <param name="Slopes">The colour of their sides.</param>
/// <param name="Caps">The colour of their tops: snow, icing or sunlit grass.</param>
/// <param name="IsCraggy">Peaks in place of round hills.</param>
internal sealed record Caldera(Color Slopes, Color Caps, bool IsCraggy = false)
{
    private const int Mountains = 30;
    private const float Radius = 138;

    private static readonly (float, float)[] Hill = [(1, -0.1f), (0.86f, 0.35f), (0.66f, 0.68f), (0.42f, 0.9f), (0.2f, 0.98f), (0, 1)];
    private static readonly (float, float)[] Crag = [(1, -0.1f), (0.72f, 0.25f), (0.36f, 0.75f), (0.1f, 1.15f), (0, 1.2f)];
    private static readonly (float, float)[] Volcano = [(1.1f, -0.1f), (0.72f, 0.3f), (0.36f, 0.95f), (0.24f, 1.25f), (0, 1.22f)];

    public GameObject Build() => Shapes.Draw("Caldera", pen =>
    {
        var rng = new Rng(3);
        foreach (var (place, index) in pen.Matt().Turned(-26).Ring(Mountains, Radius))
        {
            float width = rng.Range(24f, 31f), height = rng.Range(19f, 30f);
            var mountain = place.At(0, 0, index % 2 * 16).Scaled(width, height, width);
            var slopes = index % 2 == 0 ? Slopes : Slopes.Pale(0.2f);
            if (index % 5 == 0) DrawVolcano(mountain);
            else mountain.Lathe(new((_, band) => band < (IsCraggy ? 2 : 3) ? slopes : Caps), 14, IsCraggy ? Crag : Hill);
        }
    }).Shadowless().Merged(cell: 4 * Radius, coarsens: false);

    private void DrawVolcano(Pen pen)
    {
        pen.Lathe(Slopes.Deep(0.35f), 14, Volcano);
        pen.Glowing().Lathe(Palette.Ember, 14, (0.33f, 1.05f), (0.25f, 1.26f), (0, 1.27f));
        foreach (var (drip, index) in pen.Glowing().Ring(5, 0))
        {
            float reach = index % 2 == 0 ? 0.6f : 0.8f;
            drip.Capsule(new(0, 1.1f, 0.27f), new(0, reach, 0.87f - reach * 0.56f), 0.06f, 0.05f, Palette.Ember, 6);
        }
    }
}
