namespace Game;

/// <summary>The last fighter standing wins. A player's death is reported before the count drops, so it is never taken for a win.</summary>
public sealed class Korrin_Result : RoundResult
{
    protected override (AdsPlacement Continue, AdsPlacement Home) WinPlacements =>
        (AdsPlacement.Korrin_Win_Continue, AdsPlacement.Korrin_Win_Home);

    protected override (AdsPlacement Retry, AdsPlacement Home) LosePlacements =>
        (AdsPlacement.Korrin_Lose_Retry, AdsPlacement.Korrin_Lose_Home);

    protected override bool StopsMusic => true;

    protected override void OnWake()
    {
        this.Listen<Event_Player_Die>(StaticBus_Player_Die);
        this.Listen<Event_Korrin_CharacterCount>(StaticBus_Korrin_CharacterCount);
    }

    protected override void RecordWin()
    {
        LogHelper.Korrin_Win(DataKorrin.LevelIndex);
        DataKorrin.Advance();
    }

    private void StaticBus_Player_Die(Event_Player_Die _) => StartLose();

    private void StaticBus_Korrin_CharacterCount(Event_Korrin_CharacterCount survivors)
    {
        if (survivors.CharacterCount <= 1) Decide(isWin: true);
    }

    private void StartLose() => Decide(isWin: false);
}
