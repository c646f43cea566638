namespace Game;

/// <summary>The zone ahead of a beam, which tells a computer runner that it is coming.</summary>
public sealed class LaserTracer_PreWarn : Component, ICharacterCollidable
{
    private LaserTracer_Laser _laser = null!;

    public void OnCharacterEnter(Character character) => character.GetInParents<LaserTracer_AI>()?.Warn(_laser);

    public void OnCharacterContact(Character character)
    {
    }

    public void OnCharacterExit(Character character)
    {
    }

    protected override void OnWake() => _laser = GetInParents<LaserTracer_Laser>()!;
}
