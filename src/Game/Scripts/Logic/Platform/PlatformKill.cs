/*
 * Calls Kill on a character at contact and at entry alike, and does nothing when it leaves.
 */
namespace Game;

/// <summary>A deadly surface or volume.</summary>
public sealed class PlatformKill : Component, ICharacterCollidable
{
    public void OnCharacterContact(Character character) => character.Kill();

    public void OnCharacterEnter(Character character) => character.Kill();

    public void OnCharacterExit(Character character)
    {
    }
}
