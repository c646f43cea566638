using System.Text.Json;

namespace Playtest;

internal static class Report
{
    /// <summary>Prints one result as one line of JSON.</summary>
    public static void Line(object result) => Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));

    public static double Round(double value, int digits = 1) => Math.Round(value, digits);
}
