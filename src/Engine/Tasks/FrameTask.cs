using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Engine;

/// <summary>
/// Work that spans frames. It runs at once up to its first <see cref="Wait"/> and resumes on the main thread.
/// Cancellation skips the rest silently; any other failure that nobody awaits is logged.
/// </summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder))]
public class FrameTask
{
    private Action? _continuations;
    private ExceptionDispatchInfo? _failure;
    private bool _isObserved;

    internal FrameTask()
    {
    }

    public bool IsCompleted { get; private set; }

    public bool IsCanceled => _failure?.SourceException is OperationCanceledException;

    /// <summary>Resumes the method that this task stands for; made at its first wait.</summary>
    internal Action? Resume { get; set; }

    /// <summary>Says that the task is meant to run on with nobody waiting for it.</summary>
    public void Forget()
    {
    }

    public Awaiter GetAwaiter() => new(this);

    internal void Finish(Exception? failure)
    {
        IsCompleted = true;
        if (failure != null)
        {
            _failure = ExceptionDispatchInfo.Capture(failure);
            if (!IsCanceled) TaskLoop.Schedule(LogUnlessObserved);
        }

        _continuations?.Invoke();
        _continuations = Resume = null;
    }

    private protected void Then(Action continuation) => _continuations += continuation;

    private protected void ThrowIfFailed()
    {
        _isObserved = true;
        _failure?.Throw();
    }

    private void LogUnlessObserved()
    {
        if (!_isObserved) Log.Error(_failure!.SourceException);
    }

    public readonly struct Awaiter(FrameTask task) : INotifyCompletion
    {
        public bool IsCompleted => task.IsCompleted;

        public void OnCompleted(Action continuation) => task.Then(continuation);

        public void GetResult() => task.ThrowIfFailed();
    }
}

/// <summary>A <see cref="FrameTask"/> that ends with a value.</summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder<>))]
public sealed class FrameTask<T> : FrameTask
{
    private T _result = default!;

    internal FrameTask()
    {
    }

    /// <summary>The value of a task that has ended; rethrows its failure.</summary>
    public T Result
    {
        get
        {
            if (!IsCompleted) throw new InvalidOperationException("The task has not ended.");
            ThrowIfFailed();
            return _result;
        }
    }

    public new ResultAwaiter GetAwaiter() => new(this);

    internal void FinishWith(T result)
    {
        _result = result;
        Finish(null);
    }

    public readonly struct ResultAwaiter(FrameTask<T> task) : INotifyCompletion
    {
        public bool IsCompleted => task.IsCompleted;

        public void OnCompleted(Action continuation) => task.Then(continuation);

        public T GetResult() => task.Result;
    }
}
