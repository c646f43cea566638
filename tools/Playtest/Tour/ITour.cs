namespace Playtest;

/// <summary>Adds stops to the tour.</summary>
internal interface ITour
{
    IEnumerable<Stop> Stops { get; }
}

/// <summary>One visit, from the splash, that takes one or more pictures.</summary>
internal sealed record Stop(string Name, Action<Visit> Walk)
{
    /// <inheritdoc cref="VisitPlan.Prepare"/>
    public Action? Prepare { get; init; }

    public bool IsDebug { get; init; }
}
