/*
 * Visits the course list and then single stages, each entered by a CoursePlayer from prepared
 * progress. AtStage does the entering, waits until the player can be steered and hands the stage's
 * checkpoint pad to the stop's own method. Those methods give their points in the pad's space, so
 * distances run along its forward direction, and they mostly move by RunTo.
 */
namespace Playtest;

/// <summary>The sights of the obstacle course that a straight run does not pass.</summary>
internal sealed class CourseTour : ITour
{
    public IEnumerable<Stop> Stops =>
    [
        new("course-list", TheList) { Prepare = () => CoursePlayer.Prepare(level: 3, checkpoint: 7) },
        AtStage("course-small", world: 1, stage: 7, (visit, pad) => Resized(visit, pad, "course-small", isBig: false)),
        AtStage("course-big", world: 2, stage: 10, (visit, pad) => Resized(visit, pad, "course-big", isBig: true)),
        AtStage("course-planet", world: 5, stage: 7, ThePlanet),
        AtStage("course-portal", world: 3, stage: 17, ThePortal),
        AtStage("course-revive", world: 1, stage: 1, AMishap),
    ];

    /// <summary>
    /// World and stage serve twice, for the saved progress and for finding the pad, so the two
    /// cannot drift apart. The pad is looked up only once the world is playing.
    /// </summary>
    private static Stop AtStage(string name, int world, int stage, Action<Visit, Transform> look) => new(name, visit =>
    {
        new CoursePlayer().Enter(visit, world);
        visit.Run.Until(() => EasyObby_Static.IsPlaying && Pilot.HasControls);
        look(visit, EasyObby_WorldStatic.GetCheckpoint(stage)!.Transform);
    })
    {
        Prepare = () => CoursePlayer.Prepare(world, stage),
    };

    private static void RunTo(Visit visit, Vector3 point)
    {
        // Also ends when the controls are lost, as after a death, since the point would then never
        // be reached.
        visit.Run.Until(() => Pilot.RunTo(point) || !Pilot.HasControls);
        // The joystick holds its last push, so it must be let go.
        Pilot.Halt();
    }

    private static void TheList(Visit visit)
    {
        visit.ArriveHome();
        visit.Shot("course-card");
        visit.Run.Click(ObstacleCourse.Attraction.Title);
        visit.Run.Seconds(1);
        visit.Shot("course-list");
        visit.Run.Click(FactoryEasyObby.WorldConfigs[^1].Title);
        visit.Run.Seconds(1);
        visit.Shot("course-unlock");
    }

    private static void Resized(Visit visit, Transform pad, string name, bool isBig)
    {
        var knob = Player.Instance!.GUIScale._sliderKnob.Position.XY;
        // A quarter of the screen's height, so 180 pixels at a height of 720, one way to grow and
        // the other to shrink.
        visit.Run.Drag(knob, knob + Vector2.UnitY * Screen.Height * (isBig ? 0.25f : -0.25f));
        RunTo(visit, pad.TransformPoint(Vector3.Forward * 3));
        RunTo(visit, pad.TransformPoint(Vector3.Forward * 9));
        visit.Shot(name);
        // Only the small player goes on to the far side.
        if (isBig) return;

        RunTo(visit, pad.TransformPoint(Vector3.Forward * 14.5f));
        visit.Shot($"{name}-through");
    }

    private static void ThePlanet(Visit visit, Transform pad)
    {
        var planet = World.Find<Planet>()!;
        RunTo(visit, pad.TransformPoint(Vector3.Forward * 3));
        RunTo(visit, pad.TransformPoint(Vector3.Forward * 6));
        visit.Shot("course-planet-port");
        // The teleporter may carry the player off before it counts as arrived, so being above the
        // planet's centre ends the run too.
        visit.Run.Until(() => Pilot.RunTo(planet._teleporterIn.Transform.Position) || Pilot.Position.Y > planet.Transform.Position.Y);
        // One push is enough, as it holds through the two seconds and the shot.
        Pilot.Steer(pad.Forward);
        visit.Run.Seconds(2);
        visit.Shot("course-planet");
    }

    private static void ThePortal(Visit visit, Transform pad)
    {
        RunTo(visit, pad.TransformPoint(Vector3.Forward * 17));
        visit.Shot("course-portal");
        // Play stops when the portal takes the player, which may come before the point is reached.
        visit.Run.Until(() => Pilot.RunTo(pad.TransformPoint(Vector3.Forward * 24)) || !EasyObby_Static.IsPlaying);
        visit.Run.Seconds(0.3f);
        visit.Shot("course-curtain");
    }

    private static void AMishap(Visit visit, Transform pad)
    {
        RunTo(visit, pad.TransformPoint(Vector3.Forward * 12));
        visit.Run.Seconds(0.6f);
        visit.Shot("course-revive");
    }
}
