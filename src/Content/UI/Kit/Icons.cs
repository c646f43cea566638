/*
 * Defines the interface's icons as shapes computed from a few stencils. A bar joins two shapes, a
 * minus cuts the second out of the first and an ampersand keeps what they share. Minus binds
 * tighter than the bar, so parentheses decide whether a hole goes through the whole icon or just
 * its last part. Angles run clockwise from the top.
 */
using static Content.Stencil;

namespace Content;

/// <summary>The interface's icons, cut in a square from -0.5 to 0.5 with y up. Holes fill with the outline's ink.</summary>
public static class Icons
{
    /// <summary>
    /// Each tooth spans 0.2 to 0.48 from the centre: its root lies inside the 0.35 disc, so no gap
    /// shows, and its tip stays within the square.
    /// </summary>
    public static readonly Symbol Gear = (Disc(0, 0, 0.35f) | Box(0, 0.34f, 0.2f, 0.28f, 0.06f).Repeated(8)) - Disc(0, 0, 0.14f);
    public static readonly Symbol Clock = Disc(0, 0, 0.46f) - Line(0.1f, (0, 0.26f), (0, 0), (0.2f, -0.08f));
    public static readonly Symbol Play = Polygon(0.1f, (-0.22f, -0.32f), (0.33f, 0), (-0.22f, 0.32f));
    /// <summary>
    /// Quarter turns make the cross. With Repeated(2), the half turn would lay the bar on itself.
    /// </summary>
    public static readonly Symbol Close = Line(0.22f, (-0.28f, -0.28f), (0.28f, 0.28f)).Repeated(4);
    public static readonly Symbol Check = Line(0.23f, (-0.34f, 0), (-0.1f, -0.25f), (0.35f, 0.27f));
    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between the outer and inner radius, which makes
    /// five tips with the first at the top.
    /// </summary>
    public static readonly Symbol Star =
        Polygon(0.07f, [.. Enumerable.Range(0, 10).Select(i => OnCircle(i % 2 == 0 ? 0.43f : 0.21f, 36 * i))]);
    public static readonly Symbol Sparkle =
        Polygon(0.03f, [.. Enumerable.Range(0, 8).Select(i => OnCircle(i % 2 == 0 ? 0.46f : 0.14f, 45 * i))]);

    public static readonly Symbol Up = Arrow;
    public static readonly Symbol Right = Arrow.Turned(90);
    public static readonly Symbol Down = Arrow.Turned(180);
    public static readonly Symbol Left = Arrow.Turned(270);

    /// <summary>A triangle that points down.</summary>
    public static readonly Symbol Marker = Polygon(0.08f, (-0.38f, 0.26f), (0.38f, 0.26f), (0, -0.3f));

    /// <summary>
    /// The door reaches down to -0.57, past the wall's foot at -0.43, so it opens at the bottom
    /// instead of being a closed hole.
    /// </summary>
    public static readonly Symbol Home =
        (Polygon(0.05f, (-0.43f, 0.02f), (0, 0.41f), (0.43f, 0.02f)) | Box(0, -0.17f, 0.66f, 0.52f, 0.07f))
        - Box(0, -0.36f, 0.2f, 0.42f, 0.09f);

    /// <summary>
    /// The arc ends at 370, not 10, to run on clockwise over the top. Its end, near (0.06, 0.29),
    /// meets the back of the arrowhead.
    /// </summary>
    public static readonly Symbol Retry =
        Arc(0, -0.03f, 0.32f, 0.19f, 105, 370) | Polygon(0.04f, (0.06f, 0.47f), (0.36f, 0.25f), (0.04f, 0.07f));

    public static readonly Symbol Lock =
        (Box(0, -0.16f, 0.76f, 0.58f, 0.12f) | Ring(0, 0.18f, 0.22f, 0.14f)) - Line(0.14f, (0, -0.1f), (0, -0.24f));

    public static readonly Symbol Ad = Box(0, 0, 0.96f, 0.74f, 0.16f) - Polygon(0.04f, (-0.1f, -0.15f), (0.16f, 0), (-0.1f, 0.15f));

