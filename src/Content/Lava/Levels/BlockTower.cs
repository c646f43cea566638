/*
 * Describes a toy-box level whose two routes climb to the top of two stacked blocks. Ways makes
 * the footings, Buildings places the tower and the toys around it, and Ground and Trimmings dress
 * the scene. Footings such as Cubes, RingStacker and Bricks are placed by their top and reach
 * down, whereas Block, Spire and Train stand on their origin. DrawBlock does the drawing for both
 * Block and Cubes, so a change to it shows in the route and in the scenery.
 */
using static Content.Footings;
using static Content.RouteLegs;
using static Content.Palette;

namespace Content;

/// <summary>A staircase of nursery cubes, or ring stackers, a xylophone and a ruler.</summary>
internal sealed class BlockTower : LavaLevel
{
    /// <summary>
    /// Edge of one cube in the first route. Steps there rise by 1.2, half a cube.
    /// </summary>
    private const float Cube = 2.4f;

    /// <summary>
    /// Outlines are sized for a block with an edge of 1, because DrawBlock scales its pen by the
    /// block's size. The last one, a circle of three points, comes out as a triangle.
    /// </summary>
    private static readonly Vector2[][] Emblems =
    [
        Outlines.Star(0.32f, 0.16f), Outlines.Heart(0.3f, 16), Outlines.Circle(0.25f, 12), Outlines.Crescent(0.3f, 12),
        Outlines.Circle(0.32f, 3),
    ];

    public override string Title => "Block Tower";
    protected override Sky Sky => Skies.Lemon;
    protected override (int, float) Seconds => (10, 22);
    /// <summary>
    /// Two blocks of 5.4 stacked in Buildings make the 10.8, so resizing them means changing this
    /// too.
    /// </summary>
    protected override Vector3 Summit => new(0, 10.8f, 7.6f);
    protected override Caldera Caldera => new(Blue.Pale(0.2f), White);
    protected override float ViewBearing => -12;
    protected override float Skyline => 18;

    /// <summary>
    /// The first route climbs 1.2 a hop, from 1.2 to 9.6, with the same step left to the summit. In
    /// the second, the brick towers are 3.6 deep and the legs between them start and end on their
    /// edges: the tower at z = -5 ends at -3.2, where the first walkway begins, and that walkway
    /// stops at 3.4, the near edge of the tower at 5.2. The last walkway ends at x = 2.7, half the
    /// width of the 5.4 block.
    /// </summary>
    protected override RouteLeg[][] Ways() =>
    [
        [
            Hops(Cubes, (-3.5f, 1.2f, -9), (-6.8f, 2.4f, -7.5f), (-10, 3.6f, -5), (-11.5f, 4.8f, -1.6f),
                (-12, 6, 1.9f), (-11.4f, 7.2f, 5.4f), (-8.2f, 8.4f, 7), (-4.8f, 9.6f, 7.4f)),
        ],
        [
            Hops(RingStacker, (4, 1.2f, -9.5f), (7.5f, 2.4f, -7.6f)),
            Onto(Bricks(3.6f, 0), 11, 3.6f, -5),
            Walkway(new((_, key) => Candy(key)), new(11, 3.6f, -3.2f), new(11, 6, 3.4f), width: 2.6f),
            Onto(Bricks(6, 2), 11, 6, 5.2f),
            Ladder(Blue, new(11, 6, 7), height: 3.6f),
            Onto(Bricks(9.6f, 4), 11, 9.6f, 8.8f),
            Walkway(Paint.Bands(Yellow, Cream), new(9.2f, 9.6f, 8.6f), new(2.7f, 10.8f, 8.6f), width: 1.8f),
        ],
    ];

    /// <summary>
    /// Moving one tile along x changes the colour number by 1 and along z by 3, so tiles that share
    /// an edge get different numbers.
    /// </summary>
    protected override GameObject Ground() => new("Play mat")
    {
        Props.Island(IslandRadius, Teal).Solid(),
        Shapes.Floor(34, 34, new((x, z) => Candy(x + z * 3).Pale(0.55f)), tile: 4.25f).At(0, 0.02f, 0),
    };

    /// <summary>
    /// The first two blocks are the tower itself. The upper one sits at 5.4, exactly the lower
    /// one's size, and is left unturned. The small block at height 3 likewise rests on the block of
    /// size 3 below it.
    /// </summary>
    protected override GameObject Buildings() => new("Toys")
    {
        Block(5.4f, 2).At(0, 0, 8).Turned(8),
        Block(5.4f, 0).At(0, 5.4f, 8),
        Spire(Mint, Violet, 11).At(-4.4f, 0, 12.6f),
        Spire(Yellow, Red, 13).At(0, 0, 13),
        Spire(Pink, Blue, 11).At(4.4f, 0, 12.6f),
        Block(3, 1).At(-2.2f, 0, 0).Turned(-20),
        Block(2.4f, 3).At(2.4f, 0, -1).Turned(25),
        Block(2, 4).At(-2, 3, 0).Turned(15),
        Block(3, 6).At(17, 0, -8).Turned(40),
        Block(2, 1).At(-11, 0, -13).Turned(30),
        Props.BeachBall(2.2f).At(18, 0, 6),
        Props.Present(Violet, Yellow, 3.4f).At(-17, 0, 10).Turned(20),
        Train().At(-17.5f, 0, -3).Turned(165),
    };

