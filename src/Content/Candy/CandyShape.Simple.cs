/*
 * Defines the rounder candies in the same way, as joined stencils with icing on top. Parts overlap
 * before they are joined or melted, which keeps each silhouette in one piece. Icing is listed
 * bottom layer first, and some layers rely on later ones to hide their excess. Heart and Bell take
 * their faces from the shared Face helper, while Moon and Fish place theirs by hand.
 */
using static Content.Palette;
using static Content.Stencil;

namespace Content;

// The first six shapes: broad curves and shallow nooks.
internal sealed partial record CandyShape
{
    public static CandyShape Heart() => new(
        "Heart",
        Disc(0.44f, 0.3f, 0.53f).MeltedInto(Polygon(0.1f, (-0.1f, 0.2f), (0.71f, 0.03f), (0, -0.85f)), 0.12f).Mirrored(),
        Red,
        Butterscotch,
        Face(0.12f, 1));

    /// <summary>
    /// Trimming to the complement of a second disc bites out the crescent and takes a radius of 0.2
    /// to soften the horns, which a plain subtraction could not.
    /// </summary>
    public static CandyShape Moon() => new("Moon", Disc(0.08f, 0, 1.04f).TrimmedTo(!Disc(0.62f, 0.34f, 0.78f), 0.2f), Yellow, Blueberry,
    [
        new(Dots(0.075f, (-0.42f, 0.58f), (0.4f, -0.72f)) | Dots(0.05f, (-0.6f, 0.4f), (0.14f, -0.82f), (0.62f, -0.62f)), Brass),
        new(Oval(-0.58f, -0.28f, 0.14f, 0.1f), Pink),
        new(Arc(-0.5f, 0.1f, 0.15f, 0.055f, 115, 255) | Arc(-0.17f, -0.3f, 0.2f, 0.055f, 150, 245), Ink),
    ]);

    public static CandyShape House()
    {
        var roof = Polygon(0.08f, (-0.92f, 0.18f), (0, 0.98f), (0.92f, 0.18f));
        var chimney = Box(0.52f, 0.64f, 0.28f, 0.54f, 0.06f);
        // A pane is 0.11 high and its copy sits 0.14 lower, so a gap of 0.03 shows the cream frame
        // as a bar.
        var pane = Box(0.44f, -0.25f, 0.23f, 0.11f, 0.02f);
        // The cream dots come before the roof, whose red hides their upper parts and leaves
        // scallops under the eaves.
        return new("House", roof | chimney | Box(0, -0.33f, 1.44f, 1.06f, 0.1f), Color.Hex(0xD98A48), Peppermint,
        [
            new(Dots(0.13f, (0, 0.12f), (0.25f, 0.12f), (0.5f, 0.12f), (0.75f, 0.14f)).Mirrored() | Box(0.55f, 0.86f, 0.4f, 0.16f), Cream),
            new(roof.Grown(-0.04f), Red),
            new(Disc(0, 0.52f, 0.16f) | Box(0.44f, -0.32f, 0.32f, 0.36f).Mirrored() | Box(0, -0.62f, 0.44f, 0.8f, 0.21f), Cream),
            new(Disc(0, 0.52f, 0.11f) | (pane | pane.Moved(0, -0.14f)).Mirrored(), Blue),
            new(Box(0, -0.64f, 0.34f, 0.74f, 0.16f), Chocolate),
            new(Disc(0.08f, -0.56f, 0.04f), Yellow),
        ]);
    }

    public static CandyShape Leaf()
    {
        const float Tilt = 35;
        var blade = Disc(-0.46f, 0.05f, 1.12f).TrimmedTo(Disc(0.46f, 0.05f, 1.12f), 0.12f).MeltedInto(Disc(0, -0.2f, 0.62f), 0.1f);
        var stalk = Line(0.16f, (0, -0.7f), (0.01f, -1), (0.08f, -1.13f));
        var rib = Line(0.055f, (0, -0.55f), (0.42f, -0.2f));
        var ribs = rib | rib.Moved(0, 0.4f) | Line(0.055f, (0, 0.25f), (0.27f, 0.52f));
        // Ribs are mirrored before the turn, because the mirror axis is x = 0 and a tilted leaf no
        // longer lies along it.
        return new("Leaf", blade.MeltedInto(stalk, 0.1f).Turned(Tilt), Color.Hex(0x45C65C), Strawberry,
            [new((ribs.Mirrored() | Line(0.07f, (0, -0.95f), (0, 0.78f))).Turned(Tilt), Color.Hex(0xD8F9A0))]);
    }

    public static CandyShape Fish()
    {
        var body = Oval(-0.22f, 0, 0.84f, 0.57f);
        var tail = Polygon(0.09f, (0.45f, 0), (0.98f, 0.44f), (0.86f, 0), (0.98f, -0.44f));
        var fins = Polygon(0.08f, (-0.42f, 0.48f), (0.06f, 0.78f), (0.14f, 0.4f))
            | Polygon(0.08f, (-0.25f, -0.5f), (0.05f, -0.7f), (0.08f, -0.4f));
        // In the white layer & binds tighter than |, so the stripes are clipped to the body and
        // the eye is added whole.
        return new("Fish", body.MeltedInto(tail | fins, 0.05f), Blue, Butterscotch,
        [
            new((tail | fins) - body, Pink),
            new((Arc(-0.95f, 0, 0.8f, 0.13f, 45, 135) | Arc(-0.6f, 0, 0.8f, 0.13f, 50, 130)) & body | Disc(-0.62f, 0.12f, 0.17f), White),
            new(Disc(-0.64f, 0.12f, 0.1f) | Arc(-0.83f, -0.06f, 0.17f, 0.05f, 130, 195), Ink),
            new(Disc(-0.67f, 0.16f, 0.036f), White),
        ]);
    }

    public static CandyShape Bell()
    {
        var lip = Box(0, -0.6f, 1.8f, 0.26f, 0.13f);
        var dome = Box(0, 0.1f, 1.1f, 1.5f, 0.54f).MeltedInto(Polygon(0.02f, (-0.8f, -0.55f), (0, 0.5f), (0.8f, -0.55f)), 0.2f);
        var knobs = Disc(0, 0.98f, 0.19f) | Disc(0, -0.8f, 0.23f);
        // Subtracting dome and lip leaves red only where the knobs stick out. Face at size 0.75
        // puts the eyes 0.45 m apart.
        return new("Bell", dome | lip | knobs, Yellow, Grape,
        [
            new(knobs - (dome | lip), Red),
            new(lip, Orange),
            new(Dots(0.05f, (0, -0.59f), (0.3f, -0.59f), (0.6f, -0.59f)).Mirrored(), Cream),
            .. Face(0.1f, 0.75f),
        ]);
    }
}
