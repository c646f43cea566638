/*
 * Hands out shared templates from the singleton instance, two as asset references and two as
 * direct objects. AdsHelper, for one, pushes the break popup from its reference and waits for it.
 */
namespace Game;

/// <summary>Templates and views that belong to no scene.</summary>
public sealed class FactoryPrefab : ScriptableObjectSingleton<FactoryPrefab>
{
    internal AssetReference<GameObject> _adsBreakPopup = null!;
    internal GameObject _gameInit = null!;
    internal GameObject _uiNotificationText = null!;
    internal AssetReference<GameObject> _ratingView = null!;

    public static AssetReference<GameObject> AdsBreakPopup => Required._adsBreakPopup;

    public static GameObject GameInit => Required._gameInit;

    public static GameObject UINotificationText => Required._uiNotificationText;

    public static AssetReference<GameObject> RatingView => Required._ratingView;
}
