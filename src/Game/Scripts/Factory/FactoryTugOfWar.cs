namespace Game;

public sealed class FactoryTugOfWar : ScriptableObjectSingleton<FactoryTugOfWar>
{
    internal int _characterCount;
    internal float _characterSpacingX;
    internal float _characterSpacingZ;
    internal Vector2 _powerZoneSize = new(0.1f, 0.3f);
    internal float _powerZoneRepositionDelay = 2;
    internal float _powerZoneRepositionDuration = 0.3f;
    internal Ease _powerZoneRepositionEase = Ease.OutSine;
    internal Vector2 _powerZoneRepositionRange = new(0.25f, 0.4f);
    internal float _powerPerTouch;
    internal float _powerDecreaseSpeed;
    internal float _powerStopDurationAfterTouch = 0.1f;
    internal float _pullDelay;
    internal float _pullDistance;
    internal float _pullDuration;
    internal Ease _pullEase = Ease.OutBack;
    internal float _pullDeadline;
    internal float _pullEndDistance = 5;
    internal float _pullEndDuration = 1;
    internal Ease _pullEndEase = Ease.OutSine;
    internal int _levelCount;

    /// <summary>Pullers in each team.</summary>
    public static int CharacterCount => Required._characterCount;

    /// <summary>Between the two files of a team.</summary>
    public static float CharacterSpacingX => Required._characterSpacingX;

    /// <summary>From one puller to the next along the rope.</summary>
    public static float CharacterSpacingZ => Required._characterSpacingZ;

    /// <summary>As a share of the bar: at the last level, and at the first.</summary>
    public static Vector2 PowerZoneSize => Required._powerZoneSize;

    public static float PowerZoneRepositionDelay => Required._powerZoneRepositionDelay;

    public static float PowerZoneRepositionDuration => Required._powerZoneRepositionDuration;

    public static Ease PowerZoneRepositionEase => Required._powerZoneRepositionEase;

    /// <summary>The shortest and the longest move of the zone, as shares of the bar.</summary>
    public static Vector2 PowerZoneRepositionRange => Required._powerZoneRepositionRange;

    public static float PowerPerTouch => Required._powerPerTouch;

    public static float PowerDecreaseSpeed => Required._powerDecreaseSpeed;

    public static float PowerStopDurationAfterTouch => Required._powerStopDurationAfterTouch;

    /// <summary>Seconds from one pull to the next.</summary>
    public static float PullDelay => Required._pullDelay;

    public static float PullDistance => Required._pullDistance;

    public static float PullDuration => Required._pullDuration;

    public static Ease PullEase => Required._pullEase;

    /// <summary>How far the rope must move, either way, to decide the match.</summary>
    public static float PullDeadline => Required._pullDeadline;

    /// <summary>How far the final move goes beyond the deadline.</summary>
    public static float PullEndDistance => Required._pullEndDistance;

    public static float PullEndDuration => Required._pullEndDuration;

    public static Ease PullEndEase => Required._pullEndEase;

    public static int LevelCount => Required._levelCount;

    public static float LevelFactor => LevelScaling.Factor(DataTugOfWar.LevelIndex, LevelCount);
}
