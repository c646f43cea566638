/*
 * Each spawn event creates a widget from the prefab under this transform and hands it the fighter;
 * the widget then looks after itself until that fighter dies.
 */
namespace Game;

/// <summary>Gives every fighter a health widget.</summary>
public sealed class Korrin_GUICharacterManager : Component
{
    internal GameObject _characterGUIPrefab = null!;

    protected override void OnWake() => this.ListenWhileOpen<Event_Korrin_CharacterSpawned>(StaticBus_Korrin_CharacterSpawned);

    private void StaticBus_Korrin_CharacterSpawned(Event_Korrin_CharacterSpawned spawn) =>
        _characterGUIPrefab.Create(Transform, worldPositionStays: false).Require<Korrin_GUICharacter>().Construct(spawn.Character);
}
