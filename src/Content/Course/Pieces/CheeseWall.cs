/*
 * Builds a wall from three solid blocks, a wing on each side of a low door and one block across
 * the top. Holes, ears and a pink arch round the door are then drawn on both faces. The root also
 * carries a SeeThrough, which compares the signs of the player's and the camera's local z, so the
 * blocks must stay in the root's x-y plane.
 */
using static Content.Palette;

namespace Content;

/// <summary>Too tall even for the big, with a door that only the small fit through. The camera looks through it.</summary>
internal static class CheeseWall
{
    public static GameObject Build()
    {
        // A wing is (6 - 1.25) / 2 = 2.375 wide and centred 1.8125 out, so it runs from the door's
        // edge at 0.625 to the wall's end at 3.
        const float Width = 6, Height = 4.6f, Depth = 1.2f, Door = 1.25f, Wing = (Width - Door) / 2;
        static GameObject Cheese(Vector3 size) =>
            Shapes.Draw("Cheese", Hull.Block(size), pen => pen.Glowing(0.6f).Block(size, Yellow)).OnLayer(GameLayers.Zone);
        return new GameObject("Cheese wall")
        {
            Cheese(new(Wing, Door + 0.6f, Depth)).At((Door + Wing) / 2, -0.6f, 0),
            Cheese(new(Wing, Door + 0.6f, Depth)).At(-(Door + Wing) / 2, -0.6f, 0),
            Cheese(new(Width, Height - Door, Depth)).At(0, Door, 0),
        }.Solid().With(new SeeThrough(), Shapes.Draw("Holes", pen =>
        {
            // The third number is the hole's radius, not a depth; the dome is set at Depth / 2.
            Vector3[] holes = [new(-2, 3.5f, 0.6f), new(0.3f, 3.7f, 0.4f), new(1.9f, 2.9f, 0.7f), new(-0.9f, 2.4f, 0.35f),
                new(-2.1f, 0.9f, 0.5f), new(2, 0.6f, 0.4f)];
            foreach (var face in (Pen[])[pen, pen.Turned(180)])
            {
                foreach (var hole in holes) face.At(hole.X, hole.Y, Depth / 2).Dome(new(hole.Z, hole.Z, 0.03f), Brass.Deep(0.18f));
                face.At(0, Door * 0.5f, Depth / 2)
                    .Tube(t => new(Maths.Cos(t * 260 - 40) * 0.82f, Maths.Sin(t * 260 - 40) * 0.82f, 0), 0.2f, Pink);
                foreach (var ear in face.BothSides()) ear.At(0.7f, 1.65f, Depth / 2).Dome(new(0.42f, 0.42f, 0.15f), Pink);
            }
        }));
    }
}
