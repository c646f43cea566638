/*
 * OnStart sets off Construct, which spreads the spawning over several frames, and sets the count
 * to the full number without waiting for it. The start event may therefore arrive while fighters
 * are still being made. _isStarted covers those yet to come, and the loop in the start handler
 * covers those already made. Each death then lowers the count and posts it.
 */
namespace Game;

/// <summary>Stands the fighters in a ring, lets them loose at the start, and counts those who are left.</summary>
public sealed class Korrin_CharacterManager : Behaviour
{
    internal GameObject _aiPrefab = null!;
    internal int _aiCount;
    internal int _startBladeCount;

    /// <summary>As a share of the first circle's radius.</summary>
    internal float _spawnRadius = 0.88f;

    private Character?[] _characters = [];
    private bool _isStarted;
    private int _characterCount;

    /// <summary>Makes one fighter a frame; the player's is the last.</summary>
    public async FrameTask Construct()
    {
        // One place for each rival and one for the player. A first radius of 20 puts the ring at
        // 17.6 with the default share.
        var ring = new SpawnRing(_aiCount + 1, _spawnRadius * FactoryKorrin.CircleRadiusRange.X);
        _characters = new Character?[_aiCount + 1];
        for (int i = 0; i <= _aiCount; i++)
        {
            var character = i == _aiCount ? Player.Instance!.Character : SpawnRival();
            ring.Place(character, i);

            var fighter = character.GameObject.Add<Korrin_Character>();
            // Makes the blade spinner and the health, so it has to run before any blade is added.
            fighter.Construct();
            fighter.AddBlade(_startBladeCount);
            // Fighters stand still until the start, but one made after it is let loose at once.
            character.SetEnabled(_isStarted);
            _characters[i] = character;
            await Wait.NextFrame(LifeToken);
        }
    }

    protected override void OnWake()
    {
        this.Listen<Event_Korrin_Start>(StaticBus_Korrin_Start);
        this.Listen<Event_Korrin_CharacterDie>(StaticBus_Korrin_CharacterDie);
    }

    protected override void OnStart()
    {
        Construct().Forget();
        _characterCount = _aiCount + 1;
    }

    private Character SpawnRival()
    {
        var rival = _aiPrefab.Create();
        rival.Add<Korrin_AI>();
        return rival.Require<AI>().Character;
    }

    private void StaticBus_Korrin_Start(Event_Korrin_Start _)
    {
        _isStarted = true;
        // Slots that are not filled yet are null and are skipped.
        foreach (var character in _characters) character?.SetEnabled(true);
    }

    /// <summary>
    /// Lowered before posting, so the first death among 10 fighters reports 9.
    /// </summary>
    private void StaticBus_Korrin_CharacterDie(Event_Korrin_CharacterDie _) =>
        StaticBus<Event_Korrin_CharacterCount>.Post(new(--_characterCount));
}
