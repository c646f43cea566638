/*
 * Passes each call to a list of loggers, one after another in list order. Waking fills the list
 * from the components already on the object, and AddLogger appends to it.
 */
namespace Pexa;

/// <summary>Hands each event to every logger on its object, and to those added later.</summary>
public sealed class PexaLogger : Component
{
    public static PexaLogger? Instance;

    private readonly List<ILogger> loggers = [];

    public void AddLogger(ILogger logger) => loggers.Add(logger);

    public void Log(string eventName, params object?[]? parameters)
    {
        Engine.Log.Info($"PexaLogger: eventName={eventName}, params={Wire.ToJson(parameters)}");
        // A logger must not call AddLogger from inside this loop, because List.ForEach throws when
        // the list changes under it.
        loggers.ForEach(logger => logger.Log(eventName, parameters));
    }

    public void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters) =>
        loggers.ForEach(logger => logger.LogAdRevenue(source, revenue, currencyCode, otherParameters));

    public void LogIAP(string productId, double revenue, string currencyCode, string? receipt, params object?[]? otherParameters) =>
        loggers.ForEach(logger => logger.LogIAP(productId, revenue, currencyCode, receipt, otherParameters));

    protected override void OnWake()
    {
        Instance = this;
        GameObject.KeepAcrossScenes();
        // Collected once, so a logger component put on the object afterwards has to be passed to
        // AddLogger.
        loggers.AddRange(GameObject.Components.OfType<ILogger>());
    }
}
