namespace Game;

/// <summary>The solid ground beyond the bridge that counts as having crossed.</summary>
public sealed class GlassBridge_Finish : Component, ICharacterCollidable
{
    public void OnCharacterContact(Character character) => StaticBus<Event_GlassBridge_CharacterFinish>.Post(new(character));

    public void OnCharacterEnter(Character character)
    {
    }

    public void OnCharacterExit(Character character)
    {
    }
}
