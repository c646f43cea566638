/*
 * Fills a card from its config and handles the tap. A coming-soon card only pushes a notice;
 * otherwise a minigame takes precedence over a view, and a card with neither does nothing.
 */
namespace Game;

/// <summary>One card of the home list.</summary>
public sealed class Home_Selection_Item : UIButtonBase
{
    internal const string ComingSoonText = "This game is coming soon!";

    internal Text _txtTitle = null!;
    internal Image _imgThumbnail = null!;
    internal GameObject _objMostPlayed = null!;
    internal GameObject _objComingSoon = null!;

    private Home_Selection_Config _config = null!;

    /// <summary>
    /// Must run before the first tap, which reads _config.
    /// </summary>
    public void Construct(Home_Selection_Config config)
    {
        _config = config;
        _txtTitle.Value = config.Title;
        _imgThumbnail.Sprite = config.Thumbnail;
        _objMostPlayed.SetActive(config.IsMostPlayed);
        _objComingSoon.SetActive(config.IsComingSoon);
        ShowProgress(Require<Home_Selection_ItemProgress>());
    }

    protected override void Button_OnClick()
    {
        base.Button_OnClick();
        // The badge set in Construct doubles as the flag that blocks entry.
        if (_objComingSoon.IsActive) UINotificationText.Push(ComingSoonText);
        else if (_config.MiniGameConfig is { } miniGame) MiniGameHelper.Enter(miniGame);
        else if (_config.OpenView is { } view) ViewHelper.PushAsync(view, LifeToken).Forget();
    }

    private void ShowProgress(Home_Selection_ItemProgress bar)
    {
        switch (_config.Type)
        {
            case Home_Selection_Type.TheFloorIsLava:
                bar.Construct(TheFloorIsLava_Helper.GetProgress(), decimalPlace: 0);
                break;
            case Home_Selection_Type.EasyObby:
                // The mean over the worlds: 0.5 and 0.25 give 0.375. Average throws on an empty
                // sequence, so there must be at least one world.
                bar.Construct(FactoryEasyObby.WorldConfigs.Average(world => world.BestProgress), decimalPlace: 2);
                break;
            default:
                bar.Hide();
                break;
        }
    }
}
