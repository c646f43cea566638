/*
 * Saves whether one skin is owned; unlocking cannot be undone here.
 */
using System.Runtime.Serialization;

namespace Game;

[DataContract]
public sealed class CharacterSkinData
{
    [DataMember] private bool _isUnlocked;

    public bool isUnlocked => _isUnlocked;

    public void Unlock() => _isUnlocked = true;
}
