namespace KyFramework.Audio;

/// <summary>Which of the player's volume settings applies.</summary>
public enum AudioType
{
    Sound,
    Music,
}
