using Game;

namespace Content;

/// <summary>For the games that switch a beaten character's object off at once, ragdoll and all.</summary>
internal static class Remains
{
    private const float Seconds = 2.5f;

    /// <summary>Takes the pieces out, to fly on alone for a while.</summary>
    public static void Rescue(Character character)
    {
        if (character.GetInChildren<CharacterRagdoll>() is not { } remains) return;

        remains.Transform.SetParent(null);
        remains.GameObject.Add(new GameObjectAutoDestruct { _delay = Seconds });
    }
}
