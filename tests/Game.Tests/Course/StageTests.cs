/*
 * Plays the course stage by stage in the real game, once with the computer's racers and otherwise
 * with the pilot, the player's character steered by the test. Every test runs inside Isolated.Run
 * and begins with a CourseVisit, which enters a world and waits until the pilot has controls.
 * Progress and a revive at a checkpoint then place whoever is tested, and polled conditions steer
 * the pilot while they watch for a death or a new checkpoint. The tests that loop over stages
 * collect their failures and assert at the end, so one run names every bad stage.
 */
using Content;
using Playtest;
using static Game.Tests.CourseVisit;

namespace Game.Tests;

public class StageTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void RacersGetThroughEveryStage(int world) => Isolated.Run(() =>
    {
        var course = new CourseVisit(world);
        var racers = World.FindAll<EasyObby_CharacterAI>().ConvertAll(racer => racer.CharacterEasyObby);
        Resources.Load<FactoryEasyObby>(FactoryEasyObby.ResourcePath)!._aiCheckpointRange = new(0, 0);
        List<string> unbeaten = [];
        for (int i = 0; i < EasyObby_WorldStatic.Stages.Count; i++)
        {
            Progress.UpdateCheckpointIndex(i);
            // Each stage starts from its own checkpoint, so a stage that nobody beats does not
            // keep the later ones from being tried.
            racers.ForEach(racer => racer.ReviveAt(EasyObby_WorldStatic.GetCheckpoint(i)!));
            // Reaching a later checkpoint counts, and so does a racer whose object has gone
            // inactive. One such racer is enough for the stage.
            bool IsThrough(EasyObby_Character racer) => racer.CheckpointCurrent!.Index > i || !racer.GameObject.IsActive;
            if (!course.Run.TryUntil(() => racers.Exists(IsThrough), seconds: 180))
            {
                unbeaten.Add(EasyObby_WorldStatic.Stages[i].GameObject.Name);
            }
        }

        Assert.Empty(unbeaten);
    });

    /// <summary>
    /// On every kind of stage, where it first comes: step off the middle of it, pay for the revive, and stand on what is still there,
    /// with floor under the feet. Where nothing after the pad lasts, the pad is the place.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void APaidReviveStandsOnWhatLastsWhereverTheFall(int world) => Isolated.Run(() =>
    {
        static IEnumerable<string> Kinds(WorldTheme theme) => theme.Legs.SelectMany(leg => leg.Stages).Select(kind => kind.Method.Name);
        // Seeded with the kinds of all earlier worlds: for world 3 it starts with those of worlds
        // 1 and 2. Add then returns false for these and for repeats within the world, so each kind
        // is tried only where it first comes.
        var earlier = Worlds.All.Take(world - 1).SelectMany(Kinds).ToHashSet();
        var course = new CourseVisit(world);
        var player = Pilot.Character.Get<EasyObby_Character>()!;
        List<string> faults = [];
        foreach (var (kind, i) in Kinds(Worlds.All[world - 1]).Select((kind, i) => (kind, i)))
        {
            if (!earlier.Add(kind)) continue;

            Progress.UpdateCheckpointIndex(i);
            player.ReviveAt(EasyObby_WorldStatic.GetCheckpoint(i)!);
            course.Run.Seconds(0.5f);
            var route = EasyObby_WorldStatic.GetStage(i)!.AIWaypoints;
            // With five waypoints the middle is index 2 and the next is index 3. With a single
            // waypoint there is no next one, and the following pad gives the direction instead.
            var (middle, after) = (route[route.Length / 2].Transform.Position, route.ElementAtOrDefault(route.Length / 2 + 1)?.Transform);
            Pilot.Character.Motor.Teleport(middle + Vector3.Up * 0.2f, Pad(i).Rotation);
            course.Run.Seconds(0.6f);

            // The cross product with up gives a level direction at right angles to the route, so
            // the pilot leaves it sideways.
            var across = Vector3.Cross(Vector3.Up, ((after ?? Pad(i + 1)).Position - middle).Flat.Normalized);
            // Ground below a point 3 to that side would catch the pilot, so the other side is
            // taken.
            if (Physics.Raycast(Pilot.Position + across * 3 + Vector3.Up, Vector3.Down, 30, GameLayers.Ground)) across = -across;
            var (steppedOff, lasts) = (Pilot.Position, false);
            bool HasFallen()
            {
                // Overwritten at every poll with the pilot alive and grounded, so what remains
                // after the fall is the last foothold and whether it lasts.
                if (!Pilot.Character.IsDead && Pilot.IsGrounded && Pilot.Character.Motor.Ground.Collider is { } ground)
                {
                    (steppedOff, lasts) = (Pilot.Position, Footholds.IsLasting(ground));
                }

                Pilot.Steer(across);
                return Pilot.Character.IsDead;
            }

            // A pilot who has not died within 8 seconds is killed, because the revive panel
            // awaited next needs a death.
            if (!course.Run.TryUntil(HasFallen, seconds: 8)) Pilot.Character.Kill();
            Pilot.Halt();
            course.Run.Until(() => Visit.Panel<EasyObby_Revive>() != null);
            course.PayFor("Revive");
            var revived = Pilot.Position;
            bool fellAgain = course.Run.TryUntil(() => Pilot.Character.IsDead, seconds: 2);

            // On lasting ground the revive must be within 1.5 of the last foothold; otherwise it
            // must be on the pad, which IsOnPad takes as within 3.
            bool isNear = lasts ? Vector3.Distance(revived, steppedOff) < 1.5f : IsOnPad(i);
            if (fellAgain || !Pilot.IsGrounded || !Pilot.SeesFloorAt(Pilot.Position) || !isNear)
            {
                faults.Add($"{kind}: revived at {Pad(i).InverseTransformPoint(revived)}, stepped off {Pad(i).InverseTransformPoint(steppedOff)}");
            }

            if (fellAgain)
            {
                // A second death brings the panel up again. It is paid for here so that the next
                // kind begins with a living pilot.
                course.Run.Until(() => Visit.Panel<EasyObby_Revive>() != null);
                course.PayFor("Revive");
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    });

    [Theory]
    [InlineData(1, 7, 0.5f, true)]
    [InlineData(1, 7, 1, false)]
    [InlineData(1, 12, 2, true)]
    [InlineData(1, 12, 1, false)]
    [InlineData(2, 10, 2, true)]
    [InlineData(2, 10, 1, false)]
    public void TheStraightWayIsOnlyForTheRightSize(int world, int stage, float size, bool getsThrough) => Isolated.Run(() =>
    {
        var course = new CourseVisit(world, stage);
        course.Resize(size);

        bool RunStraight()
        {
            var ahead = Pad(stage).Forward;
            // Aims 2 ahead on the pad's centre line, measured from how far along it the pilot has
            // come, so any sideways drift is steered out.
            Pilot.RunTo(Pad(stage).Position + (Pilot.Position - Pad(stage).Position).Along(ahead) + ahead * 2);
            // The cast starts 1 above the pilot and goes down 1.5 with a radius of 0.2, so ground
            // more than about 0.7 below the pilot's position counts as an edge.
            bool isAtEdge = !Physics.SphereCast(Pilot.Position + ahead * 0.6f + Vector3.Up, 0.2f, Vector3.Down, out _, 1.5f,
                GameLayers.Ground, false);
            bool isAtWall = Physics.Raycast(Pilot.Position + Vector3.Up * 0.4f, ahead, 2, GameLayers.Ground);
            if (Pilot.IsGrounded && (isAtEdge || isAtWall)) Pilot.Jump();
            return Progress.CheckpointIndex > stage;
        }

        // For the wrong size the run has to use up its 10 seconds without reaching the next
        // checkpoint.
        Assert.Equal(getsThrough, course.Run.TryUntil(RunStraight, seconds: 10));
    });

    [Theory]
    [InlineData(1, 8, 1.8f)]
    [InlineData(2, 9, 3.6f)]
    [InlineData(2, 14, 3.5f)]
    [InlineData(3, 9, 3.2f)]
    [InlineData(3, 13, 3.8f)]
    public void MachineryGetsWhoeverStandsInItsWay(int world, int stage, float metresIn) => Isolated.Run(() =>
    {
        var course = new CourseVisit(world, stage);

        // Measured in the pad's own space: 1.8 metres in means 5.8 ahead of the pad's origin.
        Pilot.Character.Motor.Teleport(Pad(stage).TransformPoint(new(0, 0.55f, 4 + metresIn)), Quaternion.Identity);

        // The pilot gets no input, so only the stage can kill. The wait itself is the check, as no
        // assertion follows it.
        course.Run.Until(() => Pilot.Character.IsDead, seconds: 10);
    });
}
