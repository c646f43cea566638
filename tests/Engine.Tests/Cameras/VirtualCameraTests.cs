/*
 * Drives the main camera through a CameraDirector and checks where it ends up, first with plain
 * virtual cameras and then with an OrbitRig. StartRig builds the director, a bare target, the rig
 * and any scenery, and runs one frame so that the camera is already placed when a test begins.
 * Tests then move the target or feed the rig input, step the Run and read Eye. Scenery is made of
 * box colliders, which the rig sees because its Obstacles mask covers every layer.
 */
namespace Engine.Tests;

public class VirtualCameraTests
{
    [Fact]
    public void TheDirectorCutsToTheFirstCameraGlidesToTheNextAndLetsGoWithoutOne() => Isolated.Run(() =>
    {
        var near = new GameObject("Near") { new VirtualCamera { Priority = 5 } }.At(0, 0, 2);
        var far = new GameObject("Far") { new VirtualCamera { Priority = 1 } }.At(0, 0, 12);
        var run = Run.Start(Directed(), near, far);
        run.Frames();
        // The first camera is cut to, so its exact place is expected after a single frame.
        Assert.Equal(2, Eye.Position.Z);

        // Priority 0 falls below the far camera's 1, so the director glides from z 2 to z 12. Half
        // a second in it is midway, at 7, and after 1.1 s it has arrived exactly.
        near.Require<VirtualCamera>().Priority = 0;
        run.Seconds(0.5f);
        Assert.Equal(7, Eye.Position.Z, 1);
        run.Seconds(0.6f);
        Assert.Equal(12, Eye.Position.Z);

        near.SetActive(false);
        far.SetActive(false);
        // With no virtual camera active the director must leave the transform alone, so a place
        // set by hand survives the frames.
        Eye.Position = Vector3.One;
        run.Frames(2);
        Assert.Equal(Vector3.One, Eye.Position);
    });

    [Fact]
    public void TheRigKeepsItsHeadingTakesInputOnceAndSettlesBehindAPlacement() => Isolated.Run(() =>
    {
        var (run, rig, target) = StartRig();
        target.Rotation = Quaternion.Euler(0, 120, 0);
        run.Seconds(1);
        // The target turned by 120 degrees, yet the camera is still 3 up and 8 behind along the
        // old heading.
        AssertNear(new(0, 3, -8), Eye.Position);

        // Input is set once and followed by a second of frames. Were it not used up by the first
        // of them, the camera would turn on past 90 degrees.
        rig.Horizontal.Input = 90;
        run.Seconds(1);
        AssertNear(new(-8, 3, 0), Eye.Position);

        rig.ForcePlacement(new(0, 7.5f, 20), Quaternion.Identity);
        run.Frames();
        AssertNear(new(0, 7.5f, 20), Eye.Position);
        run.Seconds(1);
        // The camera was placed on the far side of the target, looking away from it. It settles at
        // z 8, so the side comes from the position given and not from the rotation.
        AssertNear(new(0, 3, 8), Eye.Position);
    });

    [Fact]
    public void TheRigGoesRoundAPlanetWithoutAJolt() => Isolated.Run(() =>
    {
        var (run, _, target) = StartRig();
        for (int degrees = 0; degrees <= 360; degrees++)
        {
            var before = Eye.Rotation;
            target.Rotation = Quaternion.Euler(degrees, 0, 0);
            // This walks the target round a sphere of radius 5 centred at (0, -5, 0), with its up
            // pointing away from the centre. It turns one degree a frame, and the camera may turn
            // at most 1.5.
            target.Position = (target.Up - Vector3.Up) * 5;
            run.Frames();
            Assert.InRange(Quaternion.Angle(before, Eye.Rotation), 0, 1.5f);
            // A dot product of 0.8 lets the camera's up lean about 37 degrees from the target's.
            Assert.True(Vector3.Dot(Eye.Up, target.Up) > 0.8f);
        }
    });

    [Fact]
    public void TheRigNeverEntersSceneryNorLosesSightOfItsTarget() => Isolated.Run(() =>
    {
        var dice = new Rng(7);
        // The 24 blocks stand 15 degrees apart, alternately 8 and 3 from the centre and at heights
        // 0, 3 and 6. The target circles between the two rings at 5.5, nearly six times in 3000
        // frames. The seed is fixed, so a failure repeats.
        var (run, rig, target) = StartRig([.. Enumerable.Range(0, 24).Select(i =>
            Block(Vector3.FromYaw(i * 15) * (i % 2 == 0 ? 8 : 3) + Vector3.Up * (i % 3 * 3), new(1.6f, 4, 1.6f)))]);
        List<Collider> touched = [];
        for (int frame = 0; frame < 3000; frame++)
        {
            target.Position = Vector3.FromYaw(frame * 0.7f) * 5.5f;
            (rig.Horizontal.Input, rig.Vertical.Input) = (dice.Range(-6f, 9f), dice.Range(-8f, 8f));
            run.Frames();

            // The sphere is a tenth smaller than the rig's clearance, so that resting right at
            // that clearance does not count as a touch.
            Physics.OverlapSphere(Eye.Position, rig.ClearanceRadius * 0.9f, touched, LayerMask.All);
            var line = Eye.Position - target.Position;
            Assert.Empty(touched);
            Assert.False(Physics.Raycast(target.Position, line, out _, line.Length(), LayerMask.All));
        }
    });

