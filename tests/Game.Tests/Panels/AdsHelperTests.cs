/*
 * Checks when a requested ad appears, how long its popup delays it, and what happens when there is
 * no ad. Each test builds a Lobby inside Isolated.Run. The Lobby constructor returns once a
 * rewarded ad and an interstitial are ready, so a test alters the ad rules or the view stack after
 * that and before its own request.
 */
using Content;
using Pexa;

namespace Game.Tests;

public class AdsHelperTests
{
    [Theory]
    [InlineData("is left alone", 2)]
    [InlineData("is destroyed while it shows", 2)]
    [InlineData("is refused", 0)]
    [InlineData("loses its scene while it loads", 0)]
    [InlineData("is switched off", 0)]
    public void AnAdBreakEndsInItsAdWhenItsPopup(string fate, float seconds) => Isolated.Run(() =>
    {
        var lobby = new Lobby();
        var start = Clock.Time;
        RemoteConfig.CONFIG.adsBreakEnable = fate != "is switched off";
        if (fate == "is refused")
            ViewHelper.PushAsync(SharedViews.Settings).Forget();

        if (fate == "loses its scene while it loads")
        {
            // CutTo requests the scene before it runs a frame, so this callback asks for the break
            // with the scene change already under way.
            Tween.After(0, () => AdsHelper.ShowInterstitialBreak(AdsPlacement.EasyObby_Die)).InPhase(TweenPhase.LateUpdate);
            lobby.CutTo("Home");
        }
        else
        {
            AdsHelper.ShowInterstitialBreak(AdsPlacement.EasyObby_Die);
        }

        if (fate == "is destroyed while it shows")
        {
            lobby.Run.Seconds(0.5f);
            lobby.CutTo("Home");
        }

        // The ad must come in each case and only the delay differs: destroying the popup at 0.5 s
        // does not shorten the 2 s, while a popup that cannot open costs no wait.
        lobby.Run.Until(() => Lobby.Ad is not null);
        Assert.Equal(seconds, Clock.Time - start, 0.1f);
        Assert.NotEqual("Ad break", Lobby.Top?.GameObject.Name);
    });

    [Fact]
    public void NothingShowsForABlockedPlacementOrWithInterstitialsSwitchedOff() => Isolated.Run(() =>
    {
        var lobby = new Lobby();
        RemoteConfig.CONFIG.blockAdsStr = "glassbridge_lose_retry";
        RemoteConfig.CONFIG.DecodeData();
        AdsHelper.ShowInterstitial(AdsPlacement.GlassBridge_Lose_Retry);
        Assert.Null(Lobby.Ad);

        DataAds.InterEnabled.Value = false;
        AdsHelper.ShowInterstitialBreak(AdsPlacement.EasyObby_Die);
        // Three seconds outlast the 2 s of a break, so a late ad would be caught too.
        Assert.False(lobby.Run.TryUntil(() => Lobby.Top is not null || Lobby.Ad is not null, seconds: 3));
    });

    [Fact]
    public void WithoutARewardedAdAToastSaysSoEvenWhileTimeIsPaused() => Isolated.Run(() =>
    {
        var lobby = new Lobby();
        TimeManager.Pause();
        AdsHelper.ShowRewarded(null, AdsPlacement.Unset);
        Lobby.Ad!.Close();

        // The next ad has not loaded yet.
        bool? earned = null;
        AdsHelper.ShowRewarded(result => earned = result, AdsPlacement.Unset);
        lobby.Run.Seconds(0.5f);
        // False rather than null proves that the callback ran, without a reward.
        Assert.Equal((false, true), (earned, Run.Shows("No ads available at the moment, try again later!")));

        UINotificationText.Push("Second");
        Assert.Equal((false, true), (Run.Shows("No ads"), Run.Shows("Second")));
        lobby.Run.Until(() => !Run.Shows("Second"), seconds: 3);
    });
}
