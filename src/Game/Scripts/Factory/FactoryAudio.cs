/*
 * Serves the button click sound from the singleton through a static property.
 */
namespace Game;

public sealed class FactoryAudio : ScriptableObjectSingleton<FactoryAudio>
{
    internal AudioConfig _sfxUIButtonClick = null!;

    public static AudioConfig sfxUIButtonClick => Required._sfxUIButtonClick;
}
