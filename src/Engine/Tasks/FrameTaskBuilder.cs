/*
 * Drives async methods that return a frame task, with or without a value. The generated code calls
 * Create, then Start, which runs the method at once up to its first unfinished wait. Each such
 * wait hands its awaiter a delegate that resumes the method, and SetResult or SetException ends
 * the task. The builders are structs that hold only a reference, so their copies share one task.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>What the compiler needs to turn an async method into a <see cref="FrameTask"/>.</summary>
public readonly struct FrameTaskBuilder(FrameTask task)
{
    public FrameTask Task => task;

    public static FrameTaskBuilder Create() => new(new FrameTask());

    /// <summary>
    /// Runs on the caller's stack, so the task may have ended before the caller receives it.
    /// </summary>
    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public void SetResult() => task.Finish(null);

    public void SetException(Exception failure) => task.Finish(failure);

    /// <summary>
    /// The first wait boxes a struct machine, and Resume keeps the delegate bound to that box.
    /// Later waits reuse it, so the method's state lives on in one copy and no further delegate is
    /// made.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(task.Resume ??= ((IAsyncStateMachine)machine).MoveNext);

    /// <summary>Only the runtime's own awaiters come here, and they would resume on another thread.</summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        throw new InvalidOperationException("A frame task waits for background work through Wait.For.");
}

/// <inheritdoc cref="FrameTaskBuilder"/>
public readonly struct FrameTaskBuilder<T>(FrameTask<T> task)
{
    public FrameTask<T> Task => task;

    public static FrameTaskBuilder<T> Create() => new(new FrameTask<T>());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public void SetResult(T result) => task.FinishWith(result);

    public void SetException(Exception failure) => task.Finish(failure);

    /// <summary>
    /// Resume sits in the base task, so the plain builder can do the work on the same task.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        new FrameTaskBuilder(task).AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        new FrameTaskBuilder(task).AwaitUnsafeOnCompleted(ref awaiter, ref machine);
}
