/*
 * Paints one level and enters it on a tap. Enter uses the config that UpdateContent stored last,
 * so content must arrive before a tap.
 */
namespace Game;

/// <summary>One level of the lava picker.</summary>
public sealed class Home_Selection_TheFloorIsLavaCell : GridCell<Home_Selection_TheFloorIsLavaData, Home_Selection_TheFloorIsLavaContext>
{
    internal Image _imgThumbnail = null!;
    internal Text _txtTitle = null!;
    internal GameObject _objCompleted = null!;
    internal GameObject _objLocked = null!;

    private TheFloorIsLava_LevelConfig _levelConfig = null!;

    public override void Initialize()
    {
        base.Initialize();
        // Subscribed once here; in UpdateContent each refresh would add a handler and a tap would
        // run Enter several times.
        Require<Button>().Clicked += Enter;
    }

    public override void UpdateContent(Home_Selection_TheFloorIsLavaData data)
    {
        _levelConfig = data.LevelConfig;
        _imgThumbnail.Sprite = _levelConfig.Thumbnail;
        _txtTitle.Value = _levelConfig.Title;
        _objCompleted.SetActive(_levelConfig.Data.IsCompleted);
        _objLocked.SetActive(!_levelConfig.Data.IsUnlocked);
    }

    private void Enter()
    {
        if (_objLocked.IsActive)
        {
            UINotificationText.Push("Finish previous level to unlock");
            return;
        }

        // The minigame config is the same for all levels, so the choice travels through this
        // static and must be set before entering.
        TheFloorIsLava_Static.LevelConfig = _levelConfig;
        MiniGameHelper.Enter(FactoryMiniGame.ConfigTheFloorIsLava);
    }
}
