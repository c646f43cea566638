/*
 * Ties the round's countdown and timer to the glass bridge: the countdown's StartGame posts
 * Event_GlassBridge_Start, which opens the barrier, sends off the crowd and is the timer's first
 * event type.
 */
namespace Game;

/// <summary>Marks the round's view.</summary>
public sealed class GlassBridge_GUI : Component;

public sealed class GlassBridge_GUIStart : RoundStartCountdown
{
    internal Announcement _announcement = null!;

    internal override ref Announcement Announcement => ref _announcement;

    protected override int LevelIndex => DataGlassBridge.LevelIndex;

    public override void StartGame() => StaticBus<Event_GlassBridge_Start>.Post(null);
}

public sealed class GlassBridge_GUITimer : RoundTimer<Event_GlassBridge_Start, Event_GlassBridge_TimeUp>
{
    protected override float Seconds => FactoryGlassBridge.Time;
}
