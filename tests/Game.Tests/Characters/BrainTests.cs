/*
 * Stops a computer runner just as it jumps near the edge of a small floor, and checks that it ends
 * up grounded.
 */
using Content;

namespace Game.Tests;

public class BrainTests
{
    [Fact]
    public void ARunnerStoppedAtAnEdgeStaysOnTheGround() => Isolated.Run(() =>
    {
        var runner = Computers.Runner().At(0, 0, 5.8f);
        var run = Playpen.Start(Playpen.Floor(size: 12), runner);
        var (brain, character) = (runner.Require<AI>(), runner.GetInChildren<Character>()!);
        int jumps = 0;
        character.Controller.EventJump += () => jumps++;
        run.Frames(3);

        brain.Idle();
        run.Until(() => brain.IsJumping, seconds: 0.5f);
        // The jump already begun may count, but no second one may follow.
        brain.Stop();
        run.Seconds(3);

        Assert.InRange(jumps, 0, 1);
        Assert.True(character.Motor.Ground.IsStable && !brain.IsJumping);
    });
}
