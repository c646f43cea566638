using Game;

namespace Content;

/// <summary>Keeps the "YOU" tag over the player's head at any size, and puts it away while the player is dead.</summary>
internal sealed class PlayerMarker : Component
{
    public required Character Character { get; init; }

    protected override void OnWake()
    {
        var pin = GetInChildren<ScreenPin>()!;
        var offset = pin.Offset;
        Character.Scale.eventScaleChanged += size => pin.Offset = offset * size;
        Character.EventDie += () => GameObject.SetActive(false);
        Character.EventRevive += () => GameObject.SetActive(true);
    }
}
