/*
 * Defines candies as unions, cuts and blends of simple stencils. A method builds the silhouette
 * first, then reuses its parts for much of the icing, so that paint follows when an outline moves.
 * Symmetric shapes are drawn as a right half and mirrored across x = 0; Key and Rocket are drawn
 * upright and turned at the end. Icing order matters, since later layers cover earlier ones.
 */
using static Content.Palette;
using static Content.Stencil;

namespace Content;

// The last six shapes: points, teeth and deep nooks.
internal sealed partial record CandyShape
{
    public static CandyShape Bolt()
    {
        var bolt = Polygon(0.07f,
            (-0.2f, 1.02f), (0.56f, 1.02f), (0.18f, 0.3f), (0.72f, 0.3f), (-0.38f, -1.12f), (-0.1f, -0.2f), (-0.66f, -0.2f));
        return new("Bolt", bolt, Yellow, Blueberry, [new(bolt.Grown(-0.17f), Color.Hex(0xFFF3A6))]);
    }

    public static CandyShape Crown()
    {
        // The corners at x = -0.1 cross the axis, so the mirrored halves overlap instead of just
        // meeting at a seam.
        var points = Polygon(0.05f, (-0.1f, -0.6f), (0.7f, -0.6f), (0.92f, 0.42f), (0.42f, -0.02f), (0, 0.76f), (-0.1f, 0.5f));
        var pearls = Disc(0, 0.88f, 0.18f) | Disc(0.94f, 0.52f, 0.16f);
        var band = Box(0, -0.62f, 1.66f, 0.36f, 0.14f);
        return new("Crown", (points | pearls | band).Mirrored(), Yellow, Strawberry,
        [
            new(band, Violet),
            new(pearls.Grown(-0.03f).Mirrored() | Dots(0.065f, (0, -0.61f), (0.29f, -0.61f), (0.58f, -0.61f)).Mirrored(), White),
            new(Polygon(0.03f, (0, 0.24f), (0.16f, -0.02f), (0, -0.28f), (-0.16f, -0.02f)), Red),
            new(Disc(0.52f, -0.22f, 0.095f).Mirrored(), Teal),
        ]);
    }

    public static CandyShape Cat()
    {
        var ear = Polygon(0.08f, (0.26f, 0.48f), (0.76f, 0.9f), (0.78f, 0.2f));
        // The inner ends lie inside the face. Whiskers must join the silhouette, because icing
        // beyond it is trimmed away.
        var whiskers = Line(0.13f, (0.6f, -0.21f), (1.2f, -0.06f)) | Line(0.13f, (0.56f, -0.35f), (1.1f, -0.56f));
        var stripes = Line(0.09f, (0, 0.6f), (0, 0.3f)) | Line(0.08f, (0.19f, 0.58f), (0.17f, 0.38f));
        // Angles run clockwise from the top, so the arc ends at 270 degrees on x = 0, where it
        // meets its mirror image.
        var mouth = Arc(0.1f, -0.33f, 0.1f, 0.045f, 95, 270);
        // The eye glints are not mirrored: both sit 0.03 left of their eyes, at -0.41 and 0.35 for
        // eyes at -0.38 and 0.38.
        return new("Cat", (Oval(0, -0.13f, 0.92f, 0.76f).MeltedInto(ear, 0.08f) | whiskers).Mirrored(), Color.Hex(0xFFAB57), Peppermint,
        [
            new(stripes.Mirrored(), Color.Hex(0xD9772F)),
            new(Oval(0, -0.42f, 0.36f, 0.27f) | whiskers.Grown(-0.035f).Mirrored(), Cream),
            new((Oval(0.38f, 0, 0.11f, 0.15f) | mouth).Mirrored(), Ink),
            new(ear.Grown(-0.17f).Mirrored() | Oval(0, -0.26f, 0.095f, 0.065f), Red.Pale(0.3f)),
            new(Dots(0.045f, (-0.41f, 0.06f), (0.35f, 0.06f)), White),
        ]);
    }

