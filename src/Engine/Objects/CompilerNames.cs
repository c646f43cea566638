using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Recognises what the compiler makes behind the scenes by the names that it gives them. Nothing in the language fixes those names,
/// so the tests check each of them against code that the compiler has just built.
/// </summary>
public static class CompilerNames
{
    private const string BackingField = ">k__BackingField";

    /// <summary>The class that holds what a lambda has captured.</summary>
    public static bool IsClosure(Type type) =>
        type.Name.StartsWith("<>c__DisplayClass", StringComparison.Ordinal) && type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>A class of the compiler's that holds no state, such as the one behind lambdas that capture nothing.</summary>
    public static bool IsStateless(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute))
        && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length == 0;

    /// <summary>A type's name as code writes it: <c>List&lt;Int32&gt;</c> where the runtime says <c>List`1</c>.</summary>
    public static string NameOf(Type type) => type.IsGenericType && type.Name.IndexOf('`') is > 0 and int tick
        ? $"{type.Name[..tick]}<{string.Join(", ", type.GenericTypeArguments.Select(NameOf))}>"
        : type.Name;

    /// <summary>The name of the auto-property that the field stores, or null for any other field.</summary>
    public static string? PropertyOf(FieldInfo field)
    {
        string name = field.Name;
        return name.StartsWith('<') && name.EndsWith(BackingField, StringComparison.Ordinal) ? name[1..^BackingField.Length] : null;
    }
}
