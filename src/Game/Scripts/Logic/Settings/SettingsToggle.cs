/*
 * Keeps no copy of its state: a click flips the stored setting, and the display is then drawn from
 * it.
 */
namespace Game;

/// <summary>An on/off switch for one saved setting.</summary>
public sealed class SettingsToggle : UIButtonBase
{
    internal GameObject _objOn = null!;
    internal GameObject _objOff = null!;
    internal Type _type;

    public enum Type
    {
        Music,
        Sound,
        Vibration,
    }

    /// <summary>
    /// Anything but Music gives the sound volume, so callers rule out Vibration first.
    /// </summary>
    private KyValue<float> Volume => _type == Type.Music ? DataSettings.musicVolume : DataSettings.soundVolume;

    private bool IsOn
    {
        get => _type == Type.Vibration ? DataSettings.vibration.Value : Volume.Value > 0;
        // A volume is stored only as 0 or 1: 0.4 switched off and on again becomes 1.
        set
        {
            if (_type == Type.Vibration)
                DataSettings.vibration.Value = value;
            else
                Volume.Value = value ? 1 : 0;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        UpdateDisplay();
    }

    protected override void Button_OnClick()
    {
        IsOn = !IsOn;
        UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        _objOn.SetActive(IsOn);
        _objOff.SetActive(!IsOn);
    }
}
