/*
 * Pushes the main view, then the lava level picker if Home_Static asks for it, and then checks the
 * network. Without a network it shows a notice, and closing that runs the check again.
 */
using Services;

namespace Game;

/// <summary>Opens the home screen, insists on a network and, from the second visit on, asks for a rating.</summary>
public sealed class Home : Behaviour
{
    internal AssetReference<GameObject> _internetView = null!;
    internal AssetReference<GameObject> _mainView = null!;
    internal AssetReference<GameObject> _theFloorIsLavaView = null!;

    /// <summary>
    /// Static, so that it outlives this component and later home starts find it cleared.
    /// </summary>
    private static bool s_firstTime = true;

    private readonly CancelToken _cancelToken = new();

    protected override void OnStart() => Open().Forget();

    protected override void OnDestroy() => _cancelToken.Cancel();

    private async FrameTask Open()
    {
        await ViewHelper.PushAsync(_mainView, LifeToken);
        if (Home_Static.TheFloorIsLava)
        {
            await ViewHelper.PushAsync(_theFloorIsLavaView, LifeToken);
            Home_Static.TheFloorIsLava = false;
        }

        CheckNetwork();
        // Cleared after the first check, so that one does not ask for a rating, though a check
        // repeated when the notice closes can.
        s_firstTime = false;
    }

    private void CheckNetwork()
    {
        if (!Providers.IsNetworkReachable()) ShowNetworkNotice().Forget();
        else if (!s_firstTime) RatingHelper.Show();
    }

    private async FrameTask ShowNetworkNotice()
    {
        _cancelToken.Cancel();
        var notice = await ViewHelper.PushAsync(_internetView, _cancelToken.Token);
        notice?.OnCloseEnd += CheckNetwork;
    }
}
