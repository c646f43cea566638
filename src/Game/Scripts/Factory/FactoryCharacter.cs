namespace Game;

/// <summary>The skins, and how a character's size changes the way it moves.</summary>
public sealed class FactoryCharacter : ScriptableObjectSingleton<FactoryCharacter>
{
    internal List<CharacterSkinConfig> _skinNormal = [];
    internal List<CharacterSkinConfig> _skinNormalNonIP = [];

    /// <summary>Not read: the remote switch picks the skin list.</summary>
    internal bool _skinNonIPEnable = true;

    /// <summary>Not read: no booster changes the jump.</summary>
    internal float _boosterJumpMultiple = 1.7f;

    internal float _scaleMin = 1;
    internal float _scaleMax = 1;
    internal float _scaleAnimatorSpeedMin = 2;
    internal float _scaleAnimatorSpeedMax = 0.5f;
    internal float _scaleMovementMin = 1;
    internal float _scaleMovementMax = 2;
    internal float _scaleJumpMin = 0.5f;
    internal float _scaleJumpMax = 2;

    /// <summary>The skin progress view. Not read: nothing opens it.</summary>
    internal AssetReference<GameObject> _unlockView = null!;

    internal GameObject _standPrefab = null!;
    internal AssetReference<GameObject> _standView = null!;

    /// <summary>The list in force right now; remote configuration picks one of two.</summary>
    public static IReadOnlyList<CharacterSkinConfig> Skins =>
        RemoteConfig.CONFIG.characterNonIPEnable ? Required._skinNormalNonIP : Required._skinNormal;

    public static float boosterJumpMultiple => Required._boosterJumpMultiple;
    public static float scaleMin => Required._scaleMin;
    public static float scaleMax => Required._scaleMax;

    // Each pair is the factor at the smallest size and at the largest.
    public static float scaleAnimatorSpeedMin => Required._scaleAnimatorSpeedMin;
    public static float scaleAnimatorSpeedMax => Required._scaleAnimatorSpeedMax;
    public static float scaleMovementMin => Required._scaleMovementMin;
    public static float scaleMovementMax => Required._scaleMovementMax;
    public static float scaleJumpMin => Required._scaleJumpMin;
    public static float scaleJumpMax => Required._scaleJumpMax;

    public static AssetReference<GameObject> unlockView => Required._unlockView;
    public static GameObject standPrefab => Required._standPrefab;
    public static AssetReference<GameObject> standView => Required._standView;

    /// <summary>The skin being worn; the first one if the saved name is not in the list.</summary>
    public static CharacterSkinConfig GetSkinCurrent() => GetSkin(DataCharacterSkin.current) ?? Skins.First();

    public static CharacterSkinConfig? GetSkin(string? name) => Skins.FirstOrDefault(skin => skin.Name == name);

    public static CharacterSkinConfig? GetRandomSkinNotUnlocked() =>
        Skins.Where(skin => !skin.data.isUnlocked).MinBy(_ => Rng.Game.Range(0, Skins.Count));

    public static bool IsAllSkinUnlocked() => Skins.All(skin => skin.data.isUnlocked);
}
