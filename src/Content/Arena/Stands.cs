/*
 * Places a ring of stands, each with stepped benches and two crowds that bob at different rates.
 * Around builds one bench mesh and a near and a far mesh for each crowd, then gives the same
 * meshes to each stand. In a stand's own space the rows climb towards +z, which its turn points
 * away from the middle, so spectators are turned by 180 degrees to look in.
 */
using static Content.Palette;

namespace Content;

/// <summary>Benches of toy spectators, low enough for the camera to pass over. They share meshes, and so draw calls.</summary>
internal static class Stands
{
    private const int Rows = 3;
    private const int SeatsPerRow = 8;
    private const float Width = 17;
    private const float RowDepth = 2;
    private const float RowRise = 1;
    private const float NearMetres = 22;

    private static readonly Color[] Furs = [Orange, White, Wood, Leaf, Violet, Yellow, Pink, Blue.Pale(), Cream];

    /// <summary>
    /// Meshes are built during the call, stands only as the result is enumerated; a second pass
    /// would make new stands. The two crowds of a stand share a position and so IdleMotion's phase,
    /// which leaves their different periods to part them.
    /// </summary>
    public static IEnumerable<GameObject> Around(float radius, int count)
    {
        var benches = MeshBuilder.Build(Benches);
        (Mesh Near, Mesh Far)[] crowds = [.. Enumerable.Range(0, 2).Select(half =>
            (MeshBuilder.Build(pen => Crowd(pen, half), Detail.OfTier * 2), MeshBuilder.Build(pen => Crowd(pen, half))))];
        return Enumerable.Range(0, count).Select(index => new GameObject("Stand")
        {
            new MeshRenderer { Mesh = benches, CastShadows = false },
            crowds.Select((crowd, half) => new GameObject("Crowd")
            {
                new MeshRenderer { Mesh = crowd.Near, Lods = [new(crowd.Far, NearMetres)], CastShadows = false },
            }.Bobbing(height: 0.16f, seconds: 0.5f + 0.13f * half + 0.02f * index)),
        }.At(Vector3.FromYaw(360f * index / count) * radius).Turned(360f * index / count));
    }

    private static void Benches(Pen pen)
    {
        for (int row = 0; row < Rows; row++)
        {
            pen.At(0, 0, (row + 0.5f) * RowDepth).Block(new(Width, (row + 1) * RowRise, RowDepth), Teal, top: Cream);
        }

        var back = pen.At(0, 0, Rows * RowDepth);
        back.Block(new(Width, Rows * RowRise + 1.1f, 0.4f), Pink, top: Brass);
    }

    /// <summary>Every second seat, so that neighbours bounce out of step.</summary>
    private static void Crowd(Pen pen, int half)
    {
        for (int seat = 0; seat < Rows * SeatsPerRow; seat++)
        {
            var (row, column) = int.DivRem(seat, SeatsPerRow);
            if ((row + column) % 2 != half) continue;

            // Odd rows shift by 0.4 of a seat, or 0.85 m, so heads do not line up: column 0 is at
            // -7.86 in row 0 and -7.01 in row 1.
            float x = ((column + 0.3f + 0.4f * (row % 2)) / SeatsPerRow - 0.5f) * Width;
            Spectator(pen.At(x, (row + 1) * RowRise, (row + 0.5f) * RowDepth).Turned(180), seat);
        }
    }

    private static void Spectator(Pen pen, int index)
    {
        // Steps of 4 through 9 furs reach all of them, as the two numbers share no factor.
        var fur = Furs.GetLoop(index * 4);
        var head = pen.At(0, 1.15f, 0);
        float ear = index % 3 == 0 ? 1.1f : 0.8f;
        // Starts 0.2 under the bench top, so a bob of 0.16 upwards opens no gap.
        pen.Lathe(Candy(index), 7, (0.5f, -0.2f), (0.25f, 0.85f));
        head.Ball(new Vector3(0.6f, 0.5f, 0.52f), fur, 9);
        foreach (var side in head.BothSides())
        {
            // Near crowds have a detail of 2.8 or 1.4 and get solid ears; far ones have 1.4 or
            // 0.7, so flat ears appear only in the low tier.
            if (pen.Detail > 1) side.Capsule(new(0.3f, 0.35f, 0), new(0.42f, ear - 0.2f, 0), 0.2f, 0.12f, fur, 5);
            else side.Sheet(fur, new(0.08f, 0.4f, 0), new(0.42f, ear, 0), new(0.54f, 0.15f, 0));

            var eye = side.At(0.2f, 0.03f, 0.5f).Scaled(0.08f, 0.11f, 1);
            eye.Polygon(Ink, Vector3.Forward, Vector3.Up, Vector3.Right, Vector3.Down, Vector3.Left);
        }
    }
}
