namespace Game;

/// <summary>A trigger that sends a character to its partner.</summary>
public sealed class Teleporter : Behaviour
{
    internal Teleporter _otherTeleporter = null!;

    public event Action<CharacterKC>? eventCharacterTeleport;

    /// <summary>The next entry is an arrival, and must not be sent back.</summary>
    public bool isBeingTeleportedTo { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isBeingTeleportedTo && other.Get<CharacterKC>() is { } controller)
        {
            controller.motor.Teleport(_otherTeleporter.Transform.Position, _otherTeleporter.Transform.Rotation);
            eventCharacterTeleport?.Invoke(controller);
            _otherTeleporter.isBeingTeleportedTo = true;
        }

        isBeingTeleportedTo = false;
    }
}
