namespace Game;

public sealed class Korrin_GUIStart : RoundStartCountdown
{
    protected override int LevelIndex => DataKorrin.LevelIndex;

    protected override void StartGame() => StaticBus<Event_Korrin_Start>.Post(null);
}
