/*
 * Tests a free rigid body and the hand-over between a CharacterMotor and a Rigidbody on the same
 * object. Both tests build a scene, let it settle, then switch parts of it off and check how the
 * body responds.
 */
namespace Engine.Tests;

public class RigidbodyTests
{
    [Theory]
    [InlineData("box", 0.3f)]
    [InlineData("box", 0.02f)]
    [InlineData("sphere", 0.3f)]
    [InlineData("cylinder", 0.3f)]
    [InlineData("hull", 0.02f)]
    public void DebrisFliesOutRestsOnAThinFloorAndFallsWhenThatGoes(string kind, float thickness) => Isolated.Run(() =>
    {
        var floor = Yard.Block(new(0, -0.01f, 0), new(200, 0.02f, 200));
        var piece = new GameObject("Piece") { Yard.Unit(kind), new Rigidbody().As(out var body) }
            .At(0.3f, 12, 0)
            .Scaled(new Vector3(0.3f, thickness, 0.3f));
        var run = Run.Start(floor, piece);

        body.AddExplosionForce(400, new(0, 11.5f, 0), radius: 3);
        run.Seconds(8);
        Assert.InRange(body.Position.X, 2, 15);
        Assert.InRange(body.Position.Y, 0, 0.2f);
        Assert.Equal(Vector3.Zero, body.Velocity);

        // The piece is at rest with zero velocity by now, so this also checks that losing its
        // support sets it moving again.
        floor.SetActive(false);
        run.Seconds(1);
        Assert.True(body.Position.Y < -5);
    });

    [Fact]
    public void AMotorOverridesItsBodyUntilItIsDisabled() => Isolated.Run(() =>
    {
        var walker = Walker.At(default);
        var team = new GameObject("Team") { walker.GameObject.With(new Rigidbody().As(out var body)) };
        var run = Run.Start(Yard.Floor(), team);
        run.Seconds(0.5f);
        Assert.Equal(0, walker.Feet.Y, 0.02);

        (walker.Motor.Enabled, walker.Motor.Capsule.Enabled, body.IsKinematic) = (false, false, true);
        team.At(3, 0, 0);
        run.Seconds(0.5f);
        Assert.True(Vector3.Distance(new(3, 0, 0), walker.Feet) < 0.02f);

        // The capsule is still disabled, so nothing can hold the walker up on the floor once its
        // body is free to fall.
        body.IsKinematic = false;
        run.Seconds(1);
        Assert.True(walker.Feet.Y < -5);
    });
}
