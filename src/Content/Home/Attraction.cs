using Game;

namespace Content;

/// <summary>A minigame as the park lists it. Each describes itself in its own folder and is named in <see cref="Attractions"/>.</summary>
public sealed class Attraction : Poster
{
    public required MiniGameType Type { get; init; }

    public required Scene Scene { get; init; }

    /// <summary>The view in which a level or a world is chosen. With one, the minigame gets a card on the home screen itself.</summary>
    public AssetReference<GameObject>? Picker { get; init; }

    public MiniGameConfig Config => field ??= new() { Name = Type.ToString(), _type = Type, _sceneName = Scene.Name };
}
