namespace Game;

/// <summary>The progress bar of a home card, which stays hidden until there is progress to show.</summary>
public sealed class Home_Selection_ItemProgress : Component
{
    internal GameObject _objProgress = null!;

    public void Construct(float progress, int decimalPlace)
    {
        progress = Maths.Clamp01(progress);
        _objProgress.Require<UIProgressBar>().UpdateProgress(progress, decimalPlace);
        _objProgress.SetActive(progress > 0);
    }

    public void Hide() => _objProgress.SetActive(false);
}
