using Playtest;

namespace Game.Tests;

/// <summary>The whole game, clicked into a world of the course at a saved checkpoint.</summary>
internal sealed class CourseVisit
{
    public CourseVisit(int world, int checkpoint = 0)
    {
        Visit = new(new VisitPlan { Prepare = () => CoursePlayer.Prepare(world, checkpoint) });
        new CoursePlayer().Enter(Visit, world);
        AwaitWorld();
    }

    public static EasyObby_WorldData Progress => EasyObby_Static.WorldData;

    /// <summary>What a game that is killed now would find at its next start.</summary>
    public static DataEasyObby OnDisk => DataHelper.LoadFromDevice<DataEasyObby>(typeof(DataEasyObby).FullName!)!;

    public Visit Visit { get; }

    public Run Run => Visit.Run;

    public static Transform Pad(int index) => EasyObby_WorldStatic.GetCheckpoint(index)!.Transform;

    public static bool IsOnPad(int index) => Vector3.Distance(Pilot.Position, Pad(index).Position) < 3;

    public void AwaitWorld()
    {
        Run.Until(() => EasyObby_Static.IsPlaying && Pilot.HasControls);
        Run.Seconds(0.5f);
    }

    public void RunTo(Vector3 point)
    {
        Run.Until(() => Pilot.RunTo(point) || !Pilot.HasControls);
        Pilot.Halt();
    }

    public void PayFor(string button)
    {
        Run.PayFor(button);
        Run.Seconds(1);
    }

    public void Resize(float size)
    {
        Player.Instance!.GUIScale.SetValue(size);
        Run.Frames(3);
    }
}
