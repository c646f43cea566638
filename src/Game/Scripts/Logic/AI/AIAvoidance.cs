namespace Game;

/// <summary>The short rays with which a computer character feels its way.</summary>
public sealed class AIAvoidance : Component
{
    private const float WallAngle = 45;

    internal LayerMask _layerMaskCharacter;
    internal LayerMask _layerMaskObstacle;
    internal Vector3 _checkBlockStart = new(0, 0.1f, 0);
    internal Vector3 _checkBlockEnd = new(0, 0.1f, 1);
    internal Vector3 _checkCharacterStart = new(0, 0.1f, 0);
    internal Vector3 _checkCharacterEnd = new(0, 0.1f, 1);
    internal Vector3 _checkFallStart = new(0, 0.5f, 0.4f);
    internal Vector3 _checkFallEnd = new(0, -0.5f, 0.4f);

    private AI _ai = null!;

    /// <summary>The first hit between two points of a transform's local space; without one, its collider is null.</summary>
    public static RayHit GetRaycastHit(Vector3 start, Vector3 end, Transform relativeTransform, LayerMask layerMask)
    {
        var origin = relativeTransform.TransformPoint(start);
        var way = relativeTransform.TransformPoint(end) - origin;
        return Physics.Raycast(origin, way.Normalized, out var hit, way.Length(), layerMask) ? hit : default;
    }

    /// <summary>A wall or a step; a gentle slope is none.</summary>
    public bool IsObstacleAhead() =>
        GetRaycastHit(_checkBlockStart, _checkBlockEnd, _ai.CharacterFoward, _layerMaskObstacle) is { Collider: not null } hit
        && Vector3.Angle(hit.Normal, _ai.CharacterFoward.Up) >= WallAngle;

    /// <summary>No floor, or one that kills.</summary>
    public bool IsFallAhead() =>
        GetRaycastHit(_checkFallStart, _checkFallEnd, _ai.Character.Transform, _layerMaskObstacle).Collider is not { } floor
        || floor.GameObject.Tag == GameConstants.TagKill;

    public bool IsCharacterAhead() => GetCharacterAhead() != null;

    public Collider? GetCharacterAhead() =>
        GetRaycastHit(_checkCharacterStart, _checkCharacterEnd, _ai.Character.Transform, _layerMaskCharacter).Collider;

    protected override void OnWake() => _ai = Require<AI>();
}
