/*
 * Sets the length of this minigame's round clock, whose time-up event wins the round.
 */
namespace Game;

public sealed class LaserTracer_GUITimer : RoundTimer<Event_LaserTracer_Start, Event_LaserTracer_TimeUp>
{
    internal GameObject _objRoot = null!;

    /// <summary>
    /// A pair (20, 40) at factor 0.5 gives 30 seconds.
    /// </summary>
    protected override float Seconds => FactoryLaserTracer.Time.FirstToLast(FactoryLaserTracer.LevelFactor);

    protected override GameObject Face => _objRoot;
}
