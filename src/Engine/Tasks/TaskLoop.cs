using System.Collections.Concurrent;

namespace Engine;

/// <summary>Resumes waiting tasks once a frame, in the order in which they began to wait.</summary>
public static class TaskLoop
{
    private static readonly Queue<(long Frame, Action Resume)> s_waiting = new();
    private static readonly ConcurrentQueue<Action> s_posted = new();

    /// <summary>Hands work from any thread to the main thread, which runs it in its next frame.</summary>
    public static void Post(Action work) => s_posted.Enqueue(work);

    internal static void Schedule(Action resume) => s_waiting.Enqueue((Clock.Frame, resume));

    internal static void Update()
    {
        for (int count = s_posted.Count; count > 0 && s_posted.TryDequeue(out var work); count--) Log.Guard(work);
        while (s_waiting.TryPeek(out var next) && next.Frame < Clock.Frame) Log.Guard(s_waiting.Dequeue().Resume);
    }
}
