using Game;

namespace Content;

/// <summary>
/// Climbers pass through everyone, so that nobody is knocked out of a jump. This shows one a step to the side of whoever shares its
/// spot, and leaves its body where it is.
/// </summary>
internal sealed class ClimberElbows : Behaviour
{
    private const float Reach = 0.5f;
    private const float Sidestep = 0.8f;
    private const float Sharpness = 7;

    /// <summary>How much its favourite side counts, in metres, beside the way that leads away from the others.</summary>
    private const float Habit = 0.3f;

    private readonly List<Collider> _near = [];
    private Character _character = null!;
    private Vector3 _favouriteSide;
    private Vector3 _aside;

    protected override void OnWake() =>
        (_character, _favouriteSide) = (Require<AI>().Character, Vector3.FromYaw(Rng.Effects.Range(-110f, 110f)));

    protected override void OnLateUpdate()
    {
        if (!_character.Motor.Enabled || _character.RendererComp.ObjSkin is not { } skin) return;

        _aside = Vector3.Lerp(_aside, WayAside() * Sidestep, Maths.Damping(Sharpness, Clock.Delta));
        skin.Transform.Position = _character.Transform.Position + _aside;
    }

    private Vector3 WayAside()
    {
        var (feet, away) = (_character.Transform.Position, _favouriteSide * Habit);
        Physics.OverlapSphere(feet + Vector3.Up, Reach, _near, LayerMask.Of(GameLayers.Character, _character.GameObject.Layer));
        if (_near.Count < 2 || _character.Controller.stateCurrent == CharacterKC.State.Climbing) return Vector3.Zero;

        foreach (var other in _near) away += (feet - other.Transform.Position).Flat;
        return away.Normalized;
    }
}
