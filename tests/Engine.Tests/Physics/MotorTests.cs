/*
 * Walks a capsule character through small scenes and checks where its feet end up. Tests create a
 * Walker, pass its object and some obstacles to Run.Start, then change Want or WantsJump between
 * the calls that advance time. Expected positions follow from Walker.Speed, 4.5 m/s, and
 * Walker.Radius, 0.35 m. Checks hooked to FrameEnded watch a whole run, so they are attached
 * before time advances.
 */
namespace Engine.Tests;

public class MotorTests
{
    [Theory]
    [InlineData(20, true)]
    [InlineData(45, true)]
    [InlineData(55, false)]
    [InlineData(80, false)]
    public void WalksGentleRampsBothWaysAndIsStoppedBySteepOnes(float degrees, bool isWalkable) => Isolated.Run(() =>
    {
        var walker = Walker.At(default, Vector3.Forward);
        var run = Run.Start(Yard.Floor(), Yard.Ramp(degrees), walker.GameObject);
        run.FrameEnded += () => Assert.True(walker.Motor.Ground.IsStable);

        run.Seconds(2);
        // Two seconds at 4.5 m/s make 9 m. The first 2 m are floor, which leaves 7 m along the
        // slope and a height of 7 · sin(degrees), about 2.4 m at 20°.
        Assert.Equal(isWalkable ? 7 * Maths.Sin(degrees) : 0, walker.Feet.Y, isWalkable ? 0.3 : 0.03);
        walker.Want = default;
        run.Frames(2);
        Vector3 rest = walker.Feet;
        run.Seconds(1);
        Assert.True(Vector3.Distance(rest, walker.Feet) < 0.002f);

        walker.Want = Vector3.Back;
        run.Seconds(2);
        Assert.Equal(0, walker.Feet.Y, 0.02);
    });

    [Fact]
    public void CannotJumpItsWayUpASteepSlope() => Isolated.Run(() =>
    {
        var walker = Walker.At(default, Vector3.Forward);
        walker.WantsJump = true;
        var run = Run.Start(Yard.Floor(), Yard.Ramp(60), walker.GameObject);
        // WantsJump stays set, so the walker jumps again whenever its ground is stable. One jump
        // rises 11² / (2 · 30), about 2.02 m, so the limit of 2.3 m catches a second jump begun
        // partway up the slope.
        run.FrameEnded += () => Assert.InRange(walker.Feet.Y, -0.01f, 2.3f);
        run.Seconds(6);
    });

    [Theory]
    [InlineData("box", 1)]
    [InlineData("box", 0.15f)]
    [InlineData("cylinder", 1)]
    [InlineData("hull", 1)]
    [InlineData("triangles", 1)]
    public void ClimbsALowStepButNotAHighOne(string kind, float pace) => Isolated.Run(() =>
    {
        var walker = Walker.At(default, Vector3.Forward * pace);
        // The unit shape is centred and becomes 2 m tall and 6 m deep, so these offsets put its
        // front at z and its upper face at top.
        GameObject Step(float z, float top) =>
            new GameObject("Step") { Yard.Unit(kind) }.At(0, top - 1, z + 3).Scaled(new Vector3(6, 2, 6));
        var run = Run.Start(Yard.Floor(), Step(1, 0.3f), Step(3, 0.75f), walker.GameObject);

        // Dividing by pace gives 4.5 m of walking at either speed, enough to pass z = 3 if the
        // second rise, of 0.45 m, could be climbed.
        run.Seconds(1 / pace);

        Assert.Equal(0.31, walker.Feet.Y, 0.01);
        Assert.Equal(3 - Walker.Radius, walker.Feet.Z, 0.02);
    });

    [Theory]
    [InlineData("box")]
    [InlineData("triangles")]
    public void KeepsItsPaceOverSeamsInTheFloorAndAlongThoseOfAWall(string kind) => Isolated.Run(() =>
    {
        var walker = Walker.At(new(0.14f, 0, 0), new Vector3(1, 0, 1).Normalized);
        // Even tiles have their tops at y = 0 and form the floor. Odd ones lie a metre to the side
        // and a metre higher, forming a wall whose face is at x = 0.5.
        var tiles = Enumerable.Range(0, 60).Select(i => new GameObject("Tile") { Yard.Unit(kind) }.At(i % 2, i % 2 - 0.5f, i / 2));
        var run = Run.Start([.. tiles, walker.GameObject]);
        run.FrameEnded += () => Assert.True(walker.Motor.Ground.IsStable && walker.Feet.Y < 0.02f);

        run.Seconds(5);

        // Just the part of Want along the wall should remain, 4.5 · sin 45° or about 3.18 m/s.
        // Catching on seams would leave the walker short of 15.9 m.
        Assert.Equal(5 * Walker.Speed * Maths.Sin(45), walker.Feet.Z, 0.2);
    });

