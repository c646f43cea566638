namespace Game;

/// <summary>Gives every fighter a health widget.</summary>
public sealed class Korrin_GUICharacterManager : Component
{
    internal GameObject _characterGUIPrefab = null!;

    protected override void OnWake() => this.Listen<Event_Korrin_CharacterSpawned>(StaticBus_Korrin_CharacterSpawned);

    private void StaticBus_Korrin_CharacterSpawned(Event_Korrin_CharacterSpawned spawn)
    {
        // The view outlives its scene by its close animation, and these would be the next round's fighters.
        if (GetInParents<View>() is { IsClosing: true }) return;

        _characterGUIPrefab.Create(Transform, worldPositionStays: false).Require<Korrin_GUICharacter>().Construct(spawn.Character);
    }
}
