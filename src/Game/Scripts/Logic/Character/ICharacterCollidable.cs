namespace Game;

/// <summary>What a character can touch. It tells the first one that it finds on the collider's object or above it.</summary>
public interface ICharacterCollidable
{
    void OnCharacterContact(Character character);

    void OnCharacterEnter(Character character);

    void OnCharacterExit(Character character);
}
