using System.Reflection;

namespace Engine;

/// <summary>Makes a private field authored, so that a clone gets its value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>A plain record that belongs to the component holding it: a clone gets a copy of its own. Other classes are shared.</summary>
public interface IAuthored;

/// <summary>
/// Tells authored data from run-time state. Authored is what can be set from outside: public and internal fields, and
/// auto-properties with such a setter. Private fields start afresh in a clone, unless they are marked <see cref="AuthoredAttribute"/>.
/// </summary>
public static class AuthoredFields
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> s_authored = [];
    private static readonly Dictionary<Type, FieldInfo[]> s_all = [];

    public static FieldInfo[] Of(Type type) =>
        s_authored.TryGetValue(type, out var fields) ? fields : s_authored[type] = Array.FindAll(AllOf(type), IsAuthored);

    internal static FieldInfo[] AllOf(Type type) =>
        s_all.TryGetValue(type, out var fields)
            ? fields
            : s_all[type] = [.. type.BaseType is { } baseType ? AllOf(baseType) : [], .. type.GetFields(Declared)];

    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsDefined(typeof(AuthoredAttribute))) return true;
        if (field.DeclaringType == typeof(EngineObject)) return false;
        if (field.IsPublic || field.IsAssembly) return true;

        // The compiler names the field behind a property "<Name>k__BackingField".
        var setter = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)?.SetMethod
            : null;
        return setter is { IsPublic: true } or { IsAssembly: true };
    }
}
