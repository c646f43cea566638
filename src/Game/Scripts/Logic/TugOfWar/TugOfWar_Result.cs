/*
 * Passes the outcome of the match to Decide in RoundResult, and supplies the ad placements and the
 * win record for this game.
 */
namespace Game;

public sealed class TugOfWar_Result : RoundResult
{
    protected override (AdsPlacement Continue, AdsPlacement Home) WinPlacements =>
        (AdsPlacement.TugOfWar_Win_Continue, AdsPlacement.TugOfWar_Win_Home);

    protected override (AdsPlacement Retry, AdsPlacement Home) LosePlacements =>
        (AdsPlacement.TugOfWar_Lose_Retry, AdsPlacement.TugOfWar_Lose_Home);

    protected override void OnWake() => this.Listen<Event_TugOfWar_Result>(result => Decide(result.IsWin));

    protected override void RecordWin()
    {
        // Logged before Advance, so that it carries the index the match was played with.
        LogHelper.TugOfWar_Win(DataTugOfWar.LevelIndex);
        DataTugOfWar.Advance();
    }
}
