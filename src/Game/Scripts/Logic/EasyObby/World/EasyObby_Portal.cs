namespace Game;

/// <summary>The end of a world. It takes the player on to the next, and a racer off the course.</summary>
public sealed class EasyObby_Portal : Component, ICharacterCollidable
{
    void ICharacterCollidable.OnCharacterContact(Character character)
    {
    }

    void ICharacterCollidable.OnCharacterEnter(Character character)
    {
        if (character.IsPlayer) EasyObby_Static.GoToNextWorld();
        else character.Transform.Parent!.GameObject.SetActive(false);
    }

    void ICharacterCollidable.OnCharacterExit(Character character)
    {
    }
}