    [Theory]
    [InlineData("cylinder", 0, 0)]
    [InlineData("cylinder", 0, 15)]
    [InlineData("cylinder", 0.3f, 35)]
    [InlineData("sphere", 0.2f, -20)]
    public void SlipsOutOfTheSeamBetweenRoundObstaclesSideBySideToTheSideItLeansTo(string kind, float offset, float lean) =>
        Isolated.Run(() =>
        {
            // The sphere case starts to the right of the seam but leans left, so the lean and not
            // the starting side has to decide the exit.
            var walker = Walker.At(new(offset, 0, -3), Vector3.FromYaw(lean));
            var run = BesideTwoRoundObstacles(kind, walker);

            if (lean == 0)
            {
                run.Seconds(2);
                Vector3 held = walker.Feet;
                run.Seconds(1);
                Assert.True(Vector3.Distance(held, walker.Feet) < 1e-3f, $"Moved from {held} to {walker.Feet}");
                return;
            }

            run.Until(() => walker.Feet.Z > SeamedRadius + Walker.Radius, seconds: 5);
            Assert.Equal(MathF.Sign(lean), MathF.Sign(walker.Feet.X));
        });

    [Fact]
    public void StoodSquareOnInTheSeamLeavesItOnADiagonal() => Isolated.Run(() =>
    {
        var walker = Walker.At(new(0, 0, -3), Vector3.Forward);
        var run = BesideTwoRoundObstacles("cylinder", walker);
        run.Seconds(2);
        // The capsule touches both cylinders when its centre is 1.45 m from theirs, which is at z
        // = -√(1.45² - 1.1²), about -0.94. Being past -1.1 therefore shows that it is wedged
        // between them.
        Assert.True(MathF.Abs(walker.Feet.X) < 0.01f && walker.Feet.Z > -SeamedRadius, $"Not in the seam at {walker.Feet}");

        walker.Want = new Vector3(-1, 0, 1).Normalized;
        run.Until(() => walker.Feet.Z > SeamedRadius + Walker.Radius, seconds: 5);
    });

