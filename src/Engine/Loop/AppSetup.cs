namespace Engine;

/// <summary>Everything the engine needs to know to start an application.</summary>
public sealed record AppSetup
{
    public required string DataFolder { get; init; }

    /// <summary>In build order; the first is loaded at start-up.</summary>
    public required IReadOnlyList<Scene> Scenes { get; init; }

    public string Identifier { get; init; } = "app";

    public string Version { get; init; } = "1.0";

    public int Seed { get; init; }

    /// <summary>Whether the application was asked to offer its debugging aids.</summary>
    public bool IsDebug { get; init; }

    public Action? BeforeFirstScene { get; init; }

    /// <summary>Runs when the first scene has woken and nothing in it has started.</summary>
    public Action? AfterFirstScene { get; init; }
}
