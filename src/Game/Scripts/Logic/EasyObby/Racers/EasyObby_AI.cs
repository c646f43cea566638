/*
 * Hides the racers while a world loads and puts them back on pads near the player when it is
 * ready. They are created at the first load's end and reused for later worlds.
 */
namespace Game;

/// <summary>Makes the racers once a visit, and puts them into each world.</summary>
public sealed class EasyObby_AI : Component
{
    internal GameObject _aiPrefab = null!;
    internal int _count = 5;

    /// <summary>Each racer draws from it once: some are hasty and some dawdle.</summary>
    internal Vector2 _idleDurationRange = new(0, 1);

    private EasyObby_CharacterAI[]? _aiCharacters;

    protected override void OnWake()
    {
        this.Listen<Event_EasyObby_LoadWorldStart>(_ => Hide());
        this.Listen<Event_EasyObby_LoadWorldEnd>(_ => Place());
    }

    private static GameObject RootOf(EasyObby_CharacterAI racer) => racer.Transform.Parent!.GameObject;

    private void Hide()
    {
        foreach (var racer in _aiCharacters ?? []) RootOf(racer).SetActive(false);
    }

    private void Place()
    {
        _aiCharacters ??= [.. Enumerable.Range(0, _count).Select(_ => CreateRacer())];
        foreach (var racer in _aiCharacters)
        {
            // Also brings back racers that the portal switched off at the end of the last world.
            RootOf(racer).SetActive(true);
            racer.ReviveAtCheckpointNearPlayer();
        }
    }

    private EasyObby_CharacterAI CreateRacer()
    {
        var ai = _aiPrefab.Create().Require<AI>();
        // One draw sets the whole range, so a racer's idle time stays the same throughout.
        ai.SetIdleDurationRange(new Vector2(_idleDurationRange.RandomWithin()));
        // Must be added before EasyObby_CharacterAI, which requires it on waking.
        ai.Character.GameObject.Add<EasyObby_Character>();
        return ai.Character.GameObject.Add<EasyObby_CharacterAI>();
    }
}