    [Fact]
    public void WithAWallAtItsBackTheRigRisesRatherThanCloseIn() => Isolated.Run(() =>
    {
        // The wall's near face is at z -0.5 and it reaches 20 up, so the usual place 8 behind is
        // closed and there is no way over. The camera must stay in front of the face and climb
        // above its usual height of 3.
        var (run, _, _) = StartRig(Block(new(0, 0, -1), new(40, 40, 1)));
        run.Seconds(2);
        Assert.True(Eye.Position is { Y: > 3, Z: > -0.5f }, $"The camera is at {Eye.Position}.");
    });

    [Fact]
    public void UnderARoofTheRigDucksBelowItRatherThanCloseIn() => Isolated.Run(() =>
    {
        // The roof's underside is at 1.8, below the camera's usual height of 3.
        var (run, _, target) = StartRig(Block(new(0, 2, 0), new(40, 0.4f, 40)));
        run.Seconds(2);
        Assert.True(Eye.Position.Y < 1.6f && Vector3.Distance(Eye.Position, target.Position) > 5,
            $"The camera is at {Eye.Position}.");
    });

    /// <summary>
    /// Under a high deck, with a lower one behind and a gap between them, the line over the lower deck and under the high one is
    /// clear, but the camera must not rise to look down through the gap: it ducks under the lower deck, behind its target. Where a
    /// solid block stands behind instead, with no room under it, it comes in rather than rise onto the block.
    /// </summary>
    [Theory]
    [InlineData("deck")]
    [InlineData("block")]
    public void UnderADeckTheRigNeitherRisesOverItsTargetNorLooksDownThroughAGap(string behind) => Isolated.Run(() =>
    {
        // Either shape covers z -6 to 0 and has its top at 2.7. The deck leaves room below 2.3,
        // whereas the block stands on 0. The high deck's underside is at 4.8 and it begins at z 0,
        // where the lower one ends.
        var lower = behind == "deck" ? Block(new(0, 2.5f, -3), new(40, 0.4f, 6)) : Block(new(0, 1.35f, -3), new(40, 2.7f, 6));
        var (run, _, target) = StartRig(lower, Block(new(0, 5, 5), new(40, 0.4f, 10)));
        target.Position = new(0, 1, 3);
        run.Seconds(2);
        // Below the deck the camera must be well behind its target; before the block it must stay
        // in front of the face at z 0 and lower than the top.
        bool isBelow = behind == "deck"
            ? Eye.Position.Y < 2.3f && Eye.Position.Z < -2 && Vector3.Distance(Eye.Position, target.Position) > 6
            : Eye.Position.Y < 2.7f && Eye.Position.Z > 0;
        Assert.True(isBelow, $"The camera is at {Eye.Position}.");
    });

    /// <summary>
    /// Placed where it says it will come to rest, from behind and low or behind and high, it stays there: in the open, with a wall
    /// at its back that it rises over, under a roof that it ducks below, and in a corner under a roof.
    /// </summary>
    [Theory]
    [InlineData("open", 1)]
    [InlineData("open", 10)]
    [InlineData("wall", 1)]
    [InlineData("wall", 10)]
    [InlineData("roof", 1)]
    [InlineData("roof", 10)]
    [InlineData("corner", 1)]
    [InlineData("corner", 10)]
    public void WhereTheRigSaysItWillRestItStays(string scenery, float height) => Isolated.Run(() =>
    {
        // The wall's near face is at z -2, the roof's underside at 2.8 and the corner's side wall
        // at x -2, all nearer than the rig's usual place.
        var (wall, roof) = (Block(new(0, 0, -2.5f), new(40, 40, 1)), Block(new(0, 3, 0), new(40, 0.4f, 40)));
        var (run, rig, target) = StartRig(scenery switch
        {
            "wall" => [wall],
            "roof" => [roof],
            "corner" => [wall, roof, Block(new(-2.5f, 0, 0), new(1, 40, 40))],
            _ => [],
        });
        var focus = target.Position + Vector3.Up * rig.FollowHeight;
        // RestingPlace is asked from the point the rig looks at, FollowHeight above the target,
        // towards a wish far behind. Its answer is then forced on the rig, and two seconds of
        // settling must not move the camera from it.
        var rest = rig.RestingPlace(focus, focus + new Vector3(-4, height, -20));
        rig.ForcePlacement(rest, Quaternion.LookRotation(focus - rest));
        run.Seconds(2);
        AssertNear(rest, Eye.Position);
    });

    /// <summary>
    /// Needs a running scene that holds the camera from Directed.
    /// </summary>
    private static Transform Eye => Camera.Main!.Transform;

    private static GameObject Directed() => new("Camera") { new Camera(), new CameraDirector() };

    private static GameObject Block(Vector3 centre, Vector3 size) => new GameObject("Block") { new BoxCollider { Size = size } }.At(centre);

    private static (Run, OrbitRig, Transform) StartRig(params GameObject[] scenery)
    {
        var target = new GameObject("Target");
        // The target has no collider, so it cannot block the rig's own view.
        var rig = new OrbitRig { Follow = target.Transform, Obstacles = LayerMask.All };
        var run = Run.Start([Directed(), target, new("Rig") { rig }, .. scenery]);
        run.Frames();
        return (run, rig, target.Transform);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"Expected {expected} but found {actual}.");
}
