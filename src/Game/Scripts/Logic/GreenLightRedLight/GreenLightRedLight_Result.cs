/*
 * Decides the round from two events: the player's finish wins and the player's death loses.
 * Another character's finish is ignored, and another's death only gives a lighter vibration.
 */
namespace Game;

/// <summary>Crossing the line wins at once, whatever happens to the player afterwards.</summary>
public sealed class GreenLightRedLight_Result : RoundResult
{
    internal AudioConfig _sfxWin = null!;

    protected override (AdsPlacement Continue, AdsPlacement Home) WinPlacements =>
        (AdsPlacement.GreenLightRedLight_Win_Continue, AdsPlacement.GreenLightRedLight_Win_Home);

    protected override (AdsPlacement Retry, AdsPlacement Home) LosePlacements =>
        (AdsPlacement.GreenLightRedLight_Lose_Retry, AdsPlacement.GreenLightRedLight_Lose_Home);

    protected override void OnWake()
    {
        this.Listen<Event_GreenLightRedLight_CharacterFinish>(StaticBus_GreenLightRedLight_CharacterFinish);
        this.Listen<Event_GreenLightRedLight_CharacterDie>(StaticBus_GreenLightRedLight_CharacterDie);
    }

    // The win was logged at the line.
    protected override void RecordWin() => DataGreenLightRedLight.Advance();

    private void StaticBus_GreenLightRedLight_CharacterFinish(Event_GreenLightRedLight_CharacterFinish finish)
    {
        if (IsEnded || !finish.Character.Character.IsPlayer) return;

        AudioManager.Play(_sfxWin);
        // Logged before Decide, while LevelIndex still names the level just won; RecordWin moves
        // it on.
        LogHelper.GreenLightRedLight_Win(DataGreenLightRedLight.LevelIndex);
        Decide(isWin: true);
    }

    private void StaticBus_GreenLightRedLight_CharacterDie(Event_GreenLightRedLight_CharacterDie death)
    {
        // After the end a death neither vibrates nor schedules a loss, so a player shot beyond the
        // line keeps the win.
        if (IsEnded) return;

        bool isPlayer = death.Character.Character.IsPlayer;
        Vibration.Vibrate(isPlayer ? VibrationType.ImpactHeavy : VibrationType.ImpactLight);
        // A loss goes through Schedule, whereas a win is decided on the spot.
        if (isPlayer) Schedule(isWin: false);
    }
}
