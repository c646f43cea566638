using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Harness;

/// <summary>Carries plain values, also those that a lambda has captured, to another process. Anything else arrives as null.</summary>
internal static class Luggage
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static JsonNode? Pack(object? value, Type type)
    {
        if (value == null) return null;
        if (!IsClosure(type)) return IsPlain(type) ? JsonSerializer.SerializeToNode(value, type, Json) : null;

        var fields = type.GetFields(Fields).ToDictionary(field => field.Name, field => Pack(field.GetValue(value), field.FieldType));
        return new JsonObject(fields);
    }

    public static object? Unpack(JsonNode? packed, Type type)
    {
        if (packed == null || !IsClosure(type)) return packed?.Deserialize(type, Json);

        object closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(Fields)) field.SetValue(closure, Unpack(packed[field.Name], field.FieldType));
        return closure;
    }

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static bool IsPlain(Type type) =>
        type.IsValueType || type == typeof(string) || (type.IsArray && IsPlain(type.GetElementType()!));
}