    protected override GameObject Souvenir(int index) =>
        index % 2 == 0 ? Block(4.5f, index).Turned(205) : Spire(Candy(index), Candy(index + 2), 5);

    /// <summary>
    /// The buntings run from near the tips of the outer spires to the back of a footing on each
    /// route, so their far ends need moving if those footings move.
    /// </summary>
    protected override GameObject Trimmings() => new("Trimmings")
    {
        Props.Bunting(new(-4.4f, 14.2f, 12.6f), new(-11.4f, 7.2f, 6.6f)),
        Props.Bunting(new(4.4f, 14.2f, 12.6f), new(12.4f, 9.6f, 10.4f)),
        Props.Balloons(5, 2).At(13, 0, -11),
    };

    private static GameObject Cubes(int index, float height) =>
        Shapes.Draw("Cubes", Hull.Slab(new(Cube, height, Cube)), pen =>
        {
            // Cubes are laid from the top down until the height is covered. A height of 3.6 takes
            // two, and the lower one sinks 1.2 into the ground. The 0.1 margin stops rounding from
            // adding a third at 4.8. Odd cubes are turned by 7 degrees, while the top one stays
            // square with the hull.
            for (int i = 0; i * Cube < height - 0.1f; i++) DrawBlock(pen.At(0, -Cube * (i + 1), 0).Turned(i % 2 * 7), Cube, index + i * 3);
        });

    private static GameObject Block(float size, int kind) => Shapes.Draw("Block", Hull.Block(new(size)), pen => DrawBlock(pen, size, kind));

    private static void DrawBlock(Pen pen, float size, int kind)
    {
        pen.Block(new(size), Candy(kind), size * 0.07f, top: Candy(kind).Pale(0.3f));
        // The pen moves to mid-height and is scaled, so a ring radius of 0.5 lands on the block's
        // faces. Skip(1) leaves the first of the four faces blank.
        foreach (var (face, side) in pen.At(0, size / 2, 0).Scaled(size).Ring(4, 0.5f).Skip(1))
        {
            // The remainder wraps round the emblem list: kind 4 shows emblems 0, 1 and 2 on sides
            // 1 to 3. `kind` must not be negative, or the index would fall outside the array.
            face.Extrude(Emblems[(kind + side) % Emblems.Length], 0.04f, Cream);
        }
    }

    private static GameObject RingStacker(int index, float height) => Pile("Ring stacker", 1.5f, height, 0.6f, (pen, ring) =>
    {
        // The tube is 0.32 thick about a centre at 0.3, slightly more than the 0.6 layer, so
        // neighbouring rings touch without a gap. Rings widen by 0.07 with their number.
        pen.At(0, 0.3f, 0).Shiny().Torus(1.2f + ring * 0.07f, 0.32f, Candy(ring + index * 2 + 1), 20, 7);
        // Ring 0 gets a disc that closes its hole and gives a floor to stand on.
        if (ring == 0) pen.At(0, 0.58f, 0).Disc(1.2f, Cream);
    });

    private static GameObject Bricks(float height, int firstColor) => Stack("Bricks", 3.6f, 3.6f, height, 1.2f, (pen, course) =>
    {
        // Two bricks 1.8 deep, set 0.9 either side of the middle, fill the 3.6 square. Turning
        // each course by 90 degrees lays it across the one before.
        foreach (var (half, side) in pen.Turned(course * 90).Ring(2, 0.9f))
        {
            half.Shiny(0.5f).Block(new(3.6f, 1.2f, 1.8f), Candy(firstColor + course * 2 + side), 0.1f);
        }
    });

    private static GameObject Spire(Color wall, Color roof, float height) => Shapes.Draw("Spire", Hull.Cylinder(1.9f, height), pen =>
    {
        // Four equal drums alternate cream and the wall colour, starting with cream at the foot.
        // The hull stops at `height`, so the roof and ball rise above it.
        for (int i = 0; i < 4; i++) pen.At(0, height * i / 4, 0).Drum(1.9f, height / 4, i % 2 == 0 ? Cream : wall);
        pen.At(0, height, 0).Cone(2.3f, 3.6f, roof, 16);
        pen.At(0, height + 3.6f, 0).Shiny().Ball(0.45f, Brass);
    });

    private static GameObject Train() => Shapes.Draw("Train", Hull.Block(new(2.4f, 2.6f, 11)), pen =>
    {
        pen.Capsule(new(0, 1.8f, 3), new(0, 1.8f, 4.6f), 1, 1, Blue, 14);
        pen.At(0, 2.5f, 4.4f).Lathe(Brass, 10, (0.3f, 0), (0.55f, 1.3f), (0, 1.3f));
        pen.At(0, 0.9f, 2.4f).Block(new(2.2f, 2.7f, 1.6f), Red, 0.2f, top: Yellow);
        pen.At(0, 1, -0.1f).Block(new(2.2f, 1.3f, 2.8f), Mint, 0.2f);
        pen.At(0, 1, -3.7f).Block(new(2.2f, 1.3f, 2.8f), Violet, 0.2f);
        foreach (var side in pen.BothSides())
        {
            // Six wheels a side, from z = 4.4 back to -4.6. Their centres are as high as their
            // radius, 0.65, so they rest on the ground.
            for (int i = 0; i < 6; i++) side.At(1.35f, 0.65f, 4.4f - i * 1.8f).Rotated(0, 0, 90).Drum(0.65f, 0.3f, Yellow, 12);
        }
    });
}
