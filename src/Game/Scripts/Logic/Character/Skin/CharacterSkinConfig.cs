/*
 * Ties a skin's pictures and model to its saved state, which is looked up by the asset's name.
 */
namespace Game;

/// <summary>One skin. The asset's name keys its saved state.</summary>
public sealed class CharacterSkinConfig : Asset
{
    internal Sprite _thumbnail = null!;
    internal Sprite? _avatar;
    internal AssetReference<GameObject> _prefab = null!;

    private CharacterSkinData? _data;

    public Sprite thumbnail => _thumbnail;

    public Sprite? avatar => _avatar;

    public AssetReference<GameObject> prefab => _prefab;

    /// <summary>
    /// Fetched on first use and then kept, so later reads see the same data object.
    /// </summary>
    public CharacterSkinData data => _data ??= DataCharacterSkin.Get(Name);

    public bool IsCurrent() => DataCharacterSkin.current == Name;
}