    /// <summary>
    /// The half outline starts at -0.1, across the axis, so that its rounded corners leave no notch
    /// where the halves meet.
    /// </summary>
    public static readonly Symbol Shirt =
        Polygon(0.04f, (-0.1f, 0.37f), (0.2f, 0.37f), (0.46f, 0.16f), (0.36f, 0.02f), (0.22f, 0.1f), (0.23f, -0.38f), (-0.1f, -0.38f))
            .Mirrored()
        - Disc(0, 0.45f, 0.15f);

    public static readonly Symbol Music =
        Disc(-0.26f, -0.28f, 0.17f) | Disc(0.22f, -0.2f, 0.17f)
        | Line(0.12f, (-0.15f, -0.28f), (-0.15f, 0.31f), (0.33f, 0.4f), (0.33f, -0.2f))
        | Line(0.14f, (-0.13f, 0.23f), (0.31f, 0.32f));

    public static readonly Symbol Sound =
        Polygon(0.05f, (-0.42f, 0.11f), (-0.26f, 0.11f), (-0.03f, 0.33f), (-0.03f, -0.33f), (-0.26f, -0.11f), (-0.42f, -0.11f))
        | Arc(0, 0, 0.2f, 0.1f, 55, 125) | Arc(0, 0, 0.41f, 0.11f, 45, 135);

    public static readonly Symbol Vibration =
        ((Box(0, 0, 0.46f, 0.86f, 0.1f) - Line(0.07f, (-0.05f, -0.3f), (0.05f, -0.3f)))
        | Line(0.09f, (0.38f, 0.24f), (0.45f, 0.08f), (0.38f, -0.08f), (0.45f, -0.24f))).Mirrored();

    /// <summary>
    /// One ear and one eye are given, and Mirrored supplies the others; it must come after the
    /// cuts.
    /// </summary>
    public static readonly Symbol Critter =
        ((Disc(0, -0.07f, 0.39f) | Disc(0.29f, 0.27f, 0.17f)) - Disc(0.15f, -0.04f, 0.055f) - Disc(0, -0.19f, 0.05f)).Mirrored();

    public static readonly Symbol Heart =
        (Disc(0.21f, 0.16f, 0.26f) | Polygon(0.05f, (-0.05f, 0.1f), (0.37f, 0.03f), (0, -0.36f))).Mirrored();

    public static readonly Symbol Flag =
        Line(0.13f, (-0.3f, -0.42f), (-0.3f, 0.42f)) | Polygon(0.05f, (-0.26f, 0.38f), (0.4f, 0.17f), (-0.26f, -0.04f));

    public static readonly Symbol Flame =
        Disc(0, -0.13f, 0.34f) | Polygon(0.04f, (-0.29f, -0.06f), (-0.24f, 0.24f), (-0.12f, 0.12f), (0.06f, 0.45f), (0.28f, -0.02f));

    /// <summary>
    /// The cuts run past the body's edges, 0.4 against 0.31 and 0.5 against 0.46, so they part the
    /// buttons completely.
    /// </summary>
    public static readonly Symbol Mouse =
        Box(0, 0, 0.62f, 0.92f, 0.3f) - Line(0.06f, (-0.4f, 0.04f), (0.4f, 0.04f)) - Line(0.06f, (0, 0.04f), (0, 0.5f));

    /// <summary>The swallow-tailed end of a ribbon, pointing right.</summary>
    public static readonly Symbol RibbonTail = Polygon(0.02f, (-0.47f, 0.4f), (0.47f, 0.4f), (0.22f, 0), (0.47f, -0.4f), (-0.47f, -0.4f));

    /// <summary>A sunburst, to stand behind a prize.</summary>
    public static readonly Symbol Rays = Polygon(0.004f, (0, 0), (-0.07f, 0.52f), (0.07f, 0.52f)).Repeated(12) & Disc(0, 0, 0.5f);

    /// <summary>
    /// A property, because the fields above read it while they are being set: a static field down
    /// here would still be empty then.
    /// </summary>
    private static Stencil Arrow => Polygon(0.06f, (-0.37f, 0.02f), (0, 0.41f), (0.37f, 0.02f)) | Box(0, -0.17f, 0.36f, 0.54f, 0.08f);
}
