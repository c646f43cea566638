using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Harness;

/// <summary>Carries plain values, also those that a lambda has captured, to another process, and refuses anything else.</summary>
internal static class Luggage
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <param name="name">What the value is to the body, to name it if it cannot travel.</param>
    /// <exception cref="ArgumentException">The value would not arrive as it is.</exception>
    public static JsonNode? Pack(object? value, Type type, string name)
    {
        if (value == null) return null;
        if (IsClosure(type))
        {
            return new JsonObject(type.GetFields(Fields).ToDictionary(field => field.Name, field => PackCapture(value, field)));
        }

        if (!IsPlain(type)) throw Refusal(name, type, "only numbers, texts, enumerations, structs and arrays of these can");

        // A member that cannot be set, such as a read-only field, arrives empty.
        var packed = JsonSerializer.SerializeToNode(value, type, Json)!;
        bool arrives = JsonNode.DeepEquals(packed, JsonSerializer.SerializeToNode(packed.Deserialize(type, Json), type, Json));
        return arrives ? packed : throw Refusal(name, type, "some of its members cannot be set on arrival");
    }

    public static object? Unpack(JsonNode? packed, Type type)
    {
        if (packed == null || !IsClosure(type)) return packed?.Deserialize(type, Json);

        object closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(Fields)) field.SetValue(closure, Unpack(packed[field.Name], field.FieldType));
        return closure;
    }

    private static JsonNode? PackCapture(object closure, FieldInfo capture) =>
        Pack(capture.GetValue(closure), capture.FieldType, NameOf(capture));

    private static ArgumentException Refusal(string name, Type type, string reason) =>
        new($"{name}, a {CompilerNames.NameOf(type)}, cannot be carried to the run's own process: {reason}.");

    /// <summary>What holds a lambda's captures, or stands behind lambdas that capture nothing.</summary>
    private static bool IsClosure(Type type) => CompilerNames.IsClosure(type) || CompilerNames.IsStateless(type);

    private static bool IsPlain(Type type) =>
        type.IsValueType || type == typeof(string) || (type.IsArray && IsPlain(type.GetElementType()!));

    /// <summary>The compiler names a captured local after itself, and the capture of the enclosing instance "&lt;&gt;4__this".</summary>
    private static string NameOf(FieldInfo capture) =>
        capture.Name.EndsWith("__this", StringComparison.Ordinal) ? "The capture of this" : $"The capture {capture.Name}";
}
