/*
 * Puts a character on, under or beside each kind of platform and checks what the platform does to
 * it: carry, turn, drop, break, kill or pull it round a planet. Most tests build the platform
 * first, keep a reference to it, start a Playpen with it, and then run game time and compare
 * positions or states. Where no other place is given, the character starts at the origin, so a
 * platform's position also decides whether it is stood on from the start. Several tests go on
 * after the first effect, to see the platform restored and working again.
 */
using Content;

namespace Game.Tests;

public class PlatformTests
{
    [Fact]
    public void AMovingPlatformCarriesItsRiderThroughAJumpAndBack() => Isolated.Run(() =>
    {
        var raft = Platforms.Moving(3, 3, Palette.Blue, from: default, to: new(8, 2, 0), seconds: 3);
        var pen = new Playpen(raft);
        pen.Run.Seconds(1.1f);
        pen.Jump();

        // With the 1.1 s before the jump this passes the 3 s of the crossing, so the raft must be
        // at its far end with the rider landed on it again.
        pen.Run.Seconds(2.1f);
        Assert.True(Vector3.Distance(new(8, 2, 0), raft.Transform.Position) < 0.01f);
        Assert.True(pen.IsStanding && Vector3.Distance(pen.Feet, raft.Transform.Position) < 0.6f);

        pen.Run.Seconds(3.5f + 7);
        Assert.True(raft.Transform.Position.Length() < 0.01f && pen.Feet.Length() < 0.6f);
    });

    [Fact]
    public void ARevolvingPlatformTakesItsRiderRound() => Isolated.Run(() =>
    {
        // The rider starts at the origin, 2 from the centre at Z 2. Six seconds at 4 per turn is
        // one and a half turns, which puts it on the opposite side, at Z 4.
        var pen = new Playpen(Platforms.Round(3, Palette.Red).At(0, 0, 2).Revolving(Vector3.Up, secondsPerTurn: 4));
        pen.Run.Seconds(6);
        Assert.True(Vector3.Distance(new(0, 0, 4), pen.Feet) < 0.2f, $"{pen.Feet}");
    });

