using Game;

namespace Content;

/// <summary>Builds the one object that is a character. It has no skin until its owner loads one.</summary>
public sealed record CharacterTemplate
{
    public const float Radius = 0.42f;
    public const float Height = 1.8f;

    public static CharacterTemplate Player { get; } = new() { IsPlayer = true };

    public static CharacterTemplate Computer { get; } = new();

    /// <summary>Is put in place and dragged about, and falls without dying.</summary>
    public static CharacterTemplate Puller { get; } = new() { DeadlyDrop = null };

    public bool IsPlayer { get; init; }

    public int Layer { get; init; } = GameLayers.Character;

    /// <summary>In metres; null leaves the fall detector out.</summary>
    public float? DeadlyDrop { get; init; } = 10;

    /// <summary>Survives any drop that has ground at the bottom of it.</summary>
    public bool LandsSafely { get; init; }

    /// <param name="name">The object's name.</param>
    /// <param name="first">Components that share the object and must wake and start before the character's own, such as a brain.</param>
    public GameObject Build(string name = "Character", params Component[] first)
    {
        var fallDetector = DeadlyDrop is { } drop
            ? new CharacterFallDetector { _threshold = drop, _raycastCheckGround = LandsSafely }
            : null;
        var body = new GameObject(name).OnLayer(Layer).With(first).With(
            new CapsuleCollider { Radius = Radius, Height = Height, Center = new(0, Height / 2, 0) },
            new Rigidbody(),
            new CharacterMotor().As(out var motor),
            new CharacterAnimator().As(out var animator),
            CharacterTuning.Controller(motor).As(out var controller),
            new CharacterRenderer().As(out var renderer),
            new CharacterScale().As(out var scale),
            new CharacterHighlight { _targetedProfile = CastEffects.Targeted, _hitProfile = CastEffects.Hit }.As(out var highlight),
            new Character
            {
                _motor = motor,
                _controller = controller,
                _renderer = renderer,
                _animator = animator,
                _scale = scale,
                _fallDetector = fallDetector,
                _highlight = highlight,
                _isPlayer = IsPlayer,
            },
            new CharacterDie { _vfx = CastEffects.DeathPuff() },
            new CharacterSfx { _jump = Sounds.Jump, _die = Sounds.PopApart });

        if (fallDetector != null) body.Add(fallDetector);

        // The patter of a whole crowd would drown everything else.
        if (IsPlayer) body.Add(new CharacterSfxFootstep { _sfx = Sounds.Step });
        return body;
    }
}
