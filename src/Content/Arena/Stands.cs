using static Content.Palette;

namespace Content;

/// <summary>Benches of toy spectators, low enough for the camera to pass over. All share three meshes, and so three draw calls.</summary>
internal static class Stands
{
    private const int Rows = 3;
    private const int SeatsPerRow = 8;
    private const float Width = 17;
    private const float RowDepth = 2;
    private const float RowRise = 1;

    private static readonly Color[] s_furs = [Orange, White, Wood, Leaf, Violet, Yellow, Pink, Blue.Pale(), Cream];

    public static IEnumerable<GameObject> Around(float radius, int count)
    {
        var benches = MeshBuilder.Build(Benches);
        Mesh[] crowds = [MeshBuilder.Build(pen => Crowd(pen, half: 0)), MeshBuilder.Build(pen => Crowd(pen, half: 1))];
        return Enumerable.Range(0, count).Select(index => new GameObject("Stand")
        {
            new MeshRenderer { Mesh = benches, CastShadows = false },
            crowds.Select((crowd, half) => new GameObject("Crowd") { new MeshRenderer { Mesh = crowd, CastShadows = false } }
                .Bobbing(height: 0.16f, seconds: 0.5f + 0.13f * half + 0.02f * index)),
        }.At(Vector3.FromYaw(360f * index / count) * radius).Turned(360f * index / count));
    }

    private static void Benches(Pen pen)
    {
        for (int row = 0; row < Rows; row++)
        {
            pen.At(0, 0, (row + 0.5f) * RowDepth).Block(new(Width, (row + 1) * RowRise, RowDepth), Violet, top: Cream);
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

            float x = ((column + 0.3f + 0.4f * (row % 2)) / SeatsPerRow - 0.5f) * Width;
            Spectator(pen.At(x, (row + 1) * RowRise, (row + 0.5f) * RowDepth).Turned(180), seat);
        }
    }

    private static void Spectator(Pen pen, int index)
    {
        var fur = s_furs.GetLoop(index * 4);
        var head = pen.At(0, 1.15f, 0);
        float ear = index % 3 == 0 ? 1.1f : 0.8f;
        pen.Lathe(Candy(index), 7, (0.5f, -0.2f), (0.25f, 0.85f));
        head.Ball(new Vector3(0.6f, 0.5f, 0.52f), fur, 9);
        foreach (var side in head.BothSides())
        {
            side.Sheet(fur, new(0.08f, 0.4f, 0), new(0.42f, ear, 0), new(0.54f, 0.15f, 0));
            side.At(0.2f, 0.03f, 0.5f).Polygon(Ink, Vector3.Forward, new(0, 0.11f, 0), new(0.08f, 0, 0), new(0, -0.11f, 0), new(-0.08f, 0, 0));
        }
    }
}
