/*
 * Remembers the height of the last support in _groundY and compares the current height with it in
 * each Tick. Stable ground, a ladder or a revive moves that mark to where the character is now,
 * and a drop beyond the threshold leads to Die.
 */
namespace Game;

/// <summary>Kills a character that drops too far below where it last stood or climbed.</summary>
public sealed class CharacterFallDetector : MonoBase
{
    internal float _threshold = 10;

    /// <summary>Spares a character that has ground below it to land on.</summary>
    internal bool _raycastCheckGround = false;
    internal float _raycastCheckGroundDistance = 15;

    private Character _character = null!;
    private float _groundY;

    public float threshold
    {
        get => _threshold;
        set => _threshold = value;
    }

    protected override void OnWake()
    {
        _character = Require<Character>();
        // Without a new mark on revival, a character revived far below its old one could die again
        // at once.
        _character.EventRevive += MeasureFromHere;
        MeasureFromHere();
    }

    protected override void OnDestroy() => _character.EventRevive -= MeasureFromHere;

    protected override void Tick()
    {
        if (_character.Motor.Ground.IsStable || _character.Controller.stateCurrent == CharacterKC.State.Climbing)
        {
            MeasureFromHere();
        }
        else if (_groundY - Transform.Position.Y > _threshold)
        {
            // Ground within reach of the ray restarts the measure here, so the character may drop
            // another full threshold before the next check. With a threshold of 10 and a mark at
            // 20, that check comes just below 10.
            if (_raycastCheckGround && HasGroundBelow()) MeasureFromHere();
            else _character.Die();
        }
    }

    private void MeasureFromHere() => _groundY = Transform.Position.Y;

    private bool HasGroundBelow() =>
        Physics.Raycast(Transform.Position, Vector3.Down, out _, _raycastCheckGroundDistance, FactoryConfig.layerMaskDefault);
}
