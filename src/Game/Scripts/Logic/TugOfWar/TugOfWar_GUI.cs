/*
 * Links the tap pad, the power bar and the rope through events. The pad is inactive from OnStart
 * until Event_TugOfWar_Start, and again after the result, so taps count only during the match.
 * Each Event_TugOfWar_Pull is answered with Event_TugOfWar_PullResult, which TugOfWar_Pull turns
 * into a step to one side or the other.
 */
namespace Game;

/// <summary>Hands the player's taps to the power bar, and answers each pull with whether the power was in the zone.</summary>
public sealed class TugOfWar_GUI : Behaviour
{
    internal TugOfWar_PowerBar _powerBar = null!;
    internal UIPointerClick _pointerClick = null!;
    internal Announcement_Coundown _announcementCountdown = null!;
    internal Text _txtLevel = null!;

    public Announcement_Coundown AnnouncementCountdown => _announcementCountdown;

    protected override void OnWake()
    {
        this.Listen<Event_TugOfWar_Start>(_ => _pointerClick.GameObject.SetActive(true));
        this.Listen<Event_TugOfWar_Pull>(StaticBus_TugOfWarPull);
        this.Listen<Event_TugOfWar_Result>(StaticBus_TugOfWarResult);
    }

    protected override void OnStart()
    {
        _pointerClick.EventDown += _powerBar.Push;
        _pointerClick.GameObject.SetActive(false);
        // LevelIndex counts from 0, so index 0 is shown as "Level 1".
        _txtLevel.Value = $"Level {DataTugOfWar.LevelIndex + 1}";
    }

    private void StaticBus_TugOfWarPull(Event_TugOfWar_Pull _)
    {
        _powerBar.PlayScale();
        StaticBus<Event_TugOfWar_PullResult>.Post(new(_powerBar.IsInPowerZone()));
    }

    private void StaticBus_TugOfWarResult(Event_TugOfWar_Result _)
    {
        _pointerClick.GameObject.SetActive(false);
        _powerBar.GameObject.SetActive(false);
    }
}
