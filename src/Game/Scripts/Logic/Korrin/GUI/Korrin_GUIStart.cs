/*
 * Gives the shared countdown this mode's level index and announcement, and posts the start event
 * that sets the round going.
 */
namespace Game;

public sealed class Korrin_GUIStart : RoundStartCountdown
{
    internal Announcement _announcementCountdown = null!;

    internal override ref Announcement Announcement => ref _announcementCountdown;

    protected override int LevelIndex => DataKorrin.LevelIndex;

    public override void StartGame() => StaticBus<Event_Korrin_Start>.Post(null);
}
