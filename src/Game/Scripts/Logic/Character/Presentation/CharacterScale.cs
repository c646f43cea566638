namespace Game;

/// <summary>Resizes the character, and with it how fast it runs, how high it jumps and how far it may fall.</summary>
public sealed class CharacterScale : Behaviour
{
    private Character _character = null!;
    private float _originCapsuleRadius;
    private float _originCapsuleHeight;
    private float _originCapsuleYOffset;
    private float _originStableMoveSpeedMax;
    private float _originAirMoveSpeedMax;
    private float _originJumpUpSpeed;
    private Vector3 _originGravity;
    private float _originFallThreshold;
    private float _scaleCurrent = 1;

    public event Action<float>? eventScaleChanged;

    public float Current => _scaleCurrent;

    /// <summary>Does nothing if the character would grow into a ceiling.</summary>
    public void SetScale(float scale)
    {
        if (scale > _scaleCurrent && !HasHeadRoom(scale)) return;

        _character.Motor.SetCapsule(_originCapsuleRadius * scale, _originCapsuleHeight * scale, _originCapsuleYOffset * scale);
        _character._fallDetector?.threshold = _originFallThreshold * scale;
        _character.RendererComp.ObjSkin?.Transform.LocalScale = new Vector3(scale);

        var controller = _character.Controller;
        float movement = Factor(scale, FactoryCharacter.scaleMovementMin, FactoryCharacter.scaleMovementMax);
        controller.stableMoveSpeedMax = movement * _originStableMoveSpeedMax;
        controller.airMoveSpeedMax = movement * _originAirMoveSpeedMax;

        // Scaling both alike changes the height of a jump but not how long it takes.
        float jump = Factor(scale, FactoryCharacter.scaleJumpMin, FactoryCharacter.scaleJumpMax);
        controller.jumpUpSpeed = jump * _originJumpUpSpeed;
        controller.gravity = jump * _originGravity;

        _character.Animator.SetSpeed(Factor(scale, FactoryCharacter.scaleAnimatorSpeedMin, FactoryCharacter.scaleAnimatorSpeedMax));
        _scaleCurrent = scale;
        eventScaleChanged?.Invoke(scale);
    }

    protected override void OnWake() => _character = Require<Character>();

    protected override void OnStart()
    {
        var capsule = _character.Motor.Capsule;
        _originCapsuleRadius = capsule.Radius;
        _originCapsuleHeight = capsule.Height;
        _originCapsuleYOffset = capsule.Center.Y;

        var controller = _character.Controller;
        _originStableMoveSpeedMax = controller.stableMoveSpeedMax;
        _originAirMoveSpeedMax = controller.airMoveSpeedMax;
        _originJumpUpSpeed = controller.jumpUpSpeed;
        _originGravity = controller.gravity;
        _originFallThreshold = _character._fallDetector?.threshold ?? 0;
        _scaleCurrent = 1;
    }

    /// <summary>1 at size 1, and straight from there to either end of the size range.</summary>
    private static float Factor(float scale, float atMin, float atMax) => scale >= 1
        ? Maths.Lerp(1, atMax, Maths.InverseLerp(1, FactoryCharacter.scaleMax, scale))
        : Maths.Lerp(atMin, 1, Maths.InverseLerp(FactoryCharacter.scaleMin, 1, scale));

    private bool HasHeadRoom(float scale) =>
        !Physics.Raycast(Transform.Position, Vector3.Up, out _, _originCapsuleHeight * scale, FactoryConfig.layerMaskDefault);
}
