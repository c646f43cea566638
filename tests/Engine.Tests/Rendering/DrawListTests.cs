/*
 * Checks what a DrawList gathers for a camera's view: opaque and transparent items, shadow
 * casters, outlines, blob shadows and effects. Tests set objects before a camera and call Collect,
 * which fills a new low-quality list or reuses the one passed in. Reuse matters where a list
 * carries something over from earlier collections, as with stale shadows and memory already
 * allocated.
 */
namespace Engine.Tests;

public sealed class DrawListTests
{
    private static GameObject Eye() => new("Camera") { new Camera() };

    private static GameObject Square(float z, Material? material = null, bool isStatic = false) => new GameObject("Square")
    {
        new MeshRenderer { Mesh = FlatMeshes.Square, Material = material ?? Material.Default, IsStatic = isStatic },
    }.At(0, 0, z);

    private static DrawList Collect(DrawList? list = null)
    {
        list ??= new(Quality.Low);
        list.Collect(Camera.Main!);
        return list;
    }

    [Fact]
    public void HoldsWhatIsInViewWithTintsBatchedAndGlassFromBackToFront() => Isolated.Run(() =>
    {
        var glass = new Material { Color = Color.White.WithAlpha(0.5f) };
        Run.Start(
            Eye(), Square(5), Square(6, new() { Color = Color.Black }), Square(-5), Square(900), Square(5).At(50, 0, 5),
            Square(5).Inactive(), Square(3, glass), Square(9, glass));

        var list = Collect();

        Assert.Equal([5, 6], list.Opaque.Select(item => item.Distance));
        Assert.True(list.Opaque[0].BatchesWith(list.Opaque[1]));
        // Glass comes farthest first, so that nearer panes blend over what lies behind them.
        Assert.Equal([9, 3], list.Transparent.Select(item => item.Distance));
    });

    [Fact]
    public void DetailFollowsDistanceTierAndLens() => Isolated.Run(() =>
    {
        // Separate instances with the same geometry let Assert.Same tell which level of detail was
        // chosen.
        Mesh Copy() => new(FlatMeshes.Square.Vertices, FlatMeshes.Square.Indices);
        var (fine, plain, coarse) = (Copy(), Copy(), Copy());
        var model = new GameObject("Model");
        model.Add(new MeshRenderer { Mesh = plain, FineMesh = fine, Lods = [new(coarse, 10)], CullDistance = 50 });
        Run.Start(Eye(), model);

        (Quality Tier, float Lens, float Distance, Mesh? Expected)[] cases =
        [
            (Quality.Low, 50, 5, plain), (Quality.Low, 50, 15, coarse), (Quality.Low, 20, 15, plain), (Quality.Low, 50, 60, null),
            (Quality.High, 50, 15, fine), (Quality.High, 50, 60, coarse),
        ];
        // On the low tier the coarse mesh takes over past 10 m, but a 20° lens magnifies enough to
        // keep the plain one at 15 m. The high tier still draws at 60 m, despite the CullDistance
        // of 50. Null stands for nothing drawn.
        foreach (var (tier, lens, distance, expected) in cases)
        {
            model.At(0, 0, distance);
            Camera.Main!.FieldOfView = lens;
            Assert.Same(expected, Collect(new(tier)).Opaque.SingleOrDefault().Mesh);
        }
    });

    [Fact]
    public void ShadowsAreBakedAgainOnlyWhenSceneryChangesOrTheCameraTravels() => Isolated.Run(() =>
    {
        var mover = Square(8, isStatic: true);
        var run = Run.Start(Eye(), Square(5, isStatic: true), mover);
        var list = new DrawList(Quality.Low);
        bool Bakes() => Collect(list).Shadows.IsStale;
        for (var i = 0; i < 20; i++)
        {
            run.Frames();
            mover.At(i, 0, 8);
            Bakes();
        }

        // After moving again and again the square no longer counts as scenery: one more move
        // leaves the shadows valid, and the casters hold just the square that stood still.
        mover.At(0, 0, 8);
        Assert.False(Bakes());
        Assert.Single(list.Shadows.Casters);

        var late = Square(7, isStatic: true).Place();
        // The tuple is evaluated left to right: the first collection meets the change, and the
        // second, with nothing new, has to find the shadows current.
        Assert.Equal((true, false), (Bakes(), Bakes()));
        late.SetActive(false);
        Assert.Equal((true, false), (Bakes(), Bakes()));
        Camera.Main!.GameObject.At(0, 0, 60);
        Assert.Equal((true, false), (Bakes(), Bakes()));
    });

    [Fact]
    public void AHighlightReachesLaterChildrenAndItsFlashFades() => Isolated.Run(() =>
    {
        var owner = new GameObject("Owner") { new HighlightEffect { Highlighted = true }.As(out var effect) };
        var run = Run.Start(Eye(), owner, Square(9));
        owner.Add(Square(5));
        Assert.Equal(5, Assert.Single(Collect().Outlines).Item.Distance);

        effect.Highlighted = false;
        effect.HitFlash();
        Assert.Empty(Collect().Outlines);
        // Opaque items come nearest first, so the flashing child at 5 precedes the unaffected
        // square at 9.
        Assert.Equal([true, false], Collect().Opaque.Select(item => item.Overlay.A > 0.9f));

        run.Seconds(0.5f);
        Assert.All(Collect().Opaque, item => Assert.Equal(0, item.Overlay.A));
    });

    [Fact]
    public void ABlobLandsOnTheHighestSolidGroundBelow() => Isolated.Run(() =>
    {
        GameObject Slab(float y, bool isTrigger) =>
            new GameObject("Slab") { new BoxCollider { Size = new(4, 1, 4), IsTrigger = isTrigger } }.At(0, y, 20);
        var jumper = new GameObject("Jumper") { new BlobShadow() }.At(0, 3, 20);
        Run.Start(Eye(), jumper, Slab(1, isTrigger: true), Slab(-1, isTrigger: false), Slab(-4, isTrigger: false)).Frames();
        // The slab centred at -1 is 1 m thick, so its top is at -0.5. The trigger above it is
        // nearer to the jumper but is not solid.
        Assert.Equal(-0.5f, Assert.Single(Collect().Blobs).Placement.Y.W, 0.01f);

        jumper.At(3, 3, 20);
        Assert.Empty(Collect().Blobs);
    });

    [Fact]
    public void CollectingMakesNoGarbage() => Isolated.Run(() =>
    {
        var busy = Square(5).With(new ParticleEmitter { Rate = 50 }, new LineRenderer { Points = [Vector3.Zero, new(0, 0, 9)] });
        Run.Start(Eye(), Square(6), busy.With(new HighlightEffect { Highlighted = true }, new BlobShadow())).Seconds(1);
        // Two collections beforehand let buffers grow and code be compiled, so the measured third
        // one has no reason to allocate.
        var list = Collect(Collect());

        var before = GC.GetAllocatedBytesForCurrentThread();
        Collect(list);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.NotEmpty(list.Effects);
    });
}
