/*
 * Checks how the shipped character runs, jumps, climbs, flies and dies, against the distances and
 * times that levels are built on. Each test lays out a few platforms in a Playpen, sets the stick
 * and camera on its Input, lets the loop run, and reads back the feet, the ground state or the
 * jump count. The Input is handed to the controller at the end of every frame and keeps its
 * values, so a stick pushed once stays pushed until the test resets it. Jump runs three frames of
 * its own, which count towards the times given.
 */
using Content;

namespace Game.Tests;

public class CharacterMovementTests
{
    [Fact]
    public void RunsAndJumpsAsFarAsTheLevelsAssume() => Isolated.Run(() =>
    {
        // Forward and right together point 45 degrees off the camera's heading, and the camera is
        // itself yawed 45, so the run goes along +X at a yaw of 90. The speed must still be 4.5,
        // neither raised by the diagonal nor changed by the camera's pitch of 30.
        var pen = new Playpen(Playpen.Floor());
        (pen.Input.moveAxisForward, pen.Input.moveAxisRight, pen.Input.cameraRotation) = (1, 1, Quaternion.Euler(30, 45, 0));
        pen.Run.Seconds(0.5f);
        Assert.True(Vector3.Distance(new(4.5f, 0, 0), pen.Character.Motor.BaseVelocity) < 0.01f);
        Assert.Equal(90, pen.Character.Transform.Forward.Yaw, 1.0);

        pen.Jump();
        float takeOff = pen.Feet.X, peak = 0;
        // The height is sampled at every frame's end because the top of the jump falls somewhere
        // inside the wait for landing.
        pen.Run.FrameEnded += () => peak = MathF.Max(peak, pen.Feet.Y);
        pen.Run.Until(() => pen.IsStanding, seconds: 1);

        Assert.Equal(2, peak, 0.15);
        Assert.Equal(3.2, pen.Feet.X - takeOff, 0.15);
    });

    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.3f, 0)]
    public void AJumpStillWorksJustAfterALedgeButOnlyOnce(float secondsLate, int jumps) => Isolated.Run(() =>
    {
        var pen = new Playpen(Playpen.Floor(size: 2));
        pen.Input.moveAxisForward = 1;
        pen.Run.Until(() => !pen.IsStanding);

        // The wait starts on the first frame without stable ground. A press 0.1 s later still
        // jumps and one 0.3 s later doesn't; the second press must add nothing in either case.
        pen.Run.Seconds(secondsLate);
        pen.Jump();
        pen.Jump();

        Assert.Equal(jumps, pen.Jumps);
    });

    [Theory]
    [InlineData(0.55f, 2)]
    [InlineData(0.3f, 1)]
    public void AJumpPressedJustBeforeLandingFiresOnLanding(float secondsAloft, int jumps) => Isolated.Run(() =>
    {
        var pen = new Playpen(Playpen.Floor());
        pen.Jump();
        pen.Run.Seconds(secondsAloft);

        // This press comes in mid-air, so the count stays at 1 for now. Made 0.55 s into the
        // flight it is kept and fires on landing, giving 2; made at 0.3 s it has lapsed by then.
        pen.Jump();
        Assert.Equal(1, pen.Jumps);
        pen.Run.Seconds(1);

        Assert.Equal(jumps, pen.Jumps);
    });

    [Fact]
    public void AJumpPressedWhileHeldAtTheStartIsNotSavedForLater() => Isolated.Run(() =>
    {
        var pen = new Playpen(Playpen.Floor());
        pen.Character.SetEnabled(false);
        pen.Jump();
        pen.Run.Seconds(2);

        pen.Character.SetEnabled(true);
        pen.Run.Seconds(0.5f);

        Assert.Equal(0, pen.Jumps);
    });

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 45)]
    [InlineData(0.5f, 0)]
    [InlineData(2, 0)]
    public void ClimbsALadderAndStepsOffItsTopAtAnySize(float size, float approach) => Isolated.Run(() =>
    {
        var pen = AtALadder();
        pen.Character.Motor.SetCapsule(0.42f * size, 1.8f * size, 0.9f * size);
        // The start is shifted sideways against the heading, so that a slanting walk still meets
        // the ladder at X 0. With an approach of 0 the shift is zero.
        pen.Character.Motor.Teleport(new(-Maths.Sin(approach) * 2.4f, 0, 0), Quaternion.Identity);
        (pen.Input.moveAxisForward, pen.Input.cameraRotation) = (1, Quaternion.Euler(0, approach, 0));

        pen.Run.Until(() => pen.IsClimbing, seconds: 1);
        pen.Run.Until(() => !pen.IsClimbing, seconds: 2.5f);
        pen.Input.moveAxisForward = 0;
        pen.Run.Seconds(1);

        Assert.True(pen.IsStanding);
        Assert.Equal(5, pen.Feet.Y, 0.1);
    });

    [Theory]
    [InlineData("down")]
    [InlineData("jump")]
    [InlineData("destroyed")]
    [InlineData("revive")]
    public void EveryOtherWayOffALadderEndsOnTheFloor(string way) => Isolated.Run(() =>
    {
        var pen = AtALadder();
        pen.Input.moveAxisForward = 1;
        pen.Run.Until(() => pen.Feet.Y > 2, seconds: 2);

        // For every way but "down" the stick is let go, so whatever happens next comes from that
        // way alone.
        pen.Input.moveAxisForward = way == "down" ? -1 : 0;
        if (way == "jump") pen.Jump();
        if (way == "destroyed") World.Find<Ladder>()!.GameObject.Destroy();
        if (way == "revive") pen.Character.Revive(default, Quaternion.Identity);
        pen.Run.Seconds(1);

        Assert.True(pen.IsStanding && !pen.IsClimbing);
        Assert.Equal(0, pen.Feet.Y, 0.02);
        // Only the destroyed ladder drops the character where it was, near Z 2. Climbing down,
        // jumping off and reviving must each leave it at Z 1 or less.
        Assert.Equal(way == "destroyed", pen.Feet.Z > 1);
    });

    [Fact]
    public void TheJetpackFillsOnTheGroundAndBurnsForThreeSeconds() => Isolated.Run(() =>
    {
        var pen = new Playpen(Playpen.Floor());
        // The flight rises more than 10 units and ends in a fall, which mustn't kill the character
        // before the refill is checked.
        pen.Character.DisableDieByFalling();
        pen.Run.Seconds(1.05f);
        Assert.Equal(1, pen.Controller.jetPackFuel);

        pen.Input.jetpackDown = true;
        pen.Run.Seconds(2.9f);
        // Fuel is left after 2.9 s and gone by 3.4 s, which brackets the three seconds; by then
        // the character must also be falling.
        Assert.True(pen.Feet.Y > 10 && pen.Controller.jetPackFuel > 0);
        pen.Run.Seconds(0.5f);
        Assert.True(pen.Controller.jetPackFuel <= 0 && pen.Character.Motor.BaseVelocity.Y < 0);

        pen.Input.jetpackDown = false;
        pen.Run.Until(() => pen.Controller.jetPackFuel == 1, seconds: 3);
    });

    [Fact]
    public void DiesOnceOfAFallAndIsRevivedAtRest() => Isolated.Run(() =>
    {
        var pen = new Playpen(Playpen.Floor(size: 2));
        int deaths = 0;
        pen.Character.EventDie += () => deaths++;
        pen.Input.moveAxisForward = 1;
        pen.Run.Until(() => pen.Character.IsDead, seconds: 3);
        pen.Input.moveAxisForward = 0;
        // Killing a character already dead must not raise EventDie again, and the jump pressed
        // while dead must not fire after the revival: hence one death and no jumps below.
        pen.Character.Kill();
        pen.Jump();

        pen.Character.Revive(new(0, 1, 0), Quaternion.Identity);
        pen.Run.Seconds(1);

        Assert.Equal((1, 0, false), (deaths, pen.Jumps, pen.Character.IsDead));
        Assert.True(pen.Feet.Length() < 0.02f);
    });

    [Theory]
    [InlineData(2.5f, 0)]
    [InlineData(2.5f, 1.5f)]
    [InlineData(1.5f, 1.5f)]
    public void ClearsTheGapsAndRisesThatLevelsMayHave(float gap, float rise) => Isolated.Run(() =>
    {
        // The first floor ends at Z 3 and the second begins at 3 + gap. The jump is made just past
        // Z 2.4, and the wait ends a unit beyond the far edge: for a gap of 2.5, the edge is at
        // 5.5 and the wait ends past 6.5.
        var pen = new Playpen(Playpen.Floor(size: 6), Playpen.Floor(size: 6).At(0, rise, 6 + gap));
        pen.Input.moveAxisForward = 1;
        pen.Run.Until(() => pen.Feet.Z > 2.4f);

        pen.Jump();
        pen.Run.Until(() => pen.Feet.Z > 4 + gap, seconds: 2);

        Assert.Equal(rise, pen.Feet.Y, 0.02);
    });

    /// <summary>
    /// The upper platform is 6 deep and centred on Z 5, so its near face stands at Z 2, right where
    /// the ladder is. Its top is at 5, the ladder's height, and its thickness of 5 brings it down
    /// to the floor.
    /// </summary>
    private static Playpen AtALadder() => new(
        Playpen.Floor(),
        Platforms.Plain(6, 6, Palette.Pink, thickness: 5).At(0, 5, 5),
        Platforms.Ladder(5, Palette.Red).At(0, 0, 2));
}
