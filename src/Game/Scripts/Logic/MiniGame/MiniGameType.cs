namespace Game;

/// <summary>The members' names are sent to analytics.</summary>
public enum MiniGameType
{
    Unset,
    EasyObby,
    TheFloorIsLava,
    GreenLightRedLight,
    Dalgona,
    TugOfWar,
    GlassBridge,
    Korrin,
    LaserTracer,
}
