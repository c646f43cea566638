/*
 * Posts the start event that sets the lights and the banner going, and gives the round timer its
 * length in seconds from GreenLightRedLight_Helper.
 */
namespace Game;

public sealed class GreenLightRedLight_GUI_Start : RoundStartCountdown
{
    internal Announcement _announcementCountdown = null!;

    internal override ref Announcement Announcement => ref _announcementCountdown;

    protected override int LevelIndex => DataGreenLightRedLight.LevelIndex;

    public override void StartGame() => StaticBus<Event_GreenLightRedLight_Start>.Post(null);
}

public sealed class GreenLightRedLight_GUI_Timer : RoundTimer<Event_GreenLightRedLight_Start, Event_GreenLightRedLight_TimeUp>
{
    /// <summary>
    /// Derived from the map length and the level, so a change to either also changes the clock.
    /// </summary>
    protected override float Seconds => GreenLightRedLight_Helper.GetTimeTotal();
}

/// <summary>Marks the panel that holds the round's read-outs.</summary>
public sealed class GreenLightRedLight_GUI_Status : Component;
