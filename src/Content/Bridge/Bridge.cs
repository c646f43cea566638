/*
 * Ties the glass bridge game to its menu card, its level settings and its scene. Factory gives the
 * range of bridge lengths, and BuildScene later reads the current length and level back to build
 * decks, panes, crowd, player and sentries to match. The managers are created first and then
 * placed in the tree, so that the same instances can also be handed to one another. Player and
 * crowd share the DeadlyDrop of BridgeLayout.
 */
using Game;
using static Content.BridgeLayout;

namespace Content;

/// <summary>The glass bridge: its card, its tuning and its scene.</summary>
public static class Bridge
{
    /// <summary>
    /// Factory turns these counts into lengths: 6 pairs need 5 + 3.6 * 5 + 0.01 = 23.01, and 14
    /// need 51.81.
    /// </summary>
    private const int FewestPairs = 6;
    private const int MostPairs = 14;

    // From the first level to the last the hint gets briefer and rarer, so that more of the way has to be remembered.
    private static readonly Vector2 HintSeconds = new(1.6f, 0.7f);
    private static readonly Vector2 HintPause = new(1.6f, 3.2f);

    /// <summary>
    /// BuildScene is passed as a method, not called, so the level is read when the scene is built
    /// and not when this card is made.
    /// </summary>
    public static Attraction Attraction { get; } = new()
    {
        Type = MiniGameType.GlassBridge,
        Title = "Glass Bridge",
        Blurb = "Only one pane holds!",
        Color = Palette.Blue,
        Diorama = BridgePoster.Thumbnail(),
        Scene = new("GlassBridge", BuildScene),
    };

    public static FactoryGlassBridge Factory() => new()
    {
        _platformPairDistance = PairDistance,
        _platformPairPadding = Padding,
        _mapLength = new(LengthFor(FewestPairs), LengthFor(MostPairs)),
        _levelCount = 20,
        _time = 40,
        _aiGoDelay = new(1.9f, 3),
        _aiIdleRange = new(0.6f, 1.5f),
    };

    private static GameObject[] BuildScene()
    {
        var layout = new BridgeLayout(GlassBridge_Helper.GetMapLength());
        var setting = BridgeSetting.OfLevel(DataGlassBridge.LevelIndex);
        float difficulty = FactoryGlassBridge.LevelFactor;
        var decks = new BridgeDecks(layout, setting);
        var scenery = new BridgeScenery(layout, setting);

        // The planner, the round's Init and the chimes refer to this one instance, so it must be
        // placed in the tree just once, under "Panels".
        var panels = new GlassBridge_PlatformManager
        {
            _platformPairPrefab = BridgePanes.Pair(setting.Trim),
            _destructDelay = 0.4f,
            _destructDelayBetween = 0.12f,
            _hintDelayStart = 0.4f,
            _hintDuration = HintSeconds.FirstToLast(difficulty),
            _hintDelay = HintPause.FirstToLast(difficulty),
        };
        var crowd = new GlassBridge_CharacterSpawner
        {
            _aiPrefab = CrowdMember(),
            _rowCount = 3,
            _colCount = 5,
            _spacing = new(2.1f, 1.9f),
            _startOffset = new(0, 0, -1.4f),
        };
        var planner = new GlassBridge_AIManager
        {
            _platformManager = panels,
            _wanderBounds = new(Vector3.Zero, new(DeckWidth - 2, 0, 8)),
            _finishBounds = new(Vector3.Zero, new(GateWidth - 1, 0, 8)),
        };

        // The elements are evaluated from top to bottom: the decks must come first, because they
        // yield the map that the Round below takes in.
        return
        [
            decks.Build().Out(out GlassBridge_Map map),
            new("Round")
            {
                new BGMStarter { _bgm = Tunes.Bridge },
                new GlassBridge_Init
                {
                    _map = map,
                    _platformManager = panels,
                    _characterSpawner = crowd,
                    _aiManager = planner,
                    _guiView = BridgeView.Build(),
                },
                Round.Result(new GlassBridge_Result(), winDelay: 2.4f, loseDelay: 1.2f),
            },
            ThePlayer(),
            scenery.Build(),
            new("Panels") { panels, new BridgeChimes { Panels = panels } },
            new("Crowd") { crowd, planner },
            Sentries(scenery.SentryPosts, crowd),
        ];
    }

    private static GameObject Sentries(IEnumerable<Vector3> posts, GlassBridge_CharacterSpawner crowd)
    {
        var squad = new GameObject("Sentries") { posts.Select(post => Sentry.Armed().Scaled(1.25f).At(post).Facing(0, post.Z - 9)) };
        // The guards are looked up in the finished squad, so the sentries have to be its children
        // before this line.
        return squad.With(new GlassBridge_GuardManager { _characterSpawner = crowd, _guards = [.. squad.GetAllInChildren<Guard>()] });
    }

    /// <summary>Seen from higher up than usual, so that the panes show over the crowd's heads.</summary>
    private static GameObject ThePlayer()
    {
        var player = new PlayerTemplate { Body = CharacterTemplate.Player with { DeadlyDrop = DeadlyDrop }, CameraDistance = 1.2f }.Build();
        // The template must yield an OrbitRig, a CameraDirector and a Character; without one of
        // them the lines below fail on null.
        var rig = player.GetInChildren<OrbitRig>()!;
        (rig.Vertical.Value, rig.Lift) = (0.63f, 13);
        player.GetInChildren<CameraDirector>()!.BlendSeconds = 0.5f;

        var character = player.GetInChildren<Character>()!;
        character.GameObject.Add(new Plummet());
        // This camera starts disabled, so the usual view holds until it is switched on.
        return player.With(new GameObject("Fall camera")
        {
            new VirtualCamera { Enabled = false, Priority = CameraRigs.ShotPriority },
            new FallCamera { Faller = character.Transform },
        });
    }

    /// <summary>It neither bumps into others nor steps round them: on a pane, a nudge would decide who falls.</summary>
    private static GameObject CrowdMember()
    {
        var member = Computers.Runner(CharacterTemplate.Computer with { DeadlyDrop = DeadlyDrop });
        // An empty mask leaves no character layer to avoid. The Passer layer below goes on the
        // object that holds the Character, which need not be the root.
        member.Require<AIAvoidance>()._layerMaskCharacter = default;
        member.GetInChildren<Character>()!.GameObject.OnLayer(GameLayers.Passer).Add(new Plummet());
        return member;
    }
}
