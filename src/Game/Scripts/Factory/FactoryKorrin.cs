namespace Game;

public sealed class FactoryKorrin : ScriptableObjectSingleton<FactoryKorrin>
{
    internal int _characterMaxHealth = 100;
    internal GameObject _bladeSpinPrefab = null!;
    internal Vector2 _bladeSpinRadiusRange = new(1, 3);
    internal Vector2 _bladeSpinRotationSpeedRange = new(100, 500);
    internal Vector2Int _bladeSpinCountRange = new(0, 10);
    internal Vector3 _bladeSpinOffset = Vector3.Zero;
    internal float _bladeSpinRepositionDuration = 1;
    internal Ease _bladeSpinRepositiontEase = Ease.OutSine;
    internal Vector2 _bladeClashRadiusRange = new(2, 3);
    internal float _bladePushForce = 5;
    internal int _bladeDamage = 1;
    internal Vector2 _circleRadiusRange = new(100, 10);
    internal float _circleGoalShrinkDelay = 1;
    internal float _circleGoalShrinkDuration = 0.5f;
    internal float _circleShrinkDelay = 2;
    internal float _circleShinkDuration = 5;
    internal int _circleShinkCount = 5;
    internal int _circleDamagePerSecond;
    internal Vector2 _aiIdleDurationRange = new(0.5f, 1);
    internal Vector2 _aiFindSwordIntervalRange = new(0.5f, 1);
    internal int _levelCount = 20;

    public static int CharacterMaxHealth => Required._characterMaxHealth;

    public static GameObject BladeSpinPrefab => Required._bladeSpinPrefab;

    /// <summary>Of a ring at the two ends of <see cref="BladeSpinCountRange"/>.</summary>
    public static Vector2 BladeSpinRadius => Required._bladeSpinRadiusRange;

    /// <summary>Degrees a second at the two ends of <see cref="BladeSpinCountRange"/>.</summary>
    public static Vector2 BladeSpinRotationSpeed => Required._bladeSpinRotationSpeedRange;

    public static Vector2Int BladeSpinCountRange => Required._bladeSpinCountRange;

    /// <summary>From a fighter's feet to the centre of its ring.</summary>
    public static Vector3 BladeSpinOffset => Required._bladeSpinOffset;

    public static float BladeSpinRepositionDuration => Required._bladeSpinRepositionDuration;

    public static Ease BladeSpinRepositionEase => Required._bladeSpinRepositiontEase;

    /// <summary>How far a broken blade may fly, at most.</summary>
    public static Vector2 BladeClashRadiusRange => Required._bladeClashRadiusRange;

    /// <summary>Metres a second of push for each metre between the two fighters.</summary>
    public static float BladePushForce => Required._bladePushForce;

    public static int BladeDamage => Required._bladeDamage;

    /// <summary>At the start, and after the last shrink.</summary>
    public static Vector2 CircleRadiusRange => Required._circleRadiusRange;

    /// <summary>Seconds from the start of a step until the next circle is shown.</summary>
    public static float CircleGoalShrinkDelay => Required._circleGoalShrinkDelay;

    public static float CircleGoalShrinkDuration => Required._circleGoalShrinkDuration;

    /// <summary>Seconds for which the next circle is shown before the shrink begins.</summary>
    public static float CircleShrinkDelay => Required._circleShrinkDelay;

    public static float CircleShrinkDuration => Required._circleShinkDuration;

    public static int CircleShrinkCount => Required._circleShinkCount;

    public static int CircleDamagePerSecond => Required._circleDamagePerSecond;

    /// <summary>At the first level and at the last.</summary>
    public static Vector2 AIIdleDurationRange => Required._aiIdleDurationRange;

    /// <summary>At the first level and at the last.</summary>
    public static Vector2 AIFindSwordIntervalRange => Required._aiFindSwordIntervalRange;

    public static int LevelCount => Required._levelCount;

    public static float LevelFactor => LevelScaling.Factor(DataKorrin.LevelIndex, LevelCount);
}
