/*
 * Construct builds the row, and each Event_TugOfWar_Pull then plays the tug on whoever is still in
 * _characters. TugOfWar_TeamDie works on that same list, not a copy, so a puller it removes also
 * drops out here.
 */
namespace Game;

/// <summary>A staggered row of pullers, which runs back from the gap along the object's +z.</summary>
public sealed class TugOfWar_Team : Component
{
    internal GameObject _characterPrefab = null!;

    private List<Character> _characters = [];
    private Character? _playerCharacter;

    /// <summary>Those still standing, from the front of the row.</summary>
    public List<Character> Characters => _characters;

    /// <summary>Null in the enemy team.</summary>
    public Character? PlayerCharacter => _playerCharacter;

    public void Construct(bool hasPlayer)
    {
        _characters = [];
        // Null for the enemy team: no index equals null, so every puller there gets a random skin.
        int? playerIndex = hasPlayer ? Rng.Game.Range(0, FactoryTugOfWar.CharacterCount) : null;
        for (int i = 0; i < FactoryTugOfWar.CharacterCount; i++)
        {
            var character = CreatePuller(i);
            var skin = i == playerIndex ? FactoryCharacter.GetSkinCurrent() : FactoryCharacter.Skins.GetRandom();
            character.RendererComp.LoadSkin(skin).Forget();
            _characters.Add(character);
            if (i == playerIndex) _playerCharacter = character;
        }
    }

    protected override void OnWake() => this.Listen<Event_TugOfWar_Pull>(_ => _characters.ForEach(puller => puller.Animator.PlayTug()));

    private Character CreatePuller(int index)
    {
        // Even places stand on one side and odd ones on the other: index 3 is half a
        // CharacterSpacingX to the +x side and three CharacterSpacingZ back.
        float file = index % 2 == 0 ? -0.5f : 0.5f;
        var place = new Vector3(file * FactoryTugOfWar.CharacterSpacingX, 0, index * FactoryTugOfWar.CharacterSpacingZ);

        var character = _characterPrefab.Create(Transform).Require<Character>();
        character.SetEnabled(false);
        // The place is local to the team, so it is converted to world space. The half turn makes
        // the puller face the team's -z, towards the gap.
        character.Motor.Teleport(Transform.TransformPoint(place), Transform.Rotation * Quaternion.Euler(0, 180, 0));
        return character;
    }
}
