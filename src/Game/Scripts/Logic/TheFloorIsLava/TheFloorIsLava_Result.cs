/*
 * Acts on one Event_TheFloorIsLava_Result per run, with _isEnded shutting out the rest. A win is
 * recorded before any waiting; then either outcome goes through Open, which delays, waits for the
 * view stack and pushes the panel. A declined revive reloads the scene, while an accepted one lets
 * results in again and posts Event_TheFloorIsLava_Revive.
 */
namespace Game;

/// <summary>Records a win and opens its panel, or offers a revive. Time runs on behind both.</summary>
public sealed class TheFloorIsLava_Result : Behaviour
{
    private const float WinDelay = 2;
    private const float LoseDelay = 1;

    internal AssetReference<GameObject> _viewResultWin = null!;
    internal AssetReference<GameObject> _viewResultLose = null!;

    private bool _isEnded;

    protected override void OnWake() => this.Listen<Event_TheFloorIsLava_Result>(result => Decide(result.isWin));

    private static void RecordWin(TheFloorIsLava_LevelConfig level)
    {
        var levels = FactoryTheFloorIsLava.LevelConfigs;
        int index = Array.IndexOf(levels, level);
        // Has to be read before Complete below, so that only a level not yet completed unlocks
        // those ahead; winning it again unlocks nothing more.
        if (!level.Data.IsCompleted)
        {
            for (int ahead = 1; ahead <= FactoryTheFloorIsLava.LevelUnlockNextCount; ahead++) levels.GetClamp(index + ahead).Data.Unlock();
        }

        level.Data.Complete();
        DataTheFloorIsLava.Save();
        LogHelper.TheFloorIsLava_Win(level);
        // The static outlives the scene, so the win panel's Reload opens this next level. After
        // the last level the index loops round to the first.
        TheFloorIsLava_Static.LevelConfig = levels.GetLoop(index + 1);
        Home_Static.TheFloorIsLava = true;
    }

    private void Decide(bool isWin)
    {
        if (_isEnded) return;

        // Set before the panel's delay, because play goes on meanwhile and a second result could
        // arrive.
        _isEnded = true;
        (isWin ? Win() : Lose()).Forget();
    }

    private async FrameTask Win()
    {
        RecordWin(TheFloorIsLava_Static.LevelConfig!);
        var panel = await Open<ResultWin>(_viewResultWin, WinDelay);
        panel.Construct(AdsPlacement.TheFloorIsLava_Win_Continue, AdsPlacement.TheFloorIsLava_Win_Home, SceneLoaderHelper.Reload);
    }

    private async FrameTask Lose()
    {
        var panel = await Open<ResultRevive>(_viewResultLose, LoseDelay);
        panel.Construct(AdsPlacement.TheFloorIsLava_Revive_OK, AdsPlacement.TheFloorIsLava_Revive_Cancel, OnRevive);
    }

    /// <summary>Waits out a busy view stack, which would refuse the panel and leave the player with no way on.</summary>
    private async FrameTask<T> Open<T>(AssetReference<GameObject> view, float delay) where T : Component
    {
        await Wait.Seconds(delay, LifeToken);
        await ViewHelper.WaitUntilFree(LifeToken);
        return (await ViewHelper.PushAsync(view, LifeToken))!.Require<T>();
    }

    private void OnRevive(bool isRevive)
    {
        if (!isRevive)
        {
            SceneLoaderHelper.Reload();
            return;
        }

        // Cleared before the event goes out, so that a result which follows the revive is
        // accepted.
        _isEnded = false;
        StaticBus<Event_TheFloorIsLava_Revive>.Post(null);
    }
}
