namespace Playtest;

internal enum Goal
{
    Win,

    /// <summary>By doing the wrong thing.</summary>
    Lose,

    /// <summary>By doing nothing at all, which must lose too.</summary>
    Idle,
}

internal enum Outcome
{
    Win,
    Lose,
    Stall,
}
