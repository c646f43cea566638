/*
 * Turns a preset, a pulse or a pattern into calls on the vibrator object that the bridge hands
 * out. Init reads the API level, then FindVibrator stores the vibrator and, from level 26, the
 * effect class in static fields for later calls. Pulses and patterns go through Prepare, which
 * runs Init itself, and then choose between an effect and the older direct call. The Default
 * preset skips all that and goes straight to the bridge.
 */
namespace KyFramework.Vibration;

/// <summary>Drives the platform's vibrator service, making do with whatever the device offers. Silent without a bridge.</summary>
public static class VibrationAndroid
{
    private const int FirstApiLevelWithEffects = 26;
    private const int MaxAmplitude = 255;
    /// <summary>
    /// The platform takes repeat as the pattern index to loop from; -1 plays the pattern once.
    /// </summary>
    private const int NoRepeat = -1;

    // Constants, and below them fixed tables, though their published names have an instance field's prefix.
    private const long _lightDuration = 20;
    private const long _mediumDuration = 40;
    private const long _heavyDuration = 80;
    private const int _lightAmplitude = 40;
    private const int _mediumAmplitude = 120;
    private const int _heavyAmplitude = 255;

    // Patterns alternate off and on, in milliseconds, beginning with off.
    private static readonly long[] _successPattern = [0, _lightDuration, _lightDuration, _heavyDuration];
    /// <summary>
    /// Needs one entry for each pattern entry, 0 while off: here 20 ms at 40, a gap of 20 ms, then
    /// 80 ms at 255.
    /// </summary>
    private static readonly int[] _successPatternAmplitude = [0, _lightAmplitude, 0, _heavyAmplitude];
    private static readonly long[] _warningPattern = [0, _heavyDuration, _lightDuration, _mediumDuration];
    private static readonly int[] _warningPatternAmplitude = [0, _heavyAmplitude, 0, _mediumAmplitude];

    /// <summary>
    /// Four pulses of 40, 40, 80 and 20 ms with gaps of 20 ms, 240 ms in all.
    /// </summary>
    private static readonly long[] _failurePattern =
        [0, _mediumDuration, _lightDuration, _mediumDuration, _lightDuration, _heavyDuration, _lightDuration, _lightDuration];

    private static readonly int[] _failurePatternAmplitude =
        [0, _mediumAmplitude, 0, _mediumAmplitude, 0, _heavyAmplitude, 0, _lightAmplitude];

    private static bool _isInitialized;
    private static IPlatformObject? _vibrator;
    private static IPlatformObject? _vibrationEffectClass;
    private static int _defaultAmplitude = MaxAmplitude;
    private static int _apiLevel = 1;

    /// <summary>Set by a handheld's host before start-up.</summary>
    public static IPlatformBridge? Bridge { get; set; }

    private static bool _isSupportVibrationEffect => _apiLevel >= FirstApiLevelWithEffects;

    public static void Init()
    {
        // Without an Android bridge this returns before the flag is set, so a bridge assigned
        // later is still picked up.
        if (_isInitialized || Bridge is not { IsAndroid: true } bridge)
            return;

        // Must come before FindVibrator, which decides by the level whether to look up the effect
        // class.
        using (var version = bridge.FindClass("android.os.Build$VERSION"))
            _apiLevel = version.Get<int>("SDK_INT");

        using (var activity = bridge.CurrentActivity())
        {
            if (activity is not null)
                FindVibrator(bridge, activity);
        }

        // Set even when no vibrator was found, so the lookup is not repeated at each vibration.
        _isInitialized = true;
    }

    public static void Vibrate(VibrationType type)
    {
        switch (type)
        {
            case VibrationType.Default:
                Bridge?.VibrateDefault();
                break;
            case VibrationType.ImpactLight:
                Vibrate(_lightDuration, _lightAmplitude, cancel: false);
                break;
            case VibrationType.ImpactMedium:
                Vibrate(_mediumDuration, _mediumAmplitude, cancel: false);
                break;
            case VibrationType.ImpactHeavy:
                Vibrate(_heavyDuration, _heavyAmplitude, cancel: false);
                break;
            case VibrationType.Success:
                Vibrate(_successPattern, _successPatternAmplitude, NoRepeat, cancel: false);
                break;
            case VibrationType.Failure:
                Vibrate(_failurePattern, _failurePatternAmplitude, NoRepeat, cancel: false);
                break;
            case VibrationType.Warning:
                Vibrate(_warningPattern, _warningPatternAmplitude, NoRepeat, cancel: false);
                break;
        }
    }

