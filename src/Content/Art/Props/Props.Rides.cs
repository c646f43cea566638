/*
 * Assembles rides from several objects, so that some parts turn while others stand still. Spinning
 * is given degrees per second about each axis, which the wheel and carousel work out as 360
 * divided by the seconds per turn. Children move with their parent: the cabins ride on the wheel,
 * and the ponies are drawn into the turning deck. Cabin and Pony draw one item about the pen's
 * origin, and the ride decides where it goes.
 */
using static Content.Palette;

namespace Content;

// Rides, which turn by themselves.
public static partial class Props
{
    /// <summary>23 m tall, facing ±z.</summary>
    public static GameObject BigWheel(float secondsPerTurn = 60)
    {
        const int Cabins = 10;
        const float Radius = 10;
        Vector3 hub = new(0, 13, 0);
        // One turn in 60 seconds is 6° per second. The seconds must not be zero; a negative value
        // turns the wheel the other way.
        var turn = new Vector3(0, 0, 360 / secondsPerTurn);
        // Around gives a point on a level circle for a fraction of a turn; moving its X and Z into
        // X and Y stands the circle upright. The cast to float matters, since i / Cabins in whole
        // numbers would be 0 for each i.
        var spokes = Enumerable.Range(0, Cabins).Select(i => new Vector3(Pen.Around(i / (float)Cabins).XZ, 0) * Radius).ToList();

        var wheel = Shapes.Draw("Wheel", pen =>
        {
            pen.Rotated(90, 0, 0).Torus(Radius, 0.32f, Pink, 40, 5);
            pen.Rotated(90, 0, 0).Torus(Radius * 0.6f, 0.22f, Yellow, 30, 4);
            pen.Shiny().Star(2.4f, 2.2f, Yellow);
            spokes.ForEach(end => pen.Rod(Vector3.Zero, end, 0.16f, Cream, 4));
        }).At(hub).Spinning(turn);

        // The cabins share a mesh, and so a draw call. Turning back as fast as the wheel turns keeps them upright.
        var mesh = MeshBuilder.Build(Cabin);
        // Each end serves as the cabin's pivot, moved 0.8 forward of the rim. The cabin's own
        // material gives it its colour. At the bottom of the turn a cabin reaches down to 13 - 10
        // - 2.5 = 0.5, so a longer cabin or a lower hub could touch the ground.
        foreach (var (index, end) in spokes.Index())
        {
            var cabin = new MeshRenderer { Mesh = mesh, Material = new() { Color = Candy(index) } };
            wheel.Add(new GameObject("Cabin") { cabin }.At(end + Vector3.UnitZ * 0.8f).Spinning(-turn));
        }

        return new("Big wheel")
        {
            wheel,
            Shapes.Draw("Legs", pen =>
            {
                // The legs are a sibling of the wheel, not a child, and so do not turn. Their pen
                // is 1 behind the wheel, and each leg's rod ends at the hub's height there, clear
                // of the spokes.
                foreach (var side in pen.At(0, 0, -1).BothSides())
                {
                    side.Rod(new(6, 0, 0), hub, 0.45f, Paint.Bands(Cream, Blue), bands: 7);
                    side.At(6, 0, 0).Drum(1.1f, 0.7f, Brass, 8);
                }
            }),
        };
    }

