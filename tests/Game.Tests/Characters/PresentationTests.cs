/*
 * Checks how a character looks and how its body answers to size, falls, death and input. The tests
 * that need a character build a CastStage inside Isolated.Run, change something on
 * stage.Character, and advance stage.Run before they look, because loads, falls and clips take
 * frames to play out. Where an effect must show at once, as with scale, they assert without
 * running a frame. The last test needs no stage and only counts triangles in the cast's meshes.
 */
using Content;

namespace Game.Tests;

public class PresentationTests
{
    [Fact]
    public void OfOverlappingSkinLoadsTheLastStaysAndALoadEndsWithItsOwner() => Isolated.Run(() =>
    {
        var stage = new CastStage();
        // Counted once the stage stands, so it includes the handle that the character already
        // holds for its first skin.
        int handles = AssetReference.OpenHandles;
        stage.Wear(1);
        // No frame runs between the two calls, so the second load starts while the first is still
        // pending.
        stage.Wear(2);
        stage.Run.Frames(3);
        Assert.Equal(FactoryCharacter.Skins[2].Name, Assert.Single(stage.Character.Transform.Children).GameObject.Name);

        // The owner goes before a frame has run, and the frames after it give the pending load
        // time to finish. One handle fewer than at the start means that the first skin's handle is
        // closed and none of the three loads left one open.
        stage.Wear(3);
        stage.Character.GameObject.DestroyNow();
        stage.Run.Frames(3);
        Assert.Equal(handles - 1, AssetReference.OpenHandles);
    });

    /// <summary>
    /// Jump speed is 11 times the size. Run speed is 4.5 times the size at 1.5 and 2, but a critter
    /// of 0.5 still runs at 4.5 and makes up for it with faster steps.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 4.5f, 5.5f, 2)]
    [InlineData(1.5f, 6.75f, 16.5f, 0.75f)]
    [InlineData(2, 9, 22, 0.5f)]
    public void SizeChangesBodyPaceAndJump(float size, float runSpeed, float jumpSpeed, float animationSpeed) => Isolated.Run(() =>
    {
        var stage = new CastStage();
        var character = stage.Character;
        // A size set earlier must leave no trace: if sizes multiplied, 0.5 after 0.7 would give
        // 0.35.
        character.Scale.SetScale(0.7f);
        character.Scale.SetScale(size);

        Assert.Equal((runSpeed, jumpSpeed), (character.Controller.stableMoveSpeedMax, character.Controller.jumpUpSpeed));
        Assert.Equal((CharacterTemplate.Height * size, 10 * size), (character.Motor.Capsule.Height, character.FallDetector.threshold));
        Assert.Equal((size, animationSpeed), (stage.Animator.Transform.LocalScale.Y, stage.Animator.Speed));
    });

    [Fact]
    public void ACeilingStopsGrowthButNotShrinking() => Isolated.Run(() =>
    {
        var stage = new CastStage(CastStage.Slab(height: 3.5f));
        List<float> sizes = [];
        stage.Character.Scale.eventScaleChanged += sizes.Add;
        // Size 2 does not fit under the slab, so it is refused and raises no event; 1.2 still
        // fits, and 0.5 only shrinks.
        foreach (float size in new[] { 2, 1.2f, 0.5f }) stage.Character.Scale.SetScale(size);
        Assert.Equal([1.2f, 0.5f], sizes);
    });

    /// <summary>
    /// The fall threshold is 10 at size 1, so a drop of 9 is survived and one of 12 is not. Looking
    /// for ground spares a drop of 22, but at 30 the fall passes the threshold before the ground is
    /// in sight.
    /// </summary>
    [Theory]
    [InlineData(9, false, false)]
    [InlineData(12, false, true)]
    [InlineData(22, true, false)]
    [InlineData(30, true, true)]
    public void ALongDropKillsUnlessThereIsGroundInSight(float drop, bool looksForGround, bool dies) => Isolated.Run(() =>
    {
        var stage = new CastStage();
        stage.Character.FallDetector._raycastCheckGround = looksForGround;
        stage.Character.Revive(new(0, drop, 0), Quaternion.Identity);
        stage.Run.Seconds(3);
        Assert.Equal(dies, stage.Character.IsDead);
    });

    [Fact]
    public void ABeatenToyPopsApartOntoTheFloorAndIsWholeAfterARevive() => Isolated.Run(() =>
    {
        var stage = new CastStage();
        var skin = stage.Character.RendererComp.ObjSkin!;
        stage.Character.Kill();
        stage.Run.Seconds(4);

        var pieces = stage.Character.GetInChildren<CharacterRagdoll>()!._parts.Select(part => part.collider.Bounds.Center).ToList();
        Assert.False(skin.IsActive);
        Assert.All(pieces, piece => Assert.InRange(piece.Y, 0, 0.6f));
        // The furthest piece must lie at least 1 from the middle, or the toy has merely collapsed,
        // and at most 10, or it has flown off.
        Assert.InRange(pieces.Max(piece => piece.Flat.Length()), 1, 10);

        stage.Character.Revive(Vector3.Zero, Quaternion.Identity);
        stage.Run.Frames();
        // A single child shows that the ragdoll is gone, and comparing it with the skin held since
        // before the death shows that no new one was made.
        Assert.True(Assert.Single(stage.Character.Transform.Children) == skin.Transform && skin.IsActive);
    });

    [Fact]
    public void TheSkinActsOutWhatTheCharacterDoes() => Isolated.Run(() =>
    {
        var stage = new CastStage();
        var character = stage.Character;
        List<string> seen = [];
        stage.Run.FrameEnded += () =>
        {
            // Notes a clip only when it differs from the last one noted, so the list holds changes
            // and not frames.
            if (stage.Animator.CurrentClip().Name is var clip && clip != seen.LastOrDefault()) seen.Add(clip);
        };

        foreach (var (move, jumps, seconds) in new[] { (0, false, 0.2f), (1, false, 0.5f), (1, true, 0.1f), (0, false, 1.2f) })
        {
            character.Controller.SetInputs(new CharacterKCInputAI { moveVector = Vector3.Forward * move, jump = jumps });
            stage.Run.Seconds(seconds);
        }

        foreach (var play in new Action[] { character.Win, character.Animator.PlayTug, character.Animator.PlayFall })
        {
            play();
            stage.Run.Seconds(1);
        }

        // Remove takes out one "Drop" if there is one and does nothing otherwise, so the landing
        // clip may show or not.
        seen.Remove("Drop");
        Assert.Matches("^Idle Run Jump Idle Win Tug Brace Fall_0[12]$", string.Join(' ', seen));
    });

    [Fact]
    public void ACrowdAtTheCoarsestLevelLeavesTheLowTierRoomForScenery() => Isolated.Run(() =>
    {
        const int Runners = 28, Budget = 12_000;
        // Three indices make a triangle, so 12,000 shared by 28 runners allows 428 triangles each;
        // the lower bound of 1 rejects an empty mesh.
        Assert.All(Cast.All, critter =>
            Assert.InRange(critter.Skin().Require<SkinnedMeshRenderer>().Lods[^1].Mesh.Indices.Length / 3 * Runners, 1, Budget));
    });
}
