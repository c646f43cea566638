namespace Game;

/// <summary>Evenly spaced starting places round the origin, turned by a random angle.</summary>
public sealed class SpawnRing(int count, float radius)
{
    private readonly float _angleOffset = Rng.Game.Range(0f, 360f);

    /// <summary>Stands a character on one of the places, facing the middle.</summary>
    public void Place(Character character, int index)
    {
        var outward = Vector3.FromYaw(360f / count * index + _angleOffset);
        character.Motor.Teleport(outward * radius, Quaternion.LookRotation(-outward));
    }
}
