/*
 * Opens the round's view and logs the level's start.
 */
namespace Game;

public sealed class Korrin_Init : Behaviour
{
    internal GameObject _view = null!;

    protected override void OnStart()
    {
        ViewHelper.Push(_view);
        LogHelper.Korrin_Start(DataKorrin.LevelIndex);
    }
}