    public static CandyShape Key()
    {
        const float Tilt = -45;
        // A silhouette has no holes, so the bow stays solid, and a teal disc on a larger orange
        // one paints its opening.
        var bow = Disc(0, 0.72f, 0.5f);
        var collar = Box(0, 0.14f, 0.5f, 0.17f, 0.08f);
        var teeth = Box(0.3f, -1, 0.62f, 0.22f, 0.06f) | Box(0.26f, -0.44f, 0.54f, 0.22f, 0.06f);
        var key = bow | collar | teeth | Line(0.28f, (0, 0.4f), (0, -1.08f));
        Icing[] icing =
        [
            new(collar | Disc(0, 0.72f, 0.28f), Orange),
            new(Disc(0, 0.72f, 0.21f), Teal),
            new(Disc(0, 0.83f, 0.055f), White),
        ];
        // Body and icing must turn by the same angle, or the paint would slide off its parts.
        return new("Key", key.Turned(Tilt), Yellow, Grape, [.. icing.Select(layer => layer.Turned(Tilt))]);
    }

    public static CandyShape Rocket()
    {
        const float Tilt = 35;
        // The two discs overlap in a lens 2 * (1.56 - 1.1) = 0.92 wide, and the box cuts off its
        // lower tip at y = 0.4 - 1 = -0.6.
        var hull = Disc(-1.1f, 0.05f, 1.56f).TrimmedTo(Disc(1.1f, 0.05f, 1.56f), 0.1f).TrimmedTo(Box(0, 0.4f, 2, 2), 0.08f);
        var fins = Polygon(0.07f, (0.36f, -0.02f), (0.74f, -0.4f), (0.76f, -0.84f), (0.32f, -0.48f)).Mirrored();
        var flame = Disc(0, -0.74f, 0.21f).MeltedInto(Polygon(0.05f, (-0.12f, -0.85f), (0, -1.2f), (0.12f, -0.85f)), 0.06f);
        Icing[] icing =
        [
            new(flame - hull, Yellow),
            new((fins - hull) | (hull & Disc(0, 1.4f, 0.82f)) | Line(0.11f, (0, -0.2f), (0, -0.54f)), Red),
            new(Disc(0, 0.2f, 0.25f), Tin),
            new(Disc(0, 0.2f, 0.17f), Blue.Pale(0.45f)),
            new(Disc(-0.07f, 0.22f, 0.045f), White),
        ];
        return new("Rocket", (hull | fins | flame).Turned(Tilt), Cream, Blueberry, [.. icing.Select(layer => layer.Turned(Tilt))]);
    }

    public static CandyShape Butterfly()
    {
        var upper = Disc(0.8f, 0.36f, 0.39f).MeltedInto(Polygon(0.04f, (0.1f, -0.05f), (0.6f, 0.55f), (0.8f, 0.02f)), 0.08f);
        var lower = Disc(0.56f, -0.6f, 0.32f)
            .MeltedInto(Polygon(0.04f, (0, -0.08f), (0.58f, -0.34f), (0.32f, -0.72f), (0, -0.4f)), 0.08f);
        var body = Line(0.26f, (0, 0.25f), (0, -0.56f)) | Disc(0, 0.42f, 0.2f);
        var feeler = Line(0.14f, (0.06f, 0.5f), (0.15f, 0.8f), (0.28f, 1.02f)) | Disc(0.3f, 1.05f, 0.125f);
        // The lower wing's pink is grown by 0.06 to cover the blend round it, and the trim to the
        // silhouette removes any excess. The cream dots near the axis are the whites under the ink
        // pupils, so they must come first.
        return new("Butterfly", (upper.MeltedInto(lower, 0.14f).MeltedInto(body, 0.06f) | feeler).Mirrored(), Teal, Butterscotch,
        [
            new((lower.Grown(0.06f) - upper).Mirrored(), Pink),
            new((body | feeler).Mirrored(), Chocolate),
            new((Disc(0.8f, 0.36f, 0.22f) | Disc(0.56f, -0.6f, 0.16f) | Dots(0.055f, (0.44f, 0.12f), (0.085f, 0.44f))).Mirrored(), Cream),
            new((Disc(0.8f, 0.36f, 0.13f) | Disc(0.56f, -0.6f, 0.09f)).Mirrored(), Violet),
            new(Disc(0.08f, 0.43f, 0.03f).Mirrored(), Ink),
        ]);
    }
}
