/*
 * Settles the round from two events: the player's death loses it and the time-up wins it. Decide
 * keeps the first outcome, so a time-up after a death changes nothing.
 */
namespace Game;

/// <summary>Outliving the timer wins, however the rivals fare.</summary>
public sealed class LaserTracer_Result : RoundResult
{
    protected override (AdsPlacement Continue, AdsPlacement Home) WinPlacements =>
        (AdsPlacement.LaserTracer_Win_Continue, AdsPlacement.LaserTracer_Win_Home);

    protected override (AdsPlacement Retry, AdsPlacement Home) LosePlacements =>
        (AdsPlacement.LaserTracer_Lose_Retry, AdsPlacement.LaserTracer_Lose_Home);

    public void StartLose() => Decide(isWin: false);

    protected override void OnWake()
    {
        this.Listen<Event_Player_Die>(_ => StartLose());
        this.Listen<Event_LaserTracer_TimeUp>(_ => Decide(isWin: true));
    }

    protected override void RecordWin()
    {
        // Log first, because Advance raises the index: a win at index 2 must go out as level 3,
        // not 4.
        LogHelper.LaserTracer_Win(DataLaserTracer.LevelIndex);
        DataLaserTracer.Advance();
    }
}
