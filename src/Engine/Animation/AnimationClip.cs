namespace Engine;

/// <summary>Adds a clip's pose at a phase, which runs from 0 at the clip's start to 1 at its end.</summary>
public delegate void Poser(Pose pose, float phase);

/// <summary>Something that happens each time a clip passes a phase: a footstep, a shot.</summary>
public readonly record struct ClipEvent(float Phase, Action<Animator> Raise);

/// <summary>A movement written as code. In a layer, each clip is a state of the same name.</summary>
[Shared]
public sealed class AnimationClip(string name, float length, Poser poser)
{
    public string Name { get; } = name;
    public int Hash { get; } = Animator.Hash(name);

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public Poser Poser { get; } = poser;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>Starts at a random phase, so that a crowd does not move as one.</summary>
    public bool Staggered { get; init; }

    /// <summary>A float parameter that gives the phase in place of the clock, as a climber's height does.</summary>
    public int? PhaseParameter { get; init; }

    public ClipEvent[] Events { get; init; } = [];
}
