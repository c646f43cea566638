/*
 * Draws a square floor as nested rings and dims each ring as a whole, so that light seems to
 * travel. Build makes the rings from the middle outward and hands their renderers to the component
 * in that order. OnUpdate takes a renderer's index for its distance from the middle, so the order
 * must hold.
 */
namespace Content;

/// <summary>Square rings of lit tiles, through which a pulse runs outward.</summary>
internal sealed class DanceFloor : Behaviour
{
    private const int Rings = 5;
    private const float Dimmed = 0.76f;

    /// <summary>A bar of the tune.</summary>
    private const float PulseSeconds = Laser.BeatSeconds * 4;

    public required Renderer[] Tiles { get; init; }

    public static GameObject Build(float reach, LaserShow show)
    {
        GameObject[] rings = [.. Enumerable.Range(0, Rings).Select(ring => Ring(ring, reach / Rings, show))];
        return new("Dance floor") { rings, new DanceFloor { Tiles = [.. rings.Select(ring => ring.Require<Renderer>())] } };
    }

    protected override void OnUpdate()
    {
        for (int ring = 0; ring < Tiles.Length; ring++)
        {
            // Each ring runs a sixth of a bar behind the one inside it: when ring 0 is at full
            // light, ring 3 is at its darkest, 0.76. Squaring the wave narrows the bright part.
            float wave = 0.5f + 0.5f * MathF.Cos((Clock.Time / PulseSeconds - ring / (Rings + 1f)) * MathF.Tau);
            float light = Maths.Lerp(Dimmed, 1, wave * wave);
            Tiles[ring].Material.Color = new(light, light, light);
        }
    }

    /// <summary>
    /// A new material goes to each ring, since OnUpdate gives each its own brightness.
    /// </summary>
    private static GameObject Ring(int ring, float size, LaserShow show) => Shapes.Draw("Tiles", pen =>
    {
        foreach (var (side, index) in pen.Matt().Ring(4, (ring + 0.5f) * size))
        {
            // The half-tile shift makes each side fill one corner and leave the other to its
            // neighbour. Ring 1 gets 4 * 3 = 12 tiles: a square of 4 by 4 less the 2 by 2 inside
            // it.
            for (int i = -ring; i <= ring; i++)
            {
                DrawTile(side.At((i + 0.5f) * size, 0, 0), size / 2, (i + index + ring) % 2 == 0 ? show.Tile : show.OtherTile);
            }
        }
    }).MadeOf(new() { Glow = 0.3f }).Shadowless();

    /// <summary>A pane of one colour in a paler frame, with a dark joint round it.</summary>
    private static void DrawTile(Pen pen, float half, Color color)
    {
        float frame = half - 0.05f, pane = half - 0.15f;
        pen.Floor(pane * 2, pane * 2, color);
        foreach (var (edge, _) in pen.Ring(4, 0))
        {
            Strip(edge, pane, frame, color.Pale(0.2f));
            Strip(edge, frame, half, Palette.Ink);
        }
    }

    /// <summary>
    /// The ends slant at 45 degrees, so four strips meet at the corners without overlapping.
    /// </summary>
    private static void Strip(Pen pen, float inner, float outer, Color color) =>
        pen.Polygon(color, Vector3.Up, new(-inner, 0, inner), new(inner, 0, inner), new(outer, 0, outer), new(-outer, 0, outer));
}
