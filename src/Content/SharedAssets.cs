/*
 * Builds a new factory object at each call and points it at shared views, sounds and layers; the
 * click is a single asset held by Sounds, so every FactoryAudio refers to the same one.
 */
using Game;

namespace Content;

/// <summary>The configuration assets that belong to no one minigame.</summary>
internal static class SharedAssets
{
    public static FactoryPrefab Prefabs() => new()
    {
        _gameInit = new("Game Init") { new GameInit() },
        _uiNotificationText = SharedViews.Toast(),
        _adsBreakPopup = SharedViews.AdBreak,
        _ratingView = SharedViews.Rating,
    };

    public static FactoryAudio Audio() => new() { _sfxUIButtonClick = Sounds.Click };

    public static FactoryConfig Config() => new() { _layerMaskDefault = GameLayers.Ground, _layerMaskLadder = GameLayers.Ladders };
}