    [Fact]
    public void AFadingPlatformDropsItsRiderComesBackAndFadesAgain() => Isolated.Run(() =>
    {
        var wafer = Platforms.Fading(2, 2, Palette.Pink);
        var pen = new Playpen(wafer, Playpen.Floor().At(0, -4, 0));
        pen.Run.Seconds(0.7f);
        Assert.True(pen.IsStanding && wafer.Require<MeshRenderer>().Material.Color.A < 0.5f);

        pen.Run.Until(() => pen.Feet.Y < -3.9f, seconds: 1);
        pen.Run.Until(() => wafer.IsActive, seconds: 2);
        Assert.Equal(1, wafer.Require<MeshRenderer>().Material.Color.A);

        pen.Character.Revive(default, Quaternion.Identity);
        pen.Run.Until(() => !wafer.IsActive, seconds: 1.1f);
        // Destroyed while it is faded out, and the game runs on, so that a return still due finds
        // its platform gone and must cope.
        wafer.Destroy();
        pen.Run.Seconds(3);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyBreakableGlassShattersAndIsReplaced(bool isBreakable) => Isolated.Run(() =>
    {
        var glass = Platforms.Glass(2, 3, Palette.Blue, isBreakable).At(0, -1, 0);
        var pane = glass.GetInChildren<PlatformBreakable>()!;
        var pen = new Playpen(glass, Playpen.Floor().At(0, -5, 0));
        // TryUntil gives back whether the pane broke within the second, so the solid pane's case
        // can expect false.
        Assert.Equal(isBreakable, pen.Run.TryUntil(() => pane.isBroken, seconds: 1));
        if (!isBreakable) return;

        // The pane is already broken by the character's weight here, and the call still has to
        // hand over its 32 splinters, which start close to the pane's own height of -1.
        var splinters = pane.breakWindow();
        Assert.Equal(32, splinters.Length);
        Assert.All(splinters, splinter => Assert.Equal(-1.07, splinter.Transform.Position.Y, 0.02));
        pen.Run.Seconds(1);
        Assert.All(splinters, splinter => Assert.True(splinter.Transform.Position.Y < -5));

        pen.Run.Seconds(1.1f);
        // The first pane must be gone and a new, unbroken one must hang under the same glass, so
        // the pane is looked up afresh from here on.
        Assert.False(pane.IsAlive() || glass.GetInChildren<PlatformBreakable>()!.isBroken);
        pen.Character.Revive(default, Quaternion.Identity);
        pen.Run.Until(() => glass.GetInChildren<PlatformBreakable>()!.isBroken, seconds: 1);
        glass.Destroy();
        pen.Run.Seconds(3);
    });

    [Fact]
    public void LooseSplintersStopFallingThoughTheirPaneHasBeenReplaced() => Isolated.Run(() =>
    {
        var glass = Platforms.Glass(2, 2, Palette.Blue, isBreakable: false).At(20, 0, 0);
        var pane = glass.GetInChildren<PlatformBreakable>()!;
        var pen = new Playpen(Playpen.Floor(), glass);

        var splinters = pane.breakWindow();
        // Waits just past the pane's own time for ending physics; the splinters must have lost
        // their bodies although the pane that broke them no longer exists.
        pen.Run.Seconds(pane.destroyPhysicsTime + 0.1f);

        Assert.False(pane.IsAlive());
        Assert.All(splinters, splinter => Assert.Null(splinter.Get<Rigidbody>()));
    });

    [Fact]
    public void ASolidPaneIsWornDownByHardLandings() => Isolated.Run(() =>
    {
        var glass = Platforms.Glass(2, 2, Palette.Blue, isBreakable: false);
        // The damage has to add up: with a health of 15 the first landing leaves the pane whole
        // and the second breaks it.
        var pane = glass.GetInChildren<PlatformBreakable>()!;
        (pane.useCollision, pane.health) = (true, 15);
        var pen = new Playpen(glass);

        pen.Jump();
        pen.Run.Seconds(1);
        Assert.False(pane.isBroken);
        pen.Jump();
        pen.Run.Until(() => pane.isBroken, seconds: 1);
    });

    [Theory]
    [InlineData(0, 2.5f, 1)]
    [InlineData(1, 2.5f, 1)]
    [InlineData(1, 5, 0)]
    public void ADeadlyPlatformKillsUnderfootWalkedIntoOrOnTheMove(float top, float distance, float stick) => Isolated.Run(() =>
    {
        // The floor ends at Z 1.5, where a hazard 2 deep centred on 2.5 begins. Top 0 lies flush
        // and is walked onto; top 1 stands up as a wall and is walked into. With no stick, the
        // hazard starts at Z 5 and travels 5 back to a character standing still.
        var hazard = Platforms.Deadly(2, 2).At(0, top, distance);
        var pen = new Playpen(Playpen.Floor(size: 3), stick == 0 ? hazard.Shuttling(new(0, 0, -5), seconds: 2) : hazard);
        Assert.False(pen.Character.IsDead);

        pen.Input.moveAxisForward = stick;
        pen.Run.Until(() => pen.Character.IsDead, seconds: 2);
        // Feet still at floor level show that the hazard killed the character, not a fall.
        Assert.Equal(0, pen.Feet.Y, 0.05);
    });

    [Fact]
    public void HoldingWTakesThePlayerRightRoundThePlanetAndBackToPlainGravity() => Isolated.Run(() =>
    {
        const float Radius = 5, Height = 10;
        var player = new PlayerTemplate().Build();
        var character = player.GetInChildren<Character>()!;
        var run = Playpen.Start(Playpen.Floor(), Planets.WithPad(new(30, Height, 0), Radius, Palette.Violet).At(0, 0, 2), player);
        // Gravity is noted before the trip, to be compared once the player is back on the pad's
        // side.
        var (body, gravity) = (character.Transform, character.Controller.gravity);

        run.Hold(Key.W);
        run.Until(() => body.Position.X > 20, seconds: 2);
        // Height less Radius is the planet's underside, at 5, so the player must stand there with
        // its up pointing down.
        run.Until(() => body.Position.Y < Height - Radius + 0.1f, seconds: 5);
        Assert.True(character.Motor.Ground.IsStable && body.Up.Y < -0.9f);
        run.Tap(Key.Space);
        run.Until(() => body.Position.X < 20, seconds: 5);
        run.Seconds(1);

        Assert.Equal(gravity, character.Controller.gravity);
        Assert.True(character.Motor.Ground.IsStable && body.Position.X < 20 && body.Up.Y > 0.999f);
    });

    [Fact]
    public void APlayerResizedOnAPlanetAmongOthersLeavesWithTheGravityOfTheNewSize() => Isolated.Run(() =>
    {
        var other = CharacterTemplate.Computer.Build().At(10, 0, 0).Require<Character>();
        var pen = new Playpen(Playpen.Floor(), Planets.WithPad(new(0, 30, 0), 5, Palette.Violet).At(0, 0, 20), other.GameObject);
        var planet = World.Find<Planet>()!;
        planet.ControlGravity(pen.Controller);
        planet.ControlGravity(other.Controller);
        pen.Run.Frames(2);

        pen.Character.Scale.SetScale(1.5f);
        // Read at once, before any frame lets the planet act on the controller again, so it is the
        // gravity set by the resize itself.
        var resized = pen.Controller.gravity;
        pen.Run.Frames(2);
        // Releasing the controller must give back the resized gravity, not the one it had when the
        // planet took hold. The second character is held throughout, so the planet has to keep the
        // two apart.
        planet.UnControlGravity(pen.Controller);

        Assert.Equal(new Vector3(0, -45, 0), resized);
        Assert.Equal(resized, pen.Controller.gravity);
    });
}
