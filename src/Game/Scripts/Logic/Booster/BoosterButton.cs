/*
 * Runs a booster from reward to expiry, with the fill's tween as its clock. A click asks for the
 * ad, the reward posts the booster as active and starts the drain, and the drain's end posts it as
 * inactive. Every button hears these posts on the static bus and shows or hides itself by them.
 */
namespace Game;

/// <summary>Starts a timed booster for a rewarded ad and drains while it runs. Meanwhile the other boosters' buttons hide.</summary>
public sealed class BoosterButton : UIButtonBase
{
    internal GameObject _objAds = null!;
    internal Image _imgFill = null!;
    internal BoosterConfig _config = null!;
    internal AdsPlacement _adsPlacement;

    private Tween? _tween;

    protected override void OnWake()
    {
        base.OnWake();
        // Subscribed from waking until destruction, not just while shown, so that a hidden button
        // still hears the end that brings it back.
        StaticBus<Event_Booster>.Subscribe(StaticBus_Booster);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowFace(isReady: true);
    }

    protected override void OnDestroy() => StaticBus<Event_Booster>.Unsubscribe(StaticBus_Booster);

    protected override void Button_OnClick()
    {
        // The ad face doubles as the ready flag: clicks during a drain do nothing.
        if (_objAds.IsActiveSelf)
            AdsHelper.ShowRewarded(OnReward, _adsPlacement);
    }

    private void OnReward(bool earned)
    {
        // Without its button, nothing would ever end the booster.
        if (!earned || !this.IsAlive())
            return;

        StaticBus<Event_Booster>.Post(new(_config, isActive: true));
        ShowFace(isReady: false);
        _tween?.Kill();
        _tween = _imgFill.TweenFill(0, _config.duration).From(1).OnComplete(End).TiedTo(this);
    }

    private void End()
    {
        ShowFace(isReady: true);
        StaticBus<Event_Booster>.Post(new(_config, isActive: false));
    }

    private void ShowFace(bool isReady)
    {
        _objAds.SetActive(isReady);
        _imgFill.GameObject.SetActive(!isReady);
    }

    /// <summary>
    /// Compares the config, not its type, so buttons that share one config stay visible together.
    /// </summary>
    private void StaticBus_Booster(Event_Booster booster) => GameObject.SetActive(!booster.isActive || booster.config == _config);
}
