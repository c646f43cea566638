namespace Engine;

/// <summary>The behaviours that wait for their first start, and those that have had it.</summary>
internal static class Behaviours
{
    private static readonly Queue<Behaviour> s_waiting = new();
    private static readonly List<Behaviour> s_started = [];

    public static void QueueStart(Behaviour behaviour) => s_waiting.Enqueue(behaviour);

    /// <summary>Starts all that wait, and all that these wake in turn. One that was disabled meanwhile queues again when enabled.</summary>
    public static void StartPending()
    {
        while (s_waiting.TryDequeue(out var behaviour))
        {
            if (!behaviour.IsRunning || behaviour.HasStarted) continue;

            s_started.Add(behaviour);
            Log.Guard(behaviour, static started => started.Start());
        }
    }

    /// <summary>Calls one hook of every running behaviour.</summary>
    public static void Raise(Action<Behaviour> hook)
    {
        StartPending();
        for (int i = 0; i < s_started.Count; i++)
        {
            if (s_started[i].IsRunning) Log.Guard(s_started[i], hook);
        }
    }

    public static void ForgetDestroyed() => s_started.RemoveAll(static behaviour => behaviour.IsDestroyed);
}
