namespace Game;

/// <summary>The rating prompt. Either answer ends the asking for good; only a good one leads to the store.</summary>
public sealed class Rating : Behaviour
{
    internal Button _btnRateGood = null!;
    internal Button _btnRateBad = null!;

    private View _view = null!;

    protected override void OnStart()
    {
        _view = Require<View>();
        _btnRateGood.Clicked += () => Answer(good: true);
        _btnRateBad.Clicked += () => Answer(good: false);
        AppStore.Init();
    }

    private void Answer(bool good)
    {
        DataMaster.ratingDone = true;
        if (good)
            AppStore.Review();

        _view.Close();
    }
}
