/*
 * Checks casts, overlaps, contacts and triggers against colliders that move, turn or are switched
 * off. TouchLog records what an object hears as lines such as "enter Gate", so the tests compare
 * whole lists and would notice a call that is doubled or missing. Yard and Walker supply the
 * shapes and the moving body. Layers and objects are set up before Run.Start, and each frame then
 * lets the physics catch up.
 */
namespace Engine.Tests;

public class ColliderTests
{
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("cylinder")]
    [InlineData("hull")]
    [InlineData("triangles")]
    public void CastsFindAScaledColliderWhereItWasJustMoved(string kind) => Isolated.Run(() =>
    {
        var target = new GameObject("Target") { Yard.Unit(kind) }.Scaled(4).Turned(90).OnLayer(3);
        Run.Start(target).Frames();
        // Moved after the frame and with none to follow, so the casts must pick up the new place
        // themselves.
        target.At(0, 0, 10);

        Assert.True(Physics.Raycast(default, Vector3.Forward * 3, out RayHit hit, 20, LayerMask.Of(3)));
        // Scaled by 4 the shape reaches 2 from its centre, so its face is at z 8. The direction
        // has length 3, yet the distance comes back in world units.
        Assert.Equal(8, hit.Distance, 0.002);
        Assert.True(Vector3.Angle(Vector3.Back, hit.Normal) < 1);
        Assert.True(Physics.SphereCast(default, 0.5f, Vector3.Forward, out hit, 20, LayerMask.All));
        // The sphere's centre stops one radius short of the face.
        Assert.Equal(7.5, hit.Distance, 0.005);

        // Each of these just misses: the first ray ends 0.1 before the face, the second passes
        // 0.01 beside the shape, and the third leaves out its layer.
        Assert.False(Physics.Raycast(default, Vector3.Forward, 7.9f, LayerMask.All));
        Assert.False(Physics.Raycast(new(2.01f, 0, 0), Vector3.Forward, 20, LayerMask.All));
        Assert.False(Physics.Raycast(default, Vector3.Forward, 20, ~LayerMask.Of(3)));
        // From inside, the solid shapes are not hit; only the triangles are met, on the way out.
        Assert.Equal(kind == "triangles", Physics.Raycast(new(0, 0, 10), Vector3.Forward, 20, LayerMask.All));
    });

    [Fact]
    public void AColliderCreepingByInSmallStepsIsFoundWhereItIsNow() => Isolated.Run(() =>
    {
        var crate = Yard.Block(default, Vector3.One);
        var run = Run.Start(crate);
        List<Collider> found = [];
        for (int step = 1; step <= 12; step++)
        {
            float front = 0.5f + step * 0.15f;
            crate.At(0, 0, front - 0.5f);
            run.Frames();

            // The probe reaches 0.02 into the crate where it is now. Had the crate been left one
            // step of 0.15 behind, it would be missed.
            Assert.Equal(1, Physics.OverlapSphere(new(0, 0, front + 0.1f), 0.12f, found, LayerMask.All));
            // This probe sits where the back face was one step ago, 0.03 clear of the crate now,
            // so a bound left behind would show up here.
            Assert.Equal(0, Physics.OverlapSphere(new(0, 0, front - 1.15f), 0.12f, found, LayerMask.All));
        }
    });

    [Fact]
    public void BothSidesHearOfContactsAndTriggersOnce() => Isolated.Run(() =>
    {
        var walker = Walker.At(default, Vector3.Forward);
        var gate = new GameObject("Gate") { new BoxCollider { IsTrigger = true }, new TouchLog() }.At(0, 0, 2);
        var ignored = new GameObject("Ignored") { new BoxCollider() }.At(0, 0.5f, 3).OnLayer(5);
        var wall = Yard.Block(new(0, 1, 5), new(4, 2, 1)).Named("Wall").With(new TouchLog());
        // Without this the walker, on layer 0, would be stopped at z 3 and never reach the wall.
        Layers.SetCollision(0, 5, false);

        Run.Start(Yard.Floor().Named("Floor"), gate, ignored, wall, walker.GameObject.With(new TouchLog())).Seconds(2);

        // The walker stands on the floor and leans on the wall for many steps, but each contact is
        // told once.
        Assert.Equal(["contact Floor", "enter Gate", "exit Gate", "contact Wall"], walker.Require<TouchLog>().Seen);
        Assert.Equal(["enter Walker", "exit Walker"], gate.Require<TouchLog>().Seen);
        Assert.Equal(["contact Walker"], wall.Require<TouchLog>().Seen);
    });

    [Fact]
    public void ADisabledColliderDropsItsPairsAndEntersAfresh() => Isolated.Run(() =>
    {
        var zone = new GameObject("Zone") { new SphereCollider { IsTrigger = true }.As(out var trigger), new TouchLog().As(out var log) };
        var run = Run.Start(Yard.Floor(), zone, Walker.At(default).GameObject);
        run.Frames(3);
        trigger.Enabled = false;
        // Switched off and on between two frames, the trigger must forget the walker and meet it
        // again.
        trigger.Enabled = true;
        run.Frames(3);
        trigger.Enabled = false;
        run.Frames(3);

        // Neither switching off logs an exit, so two entries are the whole list.
        Assert.Equal(["enter Walker", "enter Walker"], log.Seen);
    });

    [Fact]
    public void ASweptTriggerMeetsAMeshThatItCrossesWithinAStep() => Isolated.Run(() =>
    {
        var needle = new GameObject("Needle") { new SphereCollider { Radius = 0.02f, IsTrigger = true, IsSwept = true }, new TouchLog() };
        var run = Run.Start(needle);
        GameObject.Spawn("Piece").At(0, 0, 1).Scaled(0.1f).Add(Yard.Unit("triangles"));
        run.Frames(2);

        // One move carries the needle from 0 to 1.5, past the piece at 1. It touches nothing at
        // either end, so only the sweep between them can find the meeting.
        needle.At(0, 0, 1.5f);
        run.Frames(2);

        Assert.Equal(["enter Piece", "exit Piece"], needle.Require<TouchLog>().Seen);
    });

    [Fact]
    public void AFastThinBladeMissesNoMeeting() => Isolated.Run(() =>
    {
        static BoxCollider Thin() => new() { Size = new(0.04f, 0.2f, 0.5f), IsTrigger = true };
        // The blade starts opposite the post and passes it once a turn. Blade and post are
        // together 0.08 thick, about 2.3 degrees at radius 2, which at this speed lasts some 5 ms,
        // so a meeting can fall between two steps.
        var ring = new GameObject("Ring")
        {
            new Rigidbody { IsKinematic = true, IsSwept = true },
            new Spinner(),
            new GameObject("Blade") { Thin() }.At(0, 0, 2),
        };
        var post = new GameObject("Post") { Thin(), new TouchLog() }.At(0, 0, -2);

        // Twenty full turns at Speed degrees a second, or 14.4 s.
        Run.Start(ring, post).Seconds(20 * 360 / Spinner.Speed);

        Assert.Equal(20, post.Require<TouchLog>().Seen.Count(line => line == "enter Blade"));
    });

    [Fact]
    public void TriggersOnOneBodyMeetWhatEachOfThemTouchesThroughItsOwnLayer() => Isolated.Run(() =>
    {
        // The blades share one body but have their own layers, so each must be filtered and
        // reported for itself.
        static GameObject Blade(string name, Vector3 place, int layer) =>
            new GameObject(name) { new BoxCollider { Size = new(0.04f, 0.2f, 0.5f), IsTrigger = true } }.At(place).OnLayer(layer);
        static GameObject Post(Vector3 place) => new GameObject("Post") { new BoxCollider { Size = new(0.3f) }, new TouchLog() }.At(place);

        var ring = new GameObject("Ring")
        {
            new Rigidbody { IsKinematic = true, IsSwept = true },
            Blade("Near", new(0, 0, 2), 0),
            Blade("Deaf", new(0, 0, -2), 5),
            Blade("Side", new(2, 0, 0), 0),
        };
        // The first three posts overlap the ends of Near, Deaf and Side in turn. The last, at the
        // centre, touches no blade and shows that the body does not count as one large shape.
        GameObject[] posts = [Post(new(0, 0, 2.2f)), Post(new(0, 0, -2.2f)), Post(new(2, 0, 0.2f)), Post(default)];
        Layers.SetCollision(0, 5, false);

        Run.Start([ring, .. posts]).Frames(3);

        // Deaf overlaps its post, but layers 0 and 5 do not meet, so that list is empty as well.
        Assert.Equal([["enter Near"], [], ["enter Side"], []], posts.Select(post => post.Require<TouchLog>().Seen));
    });

    private sealed class Spinner : Behaviour
    {
        public const float Speed = 500;

        /// <summary>
        /// The turn is worked out from the current rotation and the step's length, so Speed is in
        /// degrees a second. It goes through the body, whose sweep then covers the way between.
        /// </summary>
        protected internal override void OnPhysicsStep() =>
            Require<Rigidbody>().MoveRotation(Transform.Rotation * Quaternion.Euler(0, Speed * Clock.Delta, 0));
    }
}
