/*
 * Builds the tents, towers, stalls, gateways and floors of the park out of simple solids. Each
 * method passes Shapes.Draw a name, in some cases a hull, and a callback that draws with a Pen.
 * At, Turned, Scaled and the like give a further pen to draw with, so one pen can be the start of
 * several placements. Scallop and Pennant are shared trimmings, sized by the scale of the pen they
 * receive; the carousel uses them too.
 */
using static Content.Palette;

namespace Content;

/// <summary>The park's furniture. Unless it says otherwise a prop stands on its origin, faces +z and is sized for critters.</summary>
public static partial class Props
{
    /// <summary>A big top, 3 m in radius and 7 m to its pennant.</summary>
    public static GameObject Tent(Color color) => Shapes.Draw("Tent", Hull.Cylinder(3, 3.5f), pen =>
    {
        // Shared by the stripes and the ring of scallops, so that scallop number i can take the
        // colour of stripe i.
        const int Panels = 16;
        var cloth = pen.Shiny(0.12f);
        var stripes = Paint.Stripes(color, Cream, Panels);
        cloth.Lathe(stripes, 12, (3, 0), (2.85f, 2.7f));
        // Points are (radius, height). The roof starts at 2.6, a little below the wall's top at
        // 2.7, so no gap shows between them; it then runs out to the eaves at 3.45 and up to the
        // tip.
        cloth.Lathe(stripes, 12, (2.85f, 2.6f), (3.45f, 2.6f), (2.3f, 3.25f), (1.2f, 4.15f), (0.45f, 5.1f), (0, 6));
        // Half a panel's turn, 180 / 16 = 11.25°, brings each scallop to the middle of its stripe.
        // A panel's chord at the eaves is 2 × 3.45 × sin 11.25° ≈ 1.35 and its middle lies 3.45 ×
        // cos 11.25° ≈ 3.38 from the axis, which the width and ring radius follow. Change the
        // eaves and both must change.
        foreach (var (hem, index) in cloth.At(0, 2.6f, 0).Turned(180f / Panels).Ring(Panels, 3.385f))
        {
            Scallop(hem, 1.34f, stripes.ColorAt(index, 0));
        }

        // The doorway is a flat shape held just in front of the leaning wall, whose radius is 3 at
        // the ground and about 2.88 at height 2.2.
        cloth.Polygon(Plum, Vector3.UnitZ,
            new(0, 2.2f, 2.95f), new(-0.45f, 0.9f, 3), new(-1.05f, 0, 3.04f), new(1.05f, 0, 3.04f), new(0.45f, 0.9f, 3));
        Pennant(pen.At(0, 5.9f, 0), color == Red ? Yellow : Red);
    });

    /// <summary>A turret with a striped spire; the height is that of its wall.</summary>
    public static GameObject Tower(Color roof, float radius = 1.7f, float height = 9) =>
        Shapes.Draw("Tower", Hull.Cylinder(radius, height), pen =>
        {
            pen.Matt().Lathe(Paint.Stripes(Cream, SandDark, 12), 12, (radius * 1.05f, 0), (radius, height));
            pen.Lathe(roof, 16, (radius * 1.18f, 0), (radius * 1.18f, radius * 0.35f), (radius, radius * 0.5f));
            var spire = pen.At(0, height, 0);
            // The profile is in wall radii, so the spire keeps its proportions: with the default
            // radius of 1.7 it rises 5.1 above the wall. The pennant's foot, at 2.95 radii, is
            // sunk just under the tip.
            spire.Scaled(radius).Lathe(Paint.Stripes(roof, Cream, 12), 12, (0, -0.1f), (1.4f, -0.1f), (0.65f, 1.2f), (0, 3));
            Pennant(spire.At(0, radius * 2.95f, 0).Scaled(radius * 0.8f), roof);
            foreach (var (window, _) in pen.At(0, height * 0.7f, 0).Ring(4, radius * 0.95f))
            {
                window.Dome(new Vector3(0.3f, 0.5f, 0.15f) * radius, Plum);
            }
        });

