using Engine.Desktop;

namespace Playtest;

internal sealed record VisitPlan
{
    public int Seed { get; init; } = 1;

    public WindowOptions? Window { get; init; }

    public string? ShotsFolder { get; init; }

    /// <summary>Without one the visit gets an empty folder of its own.</summary>
    public string? DataFolder { get; init; }

    public string? SettingsFile { get; init; }

    public bool IsDebug { get; init; }

    /// <summary>Writes records into the data folder before the game reads any.</summary>
    public Action? Prepare { get; init; }
}
