/*
 * Passes presets on to VibrationAndroid while Enabled is true; the switch does not cover calls
 * made to VibrationAndroid directly.
 */
namespace KyFramework.Vibration;

/// <summary>Haptic presets behind the player's vibration switch.</summary>
public static class Vibration
{
    public static bool Enabled { get; set; } = true;

    public static void Init() => VibrationAndroid.Init();

    public static void Vibrate(VibrationType type)
    {
        if (Enabled)
            VibrationAndroid.Vibrate(type);
    }

    public static bool HasVibrator() => VibrationAndroid.HasVibrator();
}
