/*
 * Lets the autoplayer climb every level by each listed way, and checks that the player and at
 * least one AI climber reach the summit. Camera faults are gathered after every frame and asserted
 * at the end, so one run reports them all.
 */
using Content;
using Playtest;

namespace Game.Tests;

public class LavaLevelTests
{
    private const float ComfortableDistance = 3;

    public static TheoryData<int, int> Ways
    {
        get
        {
            // Level 1 has a third way, added here; the loop gives ways 0 and 1 of levels 1 to 12,
            // from (1, 0) at i = 0 to (12, 1) at i = 23.
            TheoryData<int, int> ways = new() { { 1, 2 } };
            for (int i = 0; i < 24; i++) ways.Add(i / 2 + 1, i % 2);
            return ways;
        }
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void EachWayLeadsUpInSightOfTheCameraAndClimbersGetThereToo(int level, int way) => Isolated.Run(() =>
    {
        var trip = new LavaTrip(level, way);
        var climbers = World.FindAll<AI>();
        List<string> faults = [];
        trip.Run.FrameEnded += () => faults.AddRange(CameraFaults());

        // A death also ends the play, so that the asserts below report where it happened.
        trip.Autoplayer.PlayUntil(Goal.Win, () =>
            Pilot.Character.IsDead || (IsOnSummit(Pilot.Character) && climbers.Any(climber => IsOnSummit(climber.Character))));

        Assert.True(IsOnSummit(Pilot.Character), $"The player ended at {Pilot.Position}.");
        Assert.Contains(climbers, climber => IsOnSummit(climber.Character));
        Assert.Empty(faults);
    });

    private static bool IsOnSummit(Character character) => character is { IsDead: false, Motor.Ground.IsStable: true }
        && Vector3.Distance(character.Transform.Position, LavaTrip.Level.points.highestPoint.Position) < 2;

    private static IEnumerable<string> CameraFaults()
    {
        var (eye, chest) = (Camera.Main!.Transform.Position, Pilot.Position + Vector3.Up * 1.3f);
        List<Collider> around = [];
        Physics.OverlapSphere(eye, Camera.Main.Near, around, GameLayers.Ground);
        if (around.Count > 0) yield return $"Inside {around[0]} at {eye}";
        // The checks below need the camera to be following the player, which it is not during the
        // opening tour.
        if (!Pilot.HasControls) yield break;

        float distance = Vector3.Distance(eye, chest);
        if (distance < ComfortableDistance) yield return $"Too close at {Pilot.Position}";
        if (Physics.Raycast(chest, (eye - chest).Normalized, distance, GameLayers.Ground)) yield return $"Hidden at {Pilot.Position}";
    }
}