    /// <summary>A stall 3.6 m wide with an awning and a row of prizes.</summary>
    public static GameObject Booth(Color color) => Shapes.Draw("Booth", Hull.Block(new(3.6f, 3.4f, 2.4f)), pen =>
    {
        const int Stripes = 8;
        var stripes = Paint.Stripes(color, Cream, Stripes);
        pen.Block(new(3.4f, 1, 2.2f), color);
        // The block's front is at z = 1.1; the striped sheet lies 0.01 before it, so that the two
        // do not flicker through each other.
        pen.At(0, 0, 1.11f).Surface(Stripes, 1, stripes, (u, v) => (new((u - 0.5f) * 3.4f, v, 0), Vector3.UnitZ));
        pen.At(0, 1.05f, 0).Box(new(3.7f, 0.16f, 2.5f), Brass, 0.06f);
        pen.At(0, 1, -1).Block(new(3.4f, 1.9f, 0.15f), color.Deep(0.45f));
        foreach (var side in pen.BothSides())
        {
            side.At(1.6f, 1, 1).Post(0.08f, 1.8f, Cream);
            side.Polygon(color, Vector3.UnitX, new(2, 2.75f, 1.5f), new(2, 3.7f, 0), new(2, 2.75f, -1.5f));
        }

        foreach (var slope in new[] { pen, pen.Turned(180) })
        {
            // The slope climbs 0.95 while going back 1.5, and the normal (0, 1.5, 0.95) is at
            // right angles to that. Drawing it again on the turned pen gives the far side, meeting
            // at a ridge 3.7 high.
            slope.Surface(Stripes, 1, stripes, (u, v) => (new((u - 0.5f) * 4, 2.75f + v * 0.95f, 1.5f - v * 1.5f), new(0, 1.5f, 0.95f)));
            for (var i = 0; i < Stripes; i++)
            {
                // Centres run from -1.75 to 1.75 in steps of 0.5, one under each stripe of the
                // awning, which is 4 wide.
                Scallop(slope.At(-1.75f + i * 0.5f, 2.75f, 1.5f), 0.5f, stripes.ColorAt(i, 0));
            }
        }

        // Turned over to face down, this closes the awning for anyone looking up from below.
        pen.At(0, 2.74f, 0).Rotated(180, 0, 0).Floor(4, 3, color.Deep(), tile: 4);
        pen.At(0, 4.1f, 0).Shiny().Star(0.55f, 0.3f, Yellow);
        for (var i = 0; i < 4; i++)
        {
            pen.At(-1.05f + i * 0.7f, 1.38f, 0.6f).Shiny().Ball(0.26f, Candy(i + 1), 9);
        }
    });

    /// <summary>A candy-striped gateway with a star on top; the width is between the centres of its legs.</summary>
    public static GameObject Arch(Color color, float width = 6, float legs = 2.5f) => Shapes.Draw("Arch", pen =>
    {
        // A wider arch gets a thicker tube: 0.33 at the default width of 6. The star, feet and
        // legs are measured in tubes and grow with it.
        var tube = 0.15f + width * 0.03f;
        pen.At(0, legs, 0).Rotated(-90, 0, 0).Shiny(0.5f).Torus(width / 2, tube, Paint.Stripes(color, Cream, 13), 16, 8, -90, 90);
        pen.At(0, legs + width / 2 + tube * 2.4f, 0).Shiny().Star(tube * 2.4f, tube * 1.4f, Yellow);
        foreach (var side in pen.BothSides())
        {
            side.At(width / 2, 0, 0).Shiny(0.5f).Post(tube, legs, Paint.Bands(color, Cream), 8, bands: 4);
            side.At(width / 2, 0, 0).Shiny().Drum(tube * 1.7f, tube * 1.2f, Brass, 10);
        }
    });

    /// <summary>A circus drum to stand on.</summary>
    public static GameObject Podium(float radius, float height, Color color) => Shapes.Draw("Podium", Hull.Cylinder(radius, height), pen =>
    {
        // The lip is at most three tenths of the height, so a low podium keeps some striped side.
        // The carousel's, 4 by 0.5, gets 0.15. It is taken out of the height, leaving the top
        // exactly at the height asked for.
        var lip = Math.Min(height * 0.3f, 0.1f + radius * 0.05f);
        var stripes = radius > 3 ? 32 : 16;
        pen.Lathe(Paint.Stripes(color, Cream, stripes), stripes, (radius, 0), (radius, height - lip));
        pen.At(0, height - lip, 0).Shiny(0.5f).Drum(radius * 1.02f + lip / 2, lip, Brass, stripes * 3 / 2);
    });

    /// <summary>A sunburst floor ringed by a striped kerb. It lies just above the ground that it is put on.</summary>
    public static GameObject CircusRing(float radius, Color kerb) => Shapes.Draw("Circus ring", pen =>
    {
        // Raised by 0.02 so that the disc does not flicker against the ground.
        pen.At(0, 0.02f, 0).Matt().Disc(radius, Paint.Stripes(Sand, SandDark, 24), bands: 3, sides: 48);
        // Doubling after the cast keeps the number of stripes even, so the two colours still
        // alternate where the ring closes: a radius of 4 gives 28.
        pen.At(0, 0.08f, 0).Shiny(0.5f).Torus(radius, 0.22f, Paint.Stripes(kerb, Cream, 2 * (int)(radius * 3.5f)), 48, 8);
    }).Shadowless();

    /// <summary>Half an ellipse of cloth hanging from the pen.</summary>
    private static void Scallop(Pen pen, float width, Color color) => pen.Scaled(width / 2).Polygon(color, Vector3.UnitZ,
        new(-1, 0, 0), new(-0.8f, -0.55f, 0), new(-0.3f, -0.9f, 0), new(0.3f, -0.9f, 0), new(0.8f, -0.55f, 0), new(1, 0, 0));

    /// <summary>
    /// Drawn from the pen's origin up, so callers set the pen slightly below a roof's tip to hide
    /// the joint.
    /// </summary>
    private static void Pennant(Pen pen, Color color)
    {
        pen.Shiny().Ball(0.25f, Yellow, 8);
        pen.Post(0.05f, 1.3f, Cream, 4);
        pen.Glowing(0.4f).Sheet(color, new(0, 1.3f, 0), new(0, 0.6f, 0), new(1.2f, 1, 0.4f));
    }
}
