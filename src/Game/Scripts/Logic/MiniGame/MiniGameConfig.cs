namespace Game;

/// <summary>The way into one minigame.</summary>
public sealed class MiniGameConfig : Asset
{
    internal MiniGameType _type;
    internal string _sceneName = "";

    public MiniGameType Type => _type;

    public string SceneName => _sceneName;
}