    [Fact]
    public void IsStoppedByAnotherCapsuleAndPartsFromOneItWasPutInside() => Isolated.Run(() =>
    {
        Walker runner = Walker.At(default, Vector3.Forward), bystander = Walker.At(new(0, 0, 2)), twin = Walker.At(new(5, 0, 0));
        var other = Walker.At(twin.Feet);
        Run.Start(Yard.Floor(), runner.GameObject, bystander.GameObject, twin.GameObject, other.GameObject).Seconds(1);

        // Walkers block without pushing: the runner halts two radii, 0.7 m, short of the
        // bystander, which has to stay within 1 mm of its place.
        Assert.Equal(2 - 2 * Walker.Radius, runner.Feet.Z, 0.02);
        Assert.Equal(2, bystander.Feet.Z, 0.001);
        Assert.InRange(Vector3.Distance(twin.Feet, other.Feet), 2 * Walker.Radius, 2 * Walker.Radius + 0.1f);
    });

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(0, 4, 0)]
    [InlineData(0, -6, 0)]
    [InlineData(1, 1, 90)]
    public void RidesAPlatformThatMovesAndTurns(float across, float up, float degrees) => Isolated.Run(() =>
    {
        var walker = Walker.At(new(0, 0, 2));
        var platform = new GameObject("Platform") { Yard.Block(new(0, -0.5f, 0), new(6, 1, 6)), new PhysicsMover().As(out var mover) };
        var run = Run.Start(platform, walker.GameObject);
        run.FrameSeconds = 1 / 144f;
        run.Seconds(0.1f);
        mover.Controller = new Drift(platform.Transform, new(across, up, 0), degrees);

        for (int frame = 0; frame < 400; frame++)
        {
            run.Frames();
            Assert.True(Vector3.Distance(new(0, 0.01f, 2), platform.Transform.InverseTransformPoint(walker.Feet)) < 0.01f);
        }

        // A platform that stood still would pass the check above. The 400 frames last about 2.8 s,
        // so even the slowest case, 1 m/s both across and up, covers some 3.9 m.
        Assert.True(platform.Transform.Position.Length() > 3);
        Assert.True(Vector3.Angle(platform.Transform.Forward, walker.Transform.Forward) < 0.5f);
        Assert.Equal(Vector3.Zero, walker.Motor.BaseVelocity);
    });

    [Fact]
    public void IsDrawnGlidingBetweenSteps() => Isolated.Run(() =>
    {
        var walker = Walker.At(default, Vector3.Forward);
        var run = Run.Start(Yard.Floor(), walker.GameObject);
        run.FrameSeconds = 1 / 144f;
        run.Seconds(0.2f);
        for (int frame = 0; frame < 50; frame++)
        {
            float before = walker.Feet.Z;
            run.Frames();
            // That is about 31 mm a frame. If the position changed on slower physics steps alone,
            // some frames would show no movement and others too much.
            Assert.Equal(Walker.Speed / 144, walker.Feet.Z - before, 0.001);
        }

        walker.Motor.Teleport(new(9, 0, 0), Quaternion.Identity);
        run.Frames();
        Assert.Equal(9, walker.Feet.X);
    });

    [Fact]
    public void WalksStepsAndJumpsWithATiltedUpAxis() => Isolated.Run(() =>
    {
        var walker = Walker.At(new(0, 1, 0));
        var world = new GameObject("World") { Yard.Floor(), Yard.Block(new(0, 0, 12), new(20, 0.6f, 20)), walker.GameObject };
        world.Turned(30, 110, 20);
        walker.Want = world.Transform.Forward;
        var run = Run.Start(world);

        run.Seconds(2);
        Assert.True(Vector3.Distance(new(0, 0.31f, 9), walker.Transform.LocalPosition) < 0.2f);
        walker.WantsJump = true;
        // An upward speed of 11 that drops by 30 a second reaches zero after about 0.37 s, so this
        // samples the top of the jump, 2.02 m above the slab.
        run.Seconds(0.37f);
        Assert.Equal(2.4, walker.Transform.LocalPosition.Y, 0.15);
    });

    [Fact]
    public void CanJumpOutOfASteepCrease() => Isolated.Run(() =>
    {
        var walker = Walker.At(new(0, 2, 2));
        var run = Run.Start(Yard.Ramp(65), Yard.Ramp(65).Turned(180, pitch: -65), walker.GameObject);
        run.Seconds(1);
        float bottom = walker.Feet.Y;

        walker.WantsJump = true;
        // Walker starts a jump only while Ground.IsStable, so this rise shows that being wedged
        // between two steep faces counts as stable ground.
        run.Until(() => walker.Feet.Y > bottom + 1.5f, seconds: 1);
    });

    [Fact]
    public void NeverTunnelsOrSticksInALongRandomRun() => Isolated.Run(() =>
    {
        const float Half = 10;
        var rng = new Rng(7);
        string[] kinds = ["box", "box", "sphere", "cylinder", "hull"];
        var clutter = Enumerable.Range(0, 70).Select(i => new GameObject("Clutter") { Yard.Unit(kinds[i % kinds.Length]) }
            .At(rng.Range(-Half, Half), rng.Range(0f, 1), rng.Range(-Half, Half))
            .Turned(rng.Range(0f, 360), i % 2 * rng.Range(0f, 90))
            .Scaled(new Vector3(rng.Range(0.05f, 2), rng.Range(0.05f, 2), rng.Range(0.5f, 2))));
        // A triangle mesh is hollow, so the walkers can live inside it. It spans 20 m on each
        // axis, with its floor at y = 0.
        var cage = new GameObject("Cage") { Yard.Unit("triangles") }.At(0, Half, 0).Scaled(2 * Half);
        Walker[] walkers = [.. Enumerable.Range(0, 12).Select(i => Walker.At(new(i - 6, 5, 0)))];
        var run = Run.Start([cage, .. clutter, .. walkers.Select(walker => walker.GameObject)]);
        List<Collider> touched = [];

        for (int leg = 0; leg < 20; leg++)
        {
            Vector3[] starts = [.. walkers.Select(walker => walker.Feet)];
            var ranges = new float[walkers.Length];
            for (int frame = 0; frame < 900; frame++)
            {
                run.Frames();
                foreach ((int i, Walker walker) in walkers.Index())
                {
                    if (frame % 30 == 0) walker.Want = Vector3.FromYaw(rng.Range(0f, 360)) * (rng.Chance(0.1f) ? 10 : 1);
                    walker.WantsJump = rng.Chance(0.03f);
                    ranges[i] = MathF.Max(ranges[i], Vector3.Distance(starts[i], walker.Feet));

                    Assert.True(cage.Require<Collider>().Bounds.Contains(walker.Feet + Vector3.Up * 0.1f), $"Escaped to {walker.Feet}");
                    // The probe is 0.12 m smaller than the capsule's lower sphere, so shallow
                    // contact passes and deeper overlap is reported. Colliders with a Walker are
                    // exempt, since the probe also meets the walker's own capsule.
                    Physics.OverlapSphere(walker.Feet + Vector3.Up * Walker.Radius, Walker.Radius - 0.12f, touched, LayerMask.All);
                    Assert.DoesNotContain(touched, collider => collider.Get<Walker>() is null);
                }
            }

            Assert.All(ranges, range => Assert.True(range > 1));
        }
    });

    private const float SeamedRadius = 1.1f;

    /// <summary>Two round obstacles that touch, across the way from the walker, with the seam between them on its line.</summary>
    private static Run BesideTwoRoundObstacles(string kind, Walker walker)
    {
        GameObject Drop(float x) => new GameObject("Drop") { Yard.Unit(kind) }.At(x, SeamedRadius, 0).Scaled(2 * SeamedRadius);
        return Run.Start(Yard.Floor(), Drop(-SeamedRadius), Drop(SeamedRadius), walker.GameObject);
    }

    /// <summary>
    /// Adds one step's travel to the platform's present pose on each call, so the motion builds up
    /// without a clock. The velocity stays in world axes however far the platform has turned.
    /// </summary>
    private sealed class Drift(Transform platform, Vector3 velocity, float degrees) : IMoverController
    {
        public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
        {
            goalPosition = platform.Position + velocity * deltaTime;
            goalRotation = Quaternion.Euler(0, degrees * deltaTime, 0) * platform.Rotation;
        }
    }
}
