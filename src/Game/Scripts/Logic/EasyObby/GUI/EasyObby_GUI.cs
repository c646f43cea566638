namespace Game;

/// <summary>Shows how far the player has come, and sells a skip for a rewarded ad.</summary>
public sealed class EasyObby_GUI : Behaviour
{
    internal UIProgressBar _progressBar = null!;
    internal Button _btnSkipStage = null!;

    public UIProgressBar ProgressBar => _progressBar;

    public void UpdateProgress()
    {
        var (index, count) = (EasyObby_Static.WorldData.CheckpointIndex, EasyObby_Static.WorldConfig.StageCount);
        _progressBar.UpdateProgress($"{Math.Max(index, 0)}/{count}", (float)index / count);
        _btnSkipStage.GameObject.SetActive(index < count - 1 || !EasyObby_Static.IsLastWorld);
    }

    // It wakes after the player's course state, and so hears of a checkpoint once that is recorded.
    protected override void OnWake() => this.Listen<Event_EasyObby_Checkpoint>(_ => UpdateProgress());

    protected override void OnEnable() => UpdateProgress();

    protected override void OnStart()
    {
        _btnSkipStage.Clicked += () => AdsHelper.ShowRewarded(OnReward, AdsPlacement.EasyObby_Checkpoint_Skip);
        UpdateProgress();
    }

    private static void OnReward(bool earned)
    {
        if (earned) StaticBus<Event_EasyObby_CheckpointSkip>.Post(null);
    }
}
