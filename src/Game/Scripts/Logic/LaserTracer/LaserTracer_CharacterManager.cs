namespace Game;

/// <summary>Stands the runners in a ring about the origin, lets them go at the start, and counts who is left.</summary>
public sealed class LaserTracer_CharacterManager : Behaviour
{
    internal GameObject _aiPrefab = null!;
    internal int _aiCount;

    /// <summary>Where the computer's runners wander.</summary>
    internal Bounds _aiBounds;

    internal float _spawnRadius = 5;

    private Character[] _characters = [];
    private int _characterCount;
    private bool _isStarted;

    /// <summary>Every runner, dead or alive; the player is the last.</summary>
    public Character[] Characters => _characters;

    public void Construct()
    {
        var ring = new SpawnRing(_aiCount + 1, _spawnRadius);
        _characters = new Character[_aiCount + 1];
        for (int i = 0; i < _characters.Length; i++)
        {
            var character = _characters[i] = i == _aiCount ? Player.Instance!.Character : SpawnRival();
            ring.Place(character, i);
            character.GameObject.Add<LaserTracer_Character>();
            character.SetEnabled(_isStarted);
        }

        _characterCount = _characters.Length;
    }

    protected override void OnWake()
    {
        this.Listen<Event_LaserTracer_Start>(StaticBus_LaserTracer_Start);
        this.Listen<Event_LaserTracer_CharacterDie>(_ => StaticBus<Event_LaserTracer_CharacterCount>.Post(new(--_characterCount)));
    }

    protected override void OnStart() => Construct();

    private void StaticBus_LaserTracer_Start(Event_LaserTracer_Start _)
    {
        _isStarted = true;
        foreach (var character in _characters) character.SetEnabled(true);
    }

    private Character SpawnRival()
    {
        var rival = _aiPrefab.Create();
        rival.Add<LaserTracer_AI>().Construct(_aiBounds);
        return rival.Require<Character>();
    }
}
