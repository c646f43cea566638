namespace Engine;

/// <summary>Steps everything that collides, and answers questions about what is where.</summary>
public static partial class Physics
{
    private static readonly List<Simulated> s_stepping = [];

    /// <summary>What pulls free bodies down. A character's gravity is its controller's business.</summary>
    public static Vector3 Gravity { get; set; } = new(0, -20, 0);

    internal static List<Simulated> Active { get; } = [];

    /// <summary>Before a step's hooks: puts everything back from where it was drawn to where it really is.</summary>
    internal static void BeginStep()
    {
        foreach (Simulated item in Active) item.Smoothing.Stop();
    }

    /// <summary>After a step's hooks: movers, then motors, then bodies, then the contact and trigger hooks.</summary>
    internal static void Step()
    {
        s_stepping.AddRange(Active);
        StepAll<PhysicsMover>();
        StepAll<CharacterMotor>();
        StepAll<Rigidbody>();
        StepAll<Rigidbody2D>();
        s_stepping.Clear();

        TriggerSearch.Run();
        ColliderTree.EndStep();
        Meetings.Report();
    }

    /// <summary>After a frame's steps: poses everything that fraction of the way through the last one.</summary>
    internal static void Interpolate(float fraction)
    {
        foreach (Simulated item in Active) item.Smoothing.Show(fraction);
    }

    private static void StepAll<T>() where T : Simulated
    {
        foreach (Simulated item in s_stepping)
        {
            if (item is T && item.IsRunning) Log.Guard(item, static due => due.Step(Clock.FixedDelta));
        }
    }
}
