/*
 * Turns the finish and death events into a win or a loss through Decide, and supplies what is
 * particular to this minigame: the ad placements, the stopped music and how a win is recorded.
 */
namespace Game;

/// <summary>The player wins by touching the finish and loses by dying, whichever comes first.</summary>
public sealed class GlassBridge_Result : RoundResult
{
    protected override (AdsPlacement Continue, AdsPlacement Home) WinPlacements =>
        (AdsPlacement.GlassBridge_Win_Continue, AdsPlacement.GlassBridge_Win_Home);

    protected override (AdsPlacement Retry, AdsPlacement Home) LosePlacements =>
        (AdsPlacement.GlassBridge_Lose_Retry, AdsPlacement.GlassBridge_Lose_Home);

    protected override bool StopsMusic => true;

    protected override void OnWake()
    {
        this.Listen<Event_GlassBridge_CharacterFinish>(StaticBus_GlassBridge_CharacterFinish);
        this.Listen<Event_Player_Die>(_ => Decide(isWin: false));
    }

    protected override void RecordWin()
    {
        // Logged before Advance, so that the entry is made with the level index as it stood during
        // the round.
        LogHelper.GlassBridge_Win(DataGlassBridge.LevelIndex);
        DataGlassBridge.Advance();
    }

    private void StaticBus_GlassBridge_CharacterFinish(Event_GlassBridge_CharacterFinish finish)
    {
        // Computer characters post the same event when they touch the finish.
        if (finish.Character.IsPlayer) Decide(isWin: true);
    }
}
