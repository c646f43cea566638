/*
 * Checks which platform calls a vibration preset turns into at different API levels, with and
 * without amplitude control. The test installs a recording Device as the Android bridge, vibrates,
 * and compares the recorded calls, joined into one string, with the expected text. Device hands
 * out itself as class, activity and object alike, so a single list keeps the calls in the order
 * they were made.
 */
namespace KyFramework.Tests;

public class VibrationTests
{
    [Theory]
    [InlineData(25, true, VibrationType.ImpactMedium, "vibrate(40)")]
    [InlineData(25, true, VibrationType.Success, "vibrate([0 20 20 80], -1)")]
    [InlineData(26, false, VibrationType.ImpactLight, "createOneShot(20, 255) vibrate(handle)")]
    [InlineData(26, false, VibrationType.Success, "createWaveform([0 20 20 80], -1) vibrate(handle)")]
    [InlineData(26, true, VibrationType.ImpactLight, "createOneShot(20, 40) vibrate(handle)")]
    [InlineData(26, true, VibrationType.Warning, "createWaveform([0 80 20 40], [0 255 0 120], -1) vibrate(handle)")]
    public void APresetMakesDoWithWhatTheDeviceOffers(int apiLevel, bool hasAmplitudes, VibrationType preset, string calls) =>
        Isolated.Run(() =>
        {
            var device = new Device(apiLevel, hasAmplitudes);
            VibrationAndroid.Bridge = device;
            Vibration.Vibration.Vibrate(preset);
            // The expected string has room for one vibration only, so it also proves that a
            // request made after switching off reaches no recorded platform method.
            Vibration.Vibration.Enabled = false;
            Vibration.Vibration.Vibrate(preset);

            Assert.Equal($"getSystemService(vibrator) {calls}", string.Join(' ', device.Calls));
        });

    /// <summary>Stands for the platform and for every object that it hands out.</summary>
    private sealed class Device(int apiLevel, bool hasAmplitudes) : IPlatformBridge, IPlatformObject
    {
        public List<string> Calls { get; } = [];

        public bool IsAndroid => true;

        public void VibrateDefault() => Call("default");

        public IPlatformObject FindClass(string name) => this;

        public IPlatformObject CurrentActivity() => this;

        /// <summary>
        /// The cast unboxes an int, so it throws for a T such as long.
        /// </summary>
        public T Get<T>(string field) => (T)(object)(field == "SDK_INT" ? apiLevel : -1);

        public T Call<T>(string method, params object[] arguments)
        {
            // Questions answered by a bool stay out of Calls: hasVibrator is true in every case,
            // and any other gets hasAmplitudes.
            if (typeof(T) == typeof(bool))
                return (T)(object)(method == "hasVibrator" || hasAmplitudes);

            Call(method, arguments);
            return (T)(object)this;
        }

        public void Call(string method, params object[] arguments) => Calls.Add($"{method}({string.Join(", ", arguments.Select(Show))})");

        public void Dispose()
        {
        }

        public override string ToString() => "handle";

        /// <summary>
        /// Timings of 0, 20, 20 and 80 print as [0 20 20 80]; other values are left to string.Join,
        /// which is how the Device itself appears as "handle".
        /// </summary>
        private static object Show(object value) => value is Array items ? $"[{string.Join(' ', items.Cast<object>())}]" : value;
    }
}
