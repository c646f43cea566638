/*
 * Builds the strings, poles, lamps, fences and lines that dress a path. Those given two points
 * work in whole pieces: they divide the distance by a spacing, round down, keep a minimum and
 * spread the pieces evenly, so the ends always meet the points while the spacing varies a little.
 * Bunting and FairyLights hang from a curve defined as a local function, used for both the string
 * and what hangs on it.
 */
using static Content.Palette;

namespace Content;

// What lines a path or hangs over it. Props that take two points lie between them, and need no placing.
public static partial class Props
{
    public static GameObject Bunting(Vector3 from, Vector3 to, float sag = 1, float flag = 0.7f) => Shapes.Draw("Bunting", pen =>
    {
        // A 10 m span with flags of 0.7 gives 12. The minimum of 1 keeps the divisions by flags
        // valid on a short span.
        var flags = Math.Max(1, (int)(Vector3.Distance(from, to) / flag / 1.15f));
        var cloth = pen.Glowing(0.55f);
        // The rope gets as many steps as there are flags, so that it bends where one flag gives
        // way to the next and stays close to their top edges.
        cloth.Tube(Rope, flag * 0.035f, Cream, flags, sides: 3);
        for (var i = 0; i < flags; i++)
        {
            // Each flag covers from 6 to 94 per cent of its share of the rope, leaving a small gap
            // between neighbours.
            Vector3 left = Rope((i + 0.06f) / flags), right = Rope((i + 0.94f) / flags);
            cloth.Sheet(Candy(i), left, right, (left + right) / 2 - Vector3.Up * flag * 1.1f);
        }

        // A parabola below the straight line: 4t(1 - t) is 0 at both ends and 1 in the middle, so
        // sag is the drop at mid-span.
        Vector3 Rope(float t) => Vector3.Lerp(from, to, t) - Vector3.Up * sag * 4 * t * (1 - t);
    });

    /// <summary>A string of glowing bulbs, for evening scenes.</summary>
    public static GameObject FairyLights(Vector3 from, Vector3 to, float sag = 0.8f) => Shapes.Draw("Fairy lights", pen =>
    {
        Color[] colors = [Yellow, Blue, Pink, Mint];
        // The string is cut into this many parts with a bulb at each inner joint and none at the
        // ends, so 10 m gives 8 parts and 7 bulbs. At least 2 parts are needed to have one bulb.
        var bulbs = Math.Max(2, (int)(Vector3.Distance(from, to) / 1.2f));
        pen.Tube(Wire, 0.025f, Plum, bulbs, sides: 3);
        for (var i = 1; i < bulbs; i++)
        {
            // Moves down after moving to the wire, so that the bulb hangs under it.
            pen.At(Wire(i / (float)bulbs)).At(0, -0.14f, 0).Glowing().Ball(0.16f, colors[i % colors.Length].Pale(), 7);
        }

        Vector3 Wire(float t) => Vector3.Lerp(from, to, t) - Vector3.Up * sag * 4 * t * (1 - t);
    });

    /// <summary>A striped pole with a golden knob, to hang bunting from.</summary>
    public static GameObject Pole(Color color, float height = 5) => Shapes.Draw("Pole", Hull.Cylinder(0.2f, height), pen =>
    {
        // Bands grow in number with height, to stay about as tall on any pole: 8 on the default 5
        // m.
        pen.Post(0.14f, height, Paint.Bands(Cream, color), 7, bands: Math.Max(2, (int)(height * 1.6f)));
        pen.At(0, height + 0.15f, 0).Shiny().Ball(0.32f, Yellow, 10);
    });

    /// <summary>
    /// Staff and cloth are separate objects because the cloth sways. Its fixed edge lies on x = 0
    /// of its own origin, which is put at the top of the staff, so it swings about the staff and
    /// stays attached.
    /// </summary>
    public static GameObject Flag(Color color, float height = 3) => new("Flag")
    {
        Shapes.Draw("Staff", pen =>
        {
            pen.Post(0.06f, height, Cream);
            pen.At(0, height, 0).Shiny().Ball(0.14f, Yellow, 8);
        }),
        Shapes.Draw("Cloth", pen => pen.Glowing(0.4f).Sheet(color, new(0, -0.15f, 0), new(0, -1.05f, 0), new(1.5f, -0.6f, 0)))
            .At(0, height, 0).Swaying(new(0, 18, 0), seconds: 1.7f),
    };

