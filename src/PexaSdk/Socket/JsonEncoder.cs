namespace Pexa;

/// <summary>Turns a socket event's arguments into a JSON array and back.</summary>
public class JsonEncoder
{
    public virtual string Encode(List<object?> items) => Wire.ToJson(items);

    public virtual List<object?> Decode(string json) => Wire.FromJson<List<object?>>(json) ?? [];
}
