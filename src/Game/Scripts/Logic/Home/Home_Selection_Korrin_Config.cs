/*
 * Holds what a card shows and where its tap leads. MiniGame may be null: the card then shows no
 * progress and enters nothing.
 */
namespace Game;

/// <summary>One entry of the Korrin category.</summary>
public sealed class Home_Selection_Korrin_Config
{
    internal string _title = "";
    internal Sprite _thumbnail = null!;
    internal MiniGameConfig? _miniGame;
    internal bool _isComingSoon;

    public string Title => _title;

    public Sprite Thumbnail => _thumbnail;

    public MiniGameConfig? MiniGame => _miniGame;

    public bool IsComingSoon => _isComingSoon;
}
