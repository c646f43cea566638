using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Makes a private field authored, so that a clone gets its value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>A plain record that belongs to the component holding it: a clone gets a copy of its own.</summary>
public interface IAuthored;

/// <summary>
/// Lets a clone share a value with its original: on a class, every instance of it and of its subclasses; on a field, whatever it holds.
/// Mark what nobody changes once it is built, such as meshes and configuration, or what is meant to be common to every copy.
/// A clone refuses any other class that it does not know how to copy.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field, Inherited = true)]
public sealed class SharedAttribute : Attribute;

/// <summary>
/// Tells authored data from run-time state. Authored is what can be set from outside: public and internal fields, and
/// auto-properties with such a setter. Private fields start afresh in a clone, unless they are marked <see cref="AuthoredAttribute"/>.
/// </summary>
public static class AuthoredFields
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> s_authored = [];
    private static readonly Dictionary<Type, FieldInfo[]> s_all = [];

    /// <exception cref="InvalidOperationException">The field behind a settable auto-property cannot be found.</exception>
    public static FieldInfo[] Of(Type type) =>
        s_authored.TryGetValue(type, out var fields) ? fields : s_authored[type] = FindAuthored(type);

    internal static FieldInfo[] AllOf(Type type) =>
        s_all.TryGetValue(type, out var fields)
            ? fields
            : s_all[type] = [.. type.BaseType is { } baseType ? AllOf(baseType) : [], .. type.GetFields(Declared)];

    private static FieldInfo[] FindAuthored(Type type)
    {
        var fields = Array.FindAll(AllOf(type), IsAuthored);

        // The fields behind properties are found by the names that the compiler gives them; a property that is missed would start
        // afresh in every clone.
        for (var level = type; level != null; level = level.BaseType)
        {
            foreach (var property in level.GetProperties(Declared))
            {
                bool isAuthoredAuto = property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == true
                    && property.SetMethod is { IsPublic: true } or { IsAssembly: true };
                if (isAuthoredAuto && !Array.Exists(fields, field => field.DeclaringType == level && IsBehind(field, property)))
                {
                    throw new InvalidOperationException($"The field behind {level.Name}.{property.Name} is not to be found by its name.");
                }
            }
        }

        return fields;
    }

    private static bool IsBehind(FieldInfo field, PropertyInfo property) => CompilerNames.PropertyOf(field) == property.Name;

    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsDefined(typeof(AuthoredAttribute))) return true;
        if (field.DeclaringType == typeof(EngineObject)) return false;
        if (field.IsPublic || field.IsAssembly) return true;

        var property = CompilerNames.PropertyOf(field) is { } name ? field.DeclaringType!.GetProperty(name, Declared) : null;
        var setter = property?.SetMethod;
        return setter is { IsPublic: true } or { IsAssembly: true };
    }
}
