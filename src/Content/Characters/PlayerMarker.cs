using Game;

namespace Content;

/// <summary>Keeps the "YOU" tag over the player's head at any size, and puts it away while the player is dead.</summary>
internal sealed class PlayerMarker : Component
{
    protected override void OnWake()
    {
        var character = GetInParents<Character>()!;
        var (position, scale) = (Transform.LocalPosition, Transform.LocalScale);
        character.Scale.eventScaleChanged += size => (Transform.LocalPosition, Transform.LocalScale) = (position * size, scale * size);
        character.EventDie += () => GameObject.SetActive(false);
        character.EventRevive += () => GameObject.SetActive(true);
    }
}
