/*
 * Turns each attribution call into a Journal line and keeps a device id in Preferences. Start also
 * sets the log level that Write consults; records tracked before it reach the file but are not
 * echoed to the log.
 */
namespace Services;

/// <summary>Attribution that never leaves the device: each record is a line in a file in the data folder.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public const string FileName = "attribution.jsonl";

    private const string DeviceIdKey = "Services.Attribution.deviceId";

    private readonly Journal _journal = new(FileName);
    private AttributionLogLevel _logLevel = AttributionLogLevel.Suppress;

    public void Start(string appToken, AttributionEnvironment environment, AttributionLogLevel logLevel)
    {
        // Set before the write, so that at Verbose the start record is echoed too.
        _logLevel = logLevel;
        Write("start", new { appToken, environment = environment.ToString() });
    }

    public void TrackEvent(AttributionEvent record) => Write("event", record);

    public void TrackAdRevenue(AttributionAdRevenue record) => Write("ad_revenue", record);

    public void GetDeviceId(Action<string> received)
    {
        var id = Preferences.GetString(DeviceIdKey, "");
        // The first call makes an id of 32 hexadecimal digits and stores it; later calls find it,
        // so the id stays the same for as long as the preference does.
        if (id.Length == 0)
        {
            id = Guid.NewGuid().ToString("N");
            Preferences.SetString(DeviceIdKey, id);
        }

        // Runs before GetDeviceId returns, on the caller's thread.
        received(id);
    }

    private void Write(string kind, object record)
    {
        _journal.Write(kind, record);
        if (_logLevel == AttributionLogLevel.Verbose) Log.Info($"Attribution {kind}: {record}");
    }
}
