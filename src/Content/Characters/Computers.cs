using Game;

namespace Content;

/// <summary>The two shapes of computer-controlled character. Each picks a skin at random when it starts.</summary>
public static class Computers
{
    /// <summary>The brain on the root and the character as its child: for runners, racers and climbers.</summary>
    public static GameObject Runner(CharacterTemplate? body = null)
    {
        var character = (body ?? CharacterTemplate.Computer).Build();
        return new("Runner") { Wire(new AI(), character), Probes(), character };
    }

    /// <summary>Brain and character on one object, the brain first: for the arena and the lasers.</summary>
    public static GameObject Fighter(CharacterTemplate? body = null)
    {
        var brain = new AI();
        var character = (body ?? CharacterTemplate.Computer).Build("Fighter", brain, Probes());
        Wire(brain, character);
        return character;
    }

    private static AI Wire(AI brain, GameObject character)
    {
        brain._character = character.Require<Character>();
        brain._characterFoward = character.Add(new GameObject("Forward")).Transform;
        return brain;
    }

    // The probes start inside the character's own capsule, which a ray ignores. The one for others runs at chest height, where they
    // are widest, and the one for obstacles just above what the motor steps over.
    private static AIAvoidance Probes() => new()
    {
        _layerMaskCharacter = GameLayers.Characters,
        _layerMaskObstacle = GameLayers.Ground,
        _checkBlockStart = new(0, 0.36f, 0),
        _checkBlockEnd = new(0, 0.36f, 1.3f),
        _checkCharacterStart = new(0, 0.6f, 0),
        _checkCharacterEnd = new(0, 0.6f, 0.7f),
    };
}