    /// <summary>4.4 m in radius and 7.5 m tall.</summary>
    public static GameObject Carousel(Color color, float secondsPerTurn = 16) => new("Carousel")
    {
        Podium(4, 0.5f, color),
        Shapes.Draw("Deck", pen =>
        {
            const int Panels = 16;
            var stripes = Paint.Stripes(color, Cream, Panels);
            pen.Lathe(Paint.Stripes(Blue, Cream, 10), 10, (0.8f, 0.5f), (0.8f, 4.2f));
            // The eaves are at radius 4.4, where one of 16 panels is about 1.72 wide with its
            // middle 4.32 from the axis; the scallops' width of 1.7 and ring of 4.3 go with that.
            pen.Lathe(stripes, 12, (0.8f, 4.4f), (4.4f, 4), (2.6f, 4.9f), (1, 5.6f), (0, 6.4f));
            pen.At(0, 4.02f, 0).Shiny().Torus(4.36f, 0.13f, Paint.Stripes(Brass, Brass, Panels), 12, 4);
            Pennant(pen.At(0, 6.4f, 0), Yellow);
            foreach (var (hem, index) in pen.At(0, 4, 0).Turned(180f / Panels).Ring(Panels, 4.3f))
            {
                Scallop(hem.Scaled(1, 0.7f, 1), 1.7f, stripes.ColorAt(index, 0));
            }

            foreach (var (place, index) in pen.Ring(6, 2.9f))
            {
                place.Shiny().Post(0.06f, 4.1f, Brass, 4);
                // index % 2 is worked out first, so ponies stand at 1.4 and 1.9 in turn. The
                // quarter turn makes them face along the ring instead of outwards.
                Pony(place.At(0, 1.4f + index % 2 * 0.5f, 0).Turned(90), Candy(index));
            }
        }).Spinning(new(0, 360 / secondsPerTurn, 0)),
    };

    /// <summary>A paper windmill on a stick.</summary>
    public static GameObject Pinwheel(float height = 3, int firstColor = 0) => new("Pinwheel")
    {
        Shapes.Draw("Stick", pen => pen.Post(height * 0.02f, height, Cream)),
        Shapes.Draw("Sails", pen =>
        {
            // Sails are one unit long, so they reach 0.35 of the height: 1.05 on the default
            // stick. They turn slightly in front of the stick, by twice its radius.
            var sails = pen.Scaled(height * 0.35f).Glowing(0.3f);
            sails.Shiny().Ball(0.12f, Cream, 7);
            for (var i = 0; i < 6; i++)
            {
                // Six sails in three colours give opposite sails, i and i + 3, the same one.
                sails.Rotated(0, 0, i * 60).Sheet(Candy(firstColor + i % 3), Vector3.Zero, new(0, 1, 0), new(0.48f, 0.5f, 0.15f));
            }
        }).At(0, height, height * 0.04f).Spinning(new(0, 0, 110)),
    };

    /// <summary>
    /// The origin is the point it hangs from, so almost all of it lies below zero. It is white
    /// throughout because the mesh is shared and the colour comes from each cabin's material.
    /// </summary>
    private static void Cabin(Pen pen)
    {
        pen.Lathe(White, 10, (0, -2.5f), (1, -2.3f), (1.3f, -1.5f), (0, -1.5f));
        pen.At(0, -1.5f, 0).Post(0.12f, 1, White, 4);
        pen.At(0, -0.55f, 0).Cone(1.5f, 0.95f, White, 10);
    }

    /// <summary>
    /// Looks along +z, with the origin in the body and the feet about 0.65 below. The pole that the
    /// carousel draws at the same place runs through it. The saddle's colour is used again for the
    /// crest and tail.
    /// </summary>
    private static void Pony(Pen pen, Color saddle)
    {
        pen.Capsule(new(0, 0, -0.4f), new(0, 0, 0.35f), 0.3f, 0.3f, White, 8);
        pen.Rod(new(0, 0.05f, 0.4f), new(0, 0.62f, 0.6f), 0.16f, White, 5);
        pen.Capsule(new(0, 0.68f, 0.58f), new(0, 0.52f, 0.92f), 0.2f, 0.14f, White, 7);
        pen.Capsule(new(0, 0.85f, 0.48f), new(0, 0.35f, 0.27f), 0.12f, 0.1f, saddle, 5);
        pen.Capsule(new(0, 0.12f, -0.68f), new(0, -0.25f, -0.9f), 0.08f, 0.14f, saddle, 5);
        pen.At(0, 0.14f, -0.08f).Box(new(0.64f, 0.36f, 0.42f), saddle);
        foreach (var side in pen.BothSides())
        {
            side.Rod(new(0.15f, -0.1f, 0.35f), new(0.15f, -0.6f, 0.7f), 0.08f, White, 4);
            side.Rod(new(0.15f, -0.1f, -0.4f), new(0.15f, -0.65f, -0.65f), 0.08f, White, 4);
        }
    }
}
