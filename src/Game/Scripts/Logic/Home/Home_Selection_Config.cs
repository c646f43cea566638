namespace Game;

/// <summary>One entry of the home list. A tap enters its minigame or, if it has none, opens its view.</summary>
public sealed class Home_Selection_Config
{
    internal Home_Selection_Type _type;
    internal string _title = "";
    internal Sprite _thumbnail = null!;
    internal bool _isMostPlayed;
    internal bool _isComingSoon;
    internal AssetReference<GameObject>? _openView;
    internal MiniGameConfig? _miniGameConfig;

    public Home_Selection_Type Type => _type;

    public string Title => _title;

    public Sprite Thumbnail => _thumbnail;

    public bool IsMostPlayed => _isMostPlayed;

    public bool IsComingSoon => _isComingSoon;

    public AssetReference<GameObject>? OpenView => _openView;

    public MiniGameConfig? MiniGameConfig => _miniGameConfig;
}
