namespace Game;

public sealed class FactoryConfig : ScriptableObjectSingleton<FactoryConfig>
{
    /// <summary>Not read: the obstacle course's racers wait <see cref="FactoryEasyObby.ReviveDelay"/>.</summary>
    internal float _parkourRaceReviveDelay = 2;

    internal LayerMask _layerMaskDefault;
    internal LayerMask _layerMaskLadder;

    public static float parkourRaceReviveDelay => Required._parkourRaceReviveDelay;

    /// <summary>What counts as ground below a falling character and as a ceiling above a growing one.</summary>
    public static LayerMask layerMaskDefault => Required._layerMaskDefault;

    public static LayerMask layerMaskLadder => Required._layerMaskLadder;
}
