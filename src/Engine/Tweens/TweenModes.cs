namespace Engine;

public enum LoopType
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last ended. A sequence restarts instead.</summary>
    Incremental,
}

/// <summary>The moment of the frame at which a tween advances.</summary>
public enum TweenPhase
{
    Update,
    LateUpdate,
    PhysicsStep,

    /// <summary>Only when its owner calls <see cref="Tween.Advance"/>.</summary>
    Manual,
}

public enum RotateMode
{
    /// <summary>Each angle turns the shorter way round.</summary>
    Shortest,

    /// <summary>Each angle turns the whole difference, even past a full turn.</summary>
    Full,
}

internal enum TweenClock
{
    Game,
    Real,
    Host,
}