    public static GameObject Lamp(Color color, float height = 3.6f) => Shapes.Draw("Lamp", Hull.Cylinder(0.2f, height), pen =>
    {
        // Foot and head are of fixed size and the shaft between them stretches. The height must be
        // above 1.2 for the points to keep rising. The bulb's radius of 0.42 reaches down past the
        // cup's rim, 0.35 below its centre.
        pen.Shiny(0.6f).Lathe(color, 8, (0.32f, 0), (0.26f, 0.3f), (0.1f, 0.6f), (0.07f, height - 0.6f), (0.22f, height - 0.35f));
        pen.At(0, height, 0).Glowing().Ball(0.42f, Yellow.Pale(0.6f), 11);
        pen.At(0, height + 0.3f, 0).Shiny().Cone(0.34f, 0.36f, color, 9);
    });

    /// <summary>A candy-striped roll lying on the ground.</summary>
    public static GameObject Kerb(Vector3 from, Vector3 to, Color color, float radius = 0.3f) => Shapes.Draw("Kerb", pen =>
    {
        // Lifted by less than its radius, so that the roll is partly sunk and has no gap beneath.
        var roll = pen.At(0, radius * 0.7f, 0).Shiny(0.5f);
        // | 1 makes the number of bands odd, so both ends have the same colour, and gives 1 where
        // the division gives 0. With the default radius, 10 m gives 6, which becomes 7.
        roll.Rod(from, to, radius, Paint.Bands(color, Cream), 8, bands: (int)(Vector3.Distance(from, to) / (radius * 5)) | 1);
        roll.At(from).Ball(radius * 1.25f, color, 8);
        roll.At(to).Ball(radius * 1.25f, color, 8);
    });

    /// <summary>A picket fence, 1.1 m high.</summary>
    public static GameObject Fence(Vector3 from, Vector3 to, Color color) => Shapes.Draw("Fence", pen =>
    {
        // Gaps, not pickets: the loop below includes both ends, so 10 m gives 12 gaps and 13
        // pickets. The minimum of 1 prevents a division by zero there.
        var gaps = Math.Max(1, (int)(Vector3.Distance(from, to) / 0.8f));
        pen.At(0, 0.35f, 0).Rod(from, to, 0.06f, color.Deep(0.08f), 4);
        pen.At(0, 0.75f, 0).Rod(from, to, 0.06f, color.Deep(0.08f), 4);
        for (var i = 0; i <= gaps; i++)
        {
            pen.At(Vector3.Lerp(from, to, i / (float)gaps)).Lathe(color, 5, (0.13f, 0), (0.13f, 0.95f), (0, 1.15f));
        }
    });

    /// <summary>A bunch tied at the origin, reaching about 4 m up.</summary>
    public static GameObject Balloons(int count = 4, int firstColor = 0) => Shapes.Draw("Balloons", pen =>
    {
        for (var i = 0; i < count; i++)
        {
            // 0.382 of a turn is about 137.5°, so successive balloons do not hang directly above
            // each other as they climb by 0.36. The fourth is centred at 3.18 and tops out at
            // 3.74; larger counts reach higher.
            var centre = Pen.Around(i * 0.382f) * 0.68f + Vector3.Up * (2.1f + i * 0.36f);
            pen.Rod(Vector3.Zero, centre, 0.014f, White, 3);
            pen.At(centre).Shiny(1).Ball(new Vector3(0.46f, 0.56f, 0.46f), Candy(firstColor + i), 13);
        }
    }).Swaying(new(4, 0, 6), seconds: 4.5f);

    /// <summary>A line painted on the ground, whole or in dashes.</summary>
    public static GameObject Line(Vector3 from, Vector3 to, Color color, float width = 0.4f, float dash = 0) => Shapes.Draw("Line", pen =>
    {
        // Each dash has 1.6 times its length to itself, so 10 m with dashes of 1 gives 6. A dash
        // of zero or less means one piece as long as the line.
        var pieces = dash > 0 ? Math.Max(1, (int)(Vector3.Distance(from, to) / dash / 1.6f)) : 1;
        var yaw = (to - from).Yaw;
        for (var i = 0; i < pieces; i++)
        {
            // Adding 0.5 centres each piece in its share; a whole line is thus centred midway. It
            // is turned by yaw alone, so pieces stay level, and lies 0.02 up to avoid flickering
            // against the ground.
            pen.At(Vector3.Lerp(from, to, (i + 0.5f) / pieces)).At(0, 0.02f, 0).Turned(yaw).Matt()
                .Floor(width, dash > 0 ? dash : Vector3.Distance(from, to), color);
        }
    }).Shadowless();
}
