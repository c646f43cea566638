using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>What a <see cref="FrameTask"/> can wait for. A cancelled wait ends its task in the next frame.</summary>
public static class Wait
{
    // Sixty steps of a sixtieth must make a second, whatever the rounding.
    private const double Tolerance = 1e-5;

    /// <summary>Makes no garbage, so a task may loop on it.</summary>
    public static FrameAwaiter NextFrame(CancellationToken token = default) => new(token);

    public static async FrameTask Frames(int count, CancellationToken token = default)
    {
        for (int i = 0; i < count; i++) await NextFrame(token);
    }

    /// <summary>Game time. Takes at least one frame.</summary>
    public static FrameTask Seconds(float seconds, CancellationToken token = default) => Elapse(seconds, static () => Clock.Delta, token);

    /// <summary>Real time. Takes at least one frame.</summary>
    public static FrameTask RealSeconds(float seconds, CancellationToken token = default) =>
        Elapse(seconds, static () => Clock.RealDelta, token);

    /// <summary>Looks at once, then in every frame.</summary>
    public static async FrameTask Until(Func<bool> condition, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        while (!condition()) await NextFrame(token);
    }

    public static async FrameTask All(params IEnumerable<FrameTask> tasks)
    {
        foreach (var task in tasks.ToArray()) await task;
    }

    /// <summary>Background work, whose outcome is taken up on the main thread.</summary>
    public static async FrameTask For(Task work, CancellationToken token = default)
    {
        while (!work.IsCompleted) await NextFrame(token);
        work.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="For(Task, CancellationToken)"/>
    public static async FrameTask<T> For<T>(Task<T> work, CancellationToken token = default)
    {
        await For((Task)work, token);
        return work.Result;
    }

    private static async FrameTask Elapse(float seconds, Func<float> step, CancellationToken token)
    {
        double elapsed = 0;
        do
        {
            await NextFrame(token);
            elapsed += step();
        }
        while (elapsed < seconds - Tolerance);
    }

    public readonly struct FrameAwaiter(CancellationToken token) : INotifyCompletion
    {
        public bool IsCompleted => token.IsCancellationRequested;

        public FrameAwaiter GetAwaiter() => this;

        public void OnCompleted(Action continuation) => TaskLoop.Schedule(continuation);

        public void GetResult() => token.ThrowIfCancellationRequested();
    }
}
