/*
 * Builds the roulette screen, where a strip of level cards rolls and comes to rest before the
 * player picks one. The selection component gets an empty node to fill, one card from Card as the
 * item prefab, and two callbacks: a tick for each change of the centre card, and a stop sound with
 * the hint at the end.
 */
using Game;

namespace Content;

/// <summary>The rolling strip of level cards.</summary>
internal static class RouletteView
{
    private const float CardWidth = 330;

    public static GameObject Build() => Views.Screen(
        "Roulette",
        Ui.Box(4000, 370, 0, Palette.Ink.WithAlpha(0.55f)).Moved(0, -10),
        Ui.Ribbon("PICK A LEVEL", 440, Glaze.Title).Moved(0, 240),
        Ui.Node("Cards", 0, 0).Moved(0, -10).As(out var cards),
        Ui.Strip(Ui.Words("Click a card to play it", 25)).Moved(0, -250).Inactive().As(out var hint),
        Hud.SettingsButton(),
        new TheFloorIsLava_LevelSelection
        {
            _root = cards.Transform,
            _itemPrefab = Card(),
            _itemWidth = CardWidth,
            _itemSpacing = 30,
            _itemScaleRange = new(0.7f, 1.08f),
            _itemAnimationCurve = new((0, 0), (0.28f, 0.65f), (0.5f, 1), (0.72f, 0.65f), (1, 0)),
            _eventCenterChanged = () => AudioManager.Play(Sounds.RouletteTick),
            _eventComplete = () =>
            {
                AudioManager.Play(Sounds.RouletteStop);
                // The hint starts inactive and is shown only here, once the roll is complete.
                hint.SetActive(true);
            },
        });

    private static GameObject Card()
    {
        // Two yoyo loops of 0.16 s take the card out and back, so it regains its starting scale
        // after 0.32 s.
        var hop = new AnimationSequenceStepTransformScale { _value = new(0.12f), _duration = 0.16f };
        var card = Ui.Card(CardWidth, 280, LevelPickerView.CardGlaze, out var picture, out var title).With(
            Ui.Badge(Icons.Ad, Glaze.Reward, 50).Pinned(Edge.TopLeft, 12, 12).As(out var ads),
            Ui.Badge(Icons.Check, Glaze.Go, 50).Pinned(Edge.TopRight, 12, 12).As(out var completed),
            new AnimationSequence { _steps = [hop], _loopCount = 2, _loopType = LoopType.Yoyo });
        return Ui.Pressable("Level", Ui.Node("Look", CardWidth, 280).With(card)).With(new TheFloorIsLava_LevelSelection_Item
        {
            _imgThumbnail = picture,
            _txtTitle = title,
            _objAds = ads,
            _objCompleted = completed,
        });
    }
}
