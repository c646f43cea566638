namespace Game;

// The jetpack burns while it is held, and refuels once the character has touched the ground. It starts empty.
public sealed partial class CharacterKC
{
    /// <summary>The climbing speed that a burn tends to.</summary>
    internal float _jetpackPower = 30;
    internal float _jetpackDuration = 3;
    internal float _jetpackRefuelDuration = 1;

    /// <summary>The hop that starts a burn on the ground, as a share of a jump.</summary>
    internal float _jetpackJumpMagnitude = 0.3f;

    private float _jetPackFuel;
    private bool _jetPackRefueling;
    private bool _jetPackEnable;

    /// <summary>From 0 to 1; a burn can leave it a little below 0.</summary>
    public float jetPackFuel => _jetPackFuel;

    private Vector3 UseJetpack(Vector3 velocity, float deltaTime)
    {
        if (_jetPackEnable && _jetPackFuel > 0) return Burn(velocity, deltaTime);

        if (_jetPackRefueling) _jetPackFuel = Maths.Clamp01(_jetPackFuel + deltaTime / _jetpackRefuelDuration);
        else _jetPackRefueling = _motor.Ground.IsStable;
        return velocity;
    }

    private Vector3 Burn(Vector3 velocity, float deltaTime)
    {
        Vector3 up = _motor.Up;
        if (_motor.Ground.IsStable) velocity = velocity.OnPlane(up) + up * _jumpUpSpeed * _jetpackJumpMagnitude;
        _motor.SkipGroundSnapping(TakeOffSeconds);
        _jetPackRefueling = false;
        _jetPackFuel -= deltaTime / _jetpackDuration;
        return velocity + (up * _jetpackPower - velocity.Along(up)) * deltaTime;
    }
}
