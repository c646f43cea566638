/*
 * Passes touches on to whoever subscribed. A character that meets a collider looks for a
 * collidable among its parents and calls it, so this component may sit above the collider it
 * serves. Each call raises the matching delegate with that character, and without a listener the
 * touch has no effect.
 */
namespace Game;

/// <summary>Turns a character's touches into events that a template or a script can listen to.</summary>
public sealed class CharacterTriggerObject : Component, ICharacterCollidable
{
    internal Action<Character>? _eventCollisionEnter;
    internal Action<Character>? _eventTriggerEnter;
    internal Action<Character>? _eventTriggerExit;

    public event Action<Character> EventCollisionEnter
    {
        add => _eventCollisionEnter += value;
        remove => _eventCollisionEnter -= value;
    }

    public event Action<Character> EventTriggerEnter
    {
        add => _eventTriggerEnter += value;
        remove => _eventTriggerEnter -= value;
    }

    public event Action<Character> EventTriggerExit
    {
        add => _eventTriggerExit += value;
        remove => _eventTriggerExit -= value;
    }

    public void OnCharacterContact(Character character) => _eventCollisionEnter?.Invoke(character);

    public void OnCharacterEnter(Character character) => _eventTriggerEnter?.Invoke(character);

    public void OnCharacterExit(Character character) => _eventTriggerExit?.Invoke(character);
}
