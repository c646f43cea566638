/*
 * Names the presets that VibrationAndroid.Vibrate maps to pulses and waveforms.
 */
namespace KyFramework.Vibration;

public enum VibrationType
{
    Default,
    ImpactLight,
    ImpactMedium,
    ImpactHeavy,
    Success,
    Failure,
    Warning,
}
