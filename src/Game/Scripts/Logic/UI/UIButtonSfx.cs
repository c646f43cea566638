namespace Game;

/// <summary>Clicks as the pointer goes down, so the sound does not lag behind the finger.</summary>
public sealed class UIButtonSfx : Component, IPointerDown
{
    internal AudioConfig? _sfxOverride;

    public void OnPointerDown(PointerEvent pointer) => AudioManager.Play(_sfxOverride ?? FactoryAudio.sfxUIButtonClick);
}
