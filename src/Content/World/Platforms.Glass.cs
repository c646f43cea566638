/*
 * Builds a glass platform from a frame drawn at full size and a pane modelled as a unit shape,
 * which its holder tilts and stretches. The pane is made twice by the same method: one is the
 * child on show, the other goes to PlatformGlass as its prefab.
 */
using Game;

namespace Content;

public static partial class Platforms
{
    /// <summary>
    /// Frame and pane are both sunk by half of this, which brings the top of the glass level with
    /// the origin at y = 0.
    /// </summary>
    private const float PaneThickness = 0.14f;

    private static readonly Material GlassMaterial = new() { Color = Color.Hex(0xB4EAFF, 0.66f), Glow = 0.35f };

    /// <summary>A framed pane. One that is breakable looks the same, but drops whoever steps on it, and is soon replaced.</summary>
    public static GameObject Glass(float width, float depth, Color frame, bool isBreakable) => new("Glass platform")
    {
        Shapes.Draw("Frame", pen => DrawFrame(pen.At(0, -PaneThickness / 2, 0).Shiny(), width / 2, depth / 2, frame)),

        // A pane is a unit square that stands upright, so its holder lays it flat and sizes it.
        new GameObject("Holder")
        {
            new PlatformGlass { _isBreakable = isBreakable, _prefab = Pane(isBreakable), _sfxBroken = Sounds.GlassBreaks },
            Pane(isBreakable).GameObject,
        }.At(0, -PaneThickness / 2, 0).Turned(0, pitch: 90).Scaled(new Vector3(width, depth, PaneThickness)),
    };

    /// <summary>
    /// The hull is the same unit box that DrawPane draws, so the solid and the visible shape stay
    /// equal when the holder scales them.
    /// </summary>
    private static PlatformBreakable Pane(bool isBreakable) => Shapes.Draw("Pane", Hull.Box(Vector3.One), DrawPane)
        .Solid()
        .Shadowless()
        .MadeOf(GlassMaterial)
        .OnLayer(isBreakable ? GameLayers.Zone : GameLayers.Default)
        .Add(new PlatformBreakable { layer = new(GameLayers.Debris), useCollision = false, preCalculate = isBreakable });

    private static void DrawPane(Pen pen)
    {
        pen.Shiny(1).Box(Vector3.One, Color.Hex(0xA8DCFF));
        // Each pair holds a streak's two edges before the slant. The first streak runs from
        // -0.4..-0.18 at the bottom to 0..0.22 at the top, within the pane's half width of 0.5.
        foreach (var (from, to) in ((float, float)[])[(-0.3f, -0.08f), (0, 0.07f)])
        {
            // The box's face is at -0.5, so -0.56 keeps the streaks just clear of it.
            pen.At(0, 0, -0.56f).Glowing().Polygon(Palette.White, Vector3.Back,
                new(from - 0.1f, -0.36f, 0), new(to - 0.1f, -0.36f, 0), new(to + 0.3f, 0.36f, 0), new(from + 0.3f, 0.36f, 0));
        }
    }

    private static void DrawFrame(Pen pen, float x, float z, Color color)
    {
        // The corners go round in order, so each rod joins neighbours, and the remainder below
        // leads the last one back to the first.
        Vector3[] corners = [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)];
        for (int i = 0; i < corners.Length; i++)
        {
            pen.Rod(corners[i], corners[(i + 1) % corners.Length], 0.085f, color, sides: 8);
            pen.At(corners[i]).Ball(0.14f, Palette.Brass, sides: 8);
        }
    }
}
