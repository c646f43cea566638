/*
 * Feeds the round's outcome from the result event into the shared result flow, with ad placements
 * for each button, and logs the start and the win.
 */
namespace Game;

public sealed class Dalgona_Result : RoundResult
{
    protected override (AdsPlacement Continue, AdsPlacement Home) WinPlacements =>
        (AdsPlacement.Dalgona_Win_Continue, AdsPlacement.Dalgona_Win_Home);

    protected override (AdsPlacement Retry, AdsPlacement Home) LosePlacements =>
        (AdsPlacement.Dalgona_Lose_Retry, AdsPlacement.Dalgona_Lose_Home);

    protected override void OnWake() => this.Listen<Event_Dalgona_Result>(result => Decide(result.IsSuccess));

    protected override void OnStart() => LogHelper.Dalgona_Start(DataDalgona.LevelIndex);

    protected override void RecordWin()
    {
        // Logs before advancing, so the index is that of the level just won.
        LogHelper.Dalgona_Win(DataDalgona.LevelIndex);
        DataDalgona.Advance();
    }
}