    /// <summary>One pulse. Amplitude 0 asks for the device's default.</summary>
    public static void Vibrate(long milliseconds, int amplitude, bool cancel)
    {
        if (!Prepare(cancel))
            return;

        // The older call takes no amplitude, so below level 26 a pulse keeps only its length.
        if (_isSupportVibrationEffect)
            VibrateEffect("createOneShot", milliseconds, UsableAmplitude(amplitude));
        else
            VibrateLegacy(milliseconds);
    }

    /// <summary>A waveform. The amplitudes are clamped in place, and dropped if they do not fit the pattern or the device.</summary>
    public static void Vibrate(long[] pattern, int[]? amplitudes, int repeat, bool cancel)
    {
        if (!Prepare(cancel))
            return;

        if (!_isSupportVibrationEffect)
            VibrateLegacy(pattern, repeat);
        else if (amplitudes?.Length == pattern.Length && HasAmplitudeControl())
            VibrateEffect("createWaveform", pattern, ClampAmplitudesArray(amplitudes), repeat);
        else
            VibrateEffect("createWaveform", pattern, repeat);
    }

    public static void VibrateEffectPredefined(int effectId)
    {
        if (Prepare(cancel: false) && _isSupportVibrationEffect)
            VibrateEffect("createPredefined", effectId);
    }

    /// <summary>
    /// Does not run Init, so it stays false until Init has run, directly or through Prepare.
    /// </summary>
    public static bool HasVibrator() => _vibrator is not null && _vibrator.Call<bool>("hasVibrator");

    /// <summary>
    /// The two checks come first because the last call needs a vibrator and a method that older API
    /// levels lack.
    /// </summary>
    public static bool HasAmplitudeControl() => HasVibrator() && _isSupportVibrationEffect && _vibrator!.Call<bool>("hasAmplitudeControl");

    public static void Cancel()
    {
        if (HasVibrator())
            _vibrator!.Call("cancel");
    }

    private static void FindVibrator(IPlatformBridge bridge, IPlatformObject activity)
    {
        try
        {
            _vibrator = activity.Call<IPlatformObject?>("getSystemService", "vibrator");
            if (!_isSupportVibrationEffect)
                return;

            _vibrationEffectClass = bridge.FindClass("android.os.VibrationEffect");
            _defaultAmplitude = Math.Clamp(_vibrationEffectClass.Get<int>("DEFAULT_AMPLITUDE"), 1, MaxAmplitude);
        }
        catch (Exception)
        {
            // Haptics are a nicety: a device that will not hand them over stays silent.
            _vibrator?.Dispose();
            // Null makes HasVibrator false, which keeps later calls away from an effect class that
            // may not have been stored.
            _vibrator = null;
        }
    }

    private static bool Prepare(bool cancel)
    {
        Init();
        if (cancel)
            Cancel();

        return HasVibrator();
    }

    /// <summary>
    /// Gives full strength when the device cannot vary it or the value is outside 0 to 255: 40
    /// becomes 255 without amplitude control, and 300 becomes 255 on any device.
    /// </summary>
    private static int UsableAmplitude(int amplitude)
    {
        if (!HasAmplitudeControl() || amplitude is < 0 or > MaxAmplitude)
            return MaxAmplitude;

        return amplitude == 0 ? _defaultAmplitude : amplitude;
    }

    /// <summary>
    /// Writes through to the caller's array. The preset tables already lie within 0 to 255, so they
    /// come out unchanged.
    /// </summary>
    private static int[] ClampAmplitudesArray(int[] amplitudes)
    {
        foreach (ref var amplitude in amplitudes.AsSpan())
            amplitude = Math.Clamp(amplitude, 0, MaxAmplitude);

        return amplitudes;
    }

    /// <summary>
    /// Call only after Prepare returned true and at level 26 or higher, since both handles are used
    /// without a null check.
    /// </summary>
    private static void VibrateEffect(string factoryMethod, params object[] arguments)
    {
        using var effect = _vibrationEffectClass!.Call<IPlatformObject>(factoryMethod, arguments);
        _vibrator!.Call("vibrate", effect);
    }

    private static void VibrateLegacy(params object[] arguments) => _vibrator!.Call("vibrate", arguments);
}
