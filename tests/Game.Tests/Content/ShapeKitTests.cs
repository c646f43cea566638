using Content;

namespace Game.Tests;

public class ShapeKitTests
{
    private static readonly Color Any = Palette.Red;

    /// <summary>
    /// Volumes come from the usual formulas. The capsule has radius 1 and 2 between its centres, so
    /// 2π + 4π/3 = 10π/3; the torus is 2π² · 2 · 0.5² = π²; the cut-out is a 2 by 2 square less a 1
    /// by 1 corner, 3 in all. What rounding takes off the box must stay within the test's
    /// tolerance.
    /// </summary>
    private static readonly Dictionary<string, (Action<Pen> Draw, float Volume)> Solids = new()
    {
        ["sharp box"] = (pen => pen.Box(new(1, 2, 3), Any), 6),
        ["rounded box"] = (pen => pen.Box(new(1, 2, 3), Any, rounding: 0.05f), 6),
        ["ramp"] = (pen => pen.Ramp(new(1, 2, 3), Any, Any, bands: 3), 3),
        ["ball"] = (pen => pen.Ball(1, Any), 4 * MathF.PI / 3),
        ["capsule"] = (pen => pen.Capsule(new(1, 1, 1), new(1, 1, 3), 1, 1, Any), 10 * MathF.PI / 3),
        ["striped cone"] = (pen => pen.Cone(1, 3, Paint.Stripes(Any, Palette.Cream)), MathF.PI),
        ["torus"] = (pen => pen.Torus(2, 0.5f, Any), MathF.PI * MathF.PI),
        ["concave cut-out"] = (pen => pen.Extrude([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 1, Any, 0.02f), 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume is right only if the surface is closed and every triangle faces outward.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutwardEvenInAMirror(string name)
    {
        var (draw, volume) = Solids[name];
        // A scale of -1 turns the winding of each triangle round; unless the builder turns it
        // back, the volume comes out negative.
        foreach (int mirror in new[] { 1, -1 })
        {
            // Moved off the origin because a closed surface has the same volume anywhere, while
            // the sum for one with a gap shifts with its place.
            var mesh = MeshBuilder.Build(pen => draw(pen.At(3, 2, 1).Rotated(20, 50, 10).Scaled(mirror, 1, 1)), detail: 5);
            Assert.Equal(volume, VolumeOf(mesh), tolerance: volume * 0.03f);
        }
    }

    [Fact]
    public void MergingKeepsThePictureTheCollidersAndWhatMoves() => Isolated.Run(() =>
    {
        var scenery = new GameObject("Scenery")
        {
            new GameObject("Pair") { Shapes.Block(Vector3.One, Any).At(0, 0, 2), Shapes.Ball(1, Any).At(0, 0, -2) }
                .Solid().Turned(90).Scaled(2),
            Shapes.Block(Vector3.One, Any).At(200, 0, 0),
            Shapes.Ball(1, Any).Named("Mover").Spinning(Vector3.Up),
            Shapes.Ball(1, Any).Named("Glass").MadeOf(new() { Color = Any.WithAlpha(0.5f) }),
        };
        // Counted first, since merging changes the scenery in place.
        int triangles = TrianglesOf(scenery);

        var run = Run.Start(scenery.Merged());
        run.Frames(2);

        Assert.Equal(triangles, TrianglesOf(scenery));
        // The spinning ball and the see-through one stay on their own. The near pair becomes one
        // merged mesh, and the block 200 away gets another.
        Assert.Equal(
            ["Mover", "Glass", "Merged shapes", "Merged shapes"],
            scenery.GetAllInChildren<MeshRenderer>().Select(part => part.GameObject.Name));
        // The block at 2, scaled by 2 and turned by 90 degrees, has its centre at X = 4 and
        // reaches 1 further. The ray below comes down on that same block, whose top is at 2.
        Assert.Equal(5, scenery.Find("Merged shapes")!.Require<MeshRenderer>().Bounds.Max.X, tolerance: 0.01f);
        Assert.True(Physics.Raycast(new(4, 9, 0), Vector3.Down, out var hit, 20, LayerMask.All));
        Assert.Equal(2, hit.Point.Y, tolerance: 0.01f);
    });

    [Fact]
    public void StandInsGrowCoarserWithDistanceAndFollowALaterChangeOfDetail() => Isolated.Run(() =>
    {
        var ball = Shapes.Ball(1, Any).Coarsened(new Coarsening(0.6f, 10), new Coarsening(0.3f, 30));
        var before = TrianglesAlong(ball);
        var after = TrianglesAlong(ball.Detailed(2));

        Assert.Equal([10f, 30f], ball.Require<MeshRenderer>().Lods.Select(lod => lod.From));
        // Equal only if the counts fall at every step: 300, 200, 200 would lose its repeat and
        // fail.
        Assert.All([before, after], levels => Assert.Equal(levels.OrderDescending().Distinct(), levels));
        Assert.All(before.Zip(after), pair => Assert.True(pair.Second > pair.First, $"{pair.Second} against {pair.First}"));

        var square = Shapes.Ball(1, Any).Merged().Find("Merged shapes")!;
        Assert.Equal(TrianglesAlong(square).OrderDescending().Distinct(), TrianglesAlong(square));
    });

    private static int[] TrianglesAlong(GameObject shape)
    {
        var renderer = shape.Require<MeshRenderer>();
        return [renderer.Mesh!.TriangleCount, .. renderer.Lods.Select(lod => lod.Mesh.TriangleCount)];
    }

    private static int TrianglesOf(GameObject tree) =>
        tree.GetAllInChildren<MeshRenderer>().Sum(part => part.Mesh!.TriangleCount);

    /// <summary>
    /// Each triangle forms a tetrahedron with the origin, and the signed volumes add up to that of
    /// the solid. The minus sign makes triangles wound to face outward count as positive.
    /// </summary>
    private static float VolumeOf(Mesh mesh) => mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(corners => -Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
