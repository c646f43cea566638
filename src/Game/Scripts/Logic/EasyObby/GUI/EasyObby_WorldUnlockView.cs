namespace Game;

/// <summary>Offers a locked world for a rewarded ad. Without the reward it stays open.</summary>
public sealed class EasyObby_WorldUnlockView : Behaviour
{
    internal Button _btnUnlock = null!;

    public event Action? EventUnlock;

    protected override void OnStart()
    {
        var view = Require<View>();
        _btnUnlock.Clicked += () => AdsHelper.ShowRewarded(earned => OnReward(earned, view), AdsPlacement.EasyObby_World_Unlock);
    }

    private void OnReward(bool earned, View view)
    {
        if (!earned) return;

        EventUnlock?.Invoke();
        view.Close();
    }
}
