/*
 * Covers rendering logic that can be checked without looking at an image: camera conversions,
 * stencil bits for outlines, mesh combining, particle bursts, thumbnails and work queued ahead.
 * Tests that need a scene start it with Run inside Isolated.Run, while the outline test calls
 * OutlinePass.FreeBit on a list of its own. Where it matters what would be drawn, a DrawList is
 * collected and its contents examined.
 */
using Engine.Desktop;

namespace Engine.Tests;

public sealed class RenderingTests
{
    [Fact]
    public void CameraConversionsAgreeWithWhatIsDrawn() => Isolated.Run(() =>
    {
        Run.Start(new GameObject("Camera") { new Camera().As(out var camera) }.At(1, 2, -3).Turned(10, 5));
        var point = new Vector3(5, 2.5f, 6);
        foreach (var isOrthographic in new[] { false, true })
        {
            camera.Orthographic = isOrthographic;
            var pixel = camera.WorldToScreenPoint(point);
            var clip = Vector4.Transform(point, camera.Viewpoint.ViewProjection);
            var ray = camera.ScreenPointToRay(pixel.AsVector2());

            Assert.True(pixel.X > Screen.Width / 2f && pixel.Y > Screen.Height / 2f, "+x is to the right and +y is up");
            // Dividing by W gives -1 to 1 across the window. Adding one, halving and multiplying
            // by the window's size turns that into pixels, which have to match WorldToScreenPoint.
            Assert.Equal(0, Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size, pixel.AsVector2()), 0.01f);
            Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorldPoint(pixel)), 0.001f);
            Assert.Equal(0, Vector3.Distance(point, ray.PointAt(Vector3.Distance(ray.Origin, point))), 0.001f);
            // The point lies 6 m behind the camera, which a negative depth has to reveal.
            Assert.True(camera.WorldToScreenPoint(new(1, 2, -9)).Z < 0);
        }
    });

    [Fact]
    public void OutlinesShareAStencilBitOnlyWhereTheyCannotMeet()
    {
        static OutlinePass.ScreenRect Square(float left, float bottom) => new(new(left, bottom), new(left + 1, bottom + 1));
        List<OutlinePass.Group> groups = [];
        void Add(OutlinePass.ScreenRect area)
        {
            var (round, bit) = OutlinePass.FreeBit(groups, area);
            groups.Add(new(groups.Count, 1, area, round, bit));
        }

        Add(Square(0, 0));
        Add(Square(0.5f, 0.5f));
        Add(Square(5, 5));
        // The second square overlaps the first and needs another bit; the third is clear of both
        // and can share bit 0.
        Assert.Equal([(0, 0), (0, 1), (0, 0)], groups.Select(group => (group.Round, group.Bit)));

        // Seven bits; an eighth outline over the same spot starts a round of its own, after the stencil is cleared.
        for (var i = 0; i < 6; i++) Add(Square(0.2f, 0.2f));
        Assert.Equal([(0, 2), (0, 3), (0, 4), (0, 5), (0, 6), (1, 0)], groups.Skip(3).Select(group => (group.Round, group.Bit)));
        Add(Square(5, 5));
        // Round 0 still has free bits at this spot, where it holds a single square, yet the newest
        // round is used: the stencil has been cleared since, so a later outline cannot join an
        // earlier round.
        Assert.Equal((1, 0), (groups[^1].Round, groups[^1].Bit));
    }

    [Fact]
    public void CombiningKeepsPlacesColoursAndFacingAndLeavesWhatMayChange() => Isolated.Run(() =>
    {
        GameObject Square(out MeshRenderer renderer, bool isStatic = true) => new("Square")
        {
            new MeshRenderer { Mesh = FlatMeshes.Square, Material = new() { Color = Color.Black }, IsStatic = isStatic }.As(out renderer),
        };
        var level = new GameObject("Level")
        {
            Square(out var plain).At(2, 0, 0),
            Square(out var mirrored).At(-2, 0, 0).Scaled(new Vector3(-1, 1, 1)),
            Square(out var skipped),
            Square(out var changing, isStatic: false),
        }.At(0, 7, 0).Turned(90);
        Run.Start(level);
        // Measured before combining, because that disables both of these renderers.
        var expected = plain.Bounds.Including(mirrored.Bounds);

        level.Add(new MeshCombiner { Skip = [skipped] }).Combine();

        var merged = level.Find("Combined")!.Require<MeshRenderer>();
        var corners = merged.Mesh!.Indices.Select(index => merged.Mesh.Vertices[index]).ToList();
        Assert.Equal((false, false, true, true), (plain.Enabled, mirrored.Enabled, skipped.Enabled, changing.Enabled));
        Assert.Equal(0, Vector3.Distance(expected.Min, merged.Bounds.Min) + Vector3.Distance(expected.Max, merged.Bounds.Max), 0.001f);
        Assert.All(corners, corner => Assert.Equal(Color.Black, corner.Color));
        // Scaling x by -1 reverses the mirrored square's winding. Combining has to swap it back,
        // or the normals of those triangles would point towards -z.
        Assert.All(corners.Chunk(3), t => Assert.True(Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Z > 0));
    });

    [Fact]
    public void ABurstStartsWhereItsCloneWasPlacedAndClearsUpAfterItself() => Isolated.Run(() =>
    {
        var run = Run.Start(new GameObject("Camera") { new Camera() });
        // The clone is placed after it is made, so particles that started from its earlier
        // position would average near z = 0 and not 30.
        var puff = new GameObject("Puff") { new ParticleEmitter { Burst = 12, DestroyWhenDone = true } }.Clone().At(0, 0, 30);
        var list = new DrawList(Quality.Low);

        run.Frames(2);
        list.Collect(Camera.Main!);
        Assert.Equal(12, puff.Require<ParticleEmitter>().ParticleCount);
        Assert.Equal(30, list.Effects.Average(vertex => vertex.Position.Z), 0.1f);

        run.Seconds(1);
        Assert.False(puff.IsAlive());
    });

    [Fact]
    public void AThumbnailBuildsItsSubjectOnlyWhenTakenAndNeverWakesIt() => Isolated.Run(() =>
    {
        Run.Start();
        GameObject? subject = null;
        GameObject Square() => new GameObject("Square") { new MeshRenderer { Mesh = FlatMeshes.Square } }.At(40, 0, 0);
        var texture = new Thumbnail(() => subject = new("Subject") { Square(), Square().Inactive() }).ToTexture(8, 8);
        Assert.Null(subject);

        var list = new DrawList(Quality.High);
        // Collecting from the pending view is what calls the factory. The inactive square is left
        // out, and the subject is drawn without entering the world.
        list.Collect(texture.Pending!, aspect: 1);

        Assert.Single(list.Opaque);
        Assert.False(subject!.IsInWorld);
    });

    [Fact]
    public void WorkAskedForAheadIsDoneOnceAndAtLeastOneSymbolAFrame() => Isolated.Run(() =>
    {
        Sprite Picture() => new Thumbnail(() => new("Subject")).ToSprite(4, 4);
        var (taken, waiting) = (Picture(), Picture());
        foreach (var picture in new[] { taken, waiting, null, new Sprite(null) }) Graphics.TakeAhead(picture);
        // Developed while still queued, so TryNextAhead has to pass over it, as it does over the
        // null and the sprite without a texture.
        taken.Texture!.Develop(new uint[16]);

        Assert.True(Graphics.TryNextAhead(out var next));
        Assert.Same(waiting.Texture, next);
        Assert.False(Graphics.TryNextAhead(out _));

        Symbol Dot() => Symbol.FromDistance(point => point.Length() - 0.4f);
        var (first, second) = (Dot(), Dot());
        Graphics.BakeAhead(first);
        Graphics.BakeAhead(second);

        // A zero time budget still bakes one symbol, the first queued, so the queue keeps moving
        // even when a frame has no time to spare.
        Graphics.BakeSomeAhead(TimeSpan.Zero);
        Assert.Equal((true, false), (first.IsBaked, second.IsBaked));
        Graphics.BakeSomeAhead(TimeSpan.FromMinutes(1));
        Assert.True(second.IsBaked);
    });
}
