/*
 * Fills a card from its config and handles the tap. Construct takes the share from ProgressOf,
 * clamps it and has SetProgress draw it. The percentage and the level label exclude each other:
 * SetLevel hides the first, SetProgress the second.
 */
namespace Game;

/// <summary>One card of the Korrin category, with the share of its levels that have been won.</summary>
public sealed class Home_Selection_Korrin_Item : UIButtonBase
{
    internal Image _imgThumbnail = null!;
    internal Text _txtTitle = null!;
    internal Text _txtProgress = null!;
    internal Image _imgProgress = null!;
    internal Text _txtLevel = null!;
    internal GameObject _objComingSoon = null!;

    private Home_Selection_Korrin_Config _config = null!;

    /// <summary>
    /// The text's parent, switched as a whole; the text must therefore have one.
    /// </summary>
    private GameObject ProgressGroup => _txtProgress.Transform.Parent!.GameObject;

    public void Construct(Home_Selection_Korrin_Config config)
    {
        _config = config;
        _imgThumbnail.Sprite = config.Thumbnail;
        _txtTitle.Value = config.Title;
        _objComingSoon.SetActive(config.IsComingSoon);
        // An index of 12 with 10 levels gives 1.2, which the clamp turns into a full bar.
        SetProgress(Maths.Clamp01(ProgressOf(config.MiniGame?.Type)));
    }

    /// <summary>Shows the level reached in place of the progress.</summary>
    public void SetLevel(int levelIndex)
    {
        // Index 0 shows no label at all, and index 4 reads "Level 5".
        _txtLevel.GameObject.SetActive(levelIndex > 0);
        _txtLevel.Value = $"Level {levelIndex + 1}";
        ProgressGroup.SetActive(false);
    }

    protected override void Button_OnClick()
    {
        if (_objComingSoon.IsActive) UINotificationText.Push(Home_Selection_Item.ComingSoonText);
        else if (_config.MiniGame is { } miniGame) MiniGameHelper.Enter(miniGame);
    }

    private void SetProgress(float progress)
    {
        _imgProgress.FillAmount = progress;
        _txtProgress.Value = $"{Maths.RoundToInt(progress * 100)}%";
        // Tests the unrounded share, so 1 level of 300 shows the group although its text reads 0%.
        ProgressGroup.SetActive(progress > 0);
        _txtLevel.GameObject.SetActive(false);
    }

    /// <summary>
    /// The cast comes before the division, since whole numbers would give 0 up to the last level; 3
    /// of 10 gives 0.3. Null and types without a case give 0, which hides the progress.
    /// </summary>
    private static float ProgressOf(MiniGameType? type) => type switch
    {
        MiniGameType.GreenLightRedLight => (float)DataGreenLightRedLight.LevelIndex / FactoryGreenLightRedLight.LevelCount,
        MiniGameType.GlassBridge => (float)DataGlassBridge.LevelIndex / FactoryGlassBridge.LevelCount,
        MiniGameType.Korrin => (float)DataKorrin.LevelIndex / FactoryKorrin.LevelCount,
        MiniGameType.LaserTracer => (float)DataLaserTracer.LevelIndex / FactoryLaserTracer.LevelCount,
        MiniGameType.Dalgona => (float)DataDalgona.LevelIndex / FactoryDalgona.LevelConfigs.Length,
        MiniGameType.TugOfWar => (float)DataTugOfWar.LevelIndex / FactoryTugOfWar.LevelCount,
        _ => 0,
    };
}
