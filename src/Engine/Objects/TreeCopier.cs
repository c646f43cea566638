using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Copies a tree's authored data into a new, dormant tree, and re-points every reference that stays within the tree.
/// A class that it does not know how to copy is not shared quietly: the copy fails and names each field that holds one.
/// </summary>
internal sealed class TreeCopier
{
    private const string RefusalHeading =
        "A clone would share these with its original. Hold them in a List, an array or an IAuthored record to give each clone its own, " +
        "or mark the field or its type [Shared]:\n";

    /// <summary>What a copy does with a value of some type.</summary>
    private enum Treatment
    {
        Keep,

        /// <summary>To the counterpart of an object within the tree; one outside it is kept.</summary>
        Repoint,
        CopyFields,
        CopyCallback,
        CopyArray,
        CopyList,
        Refuse,
    }

    // Deaths and shots clone in mid-play, so the tables are kept for the next copy.
    private static TreeCopier? s_spare;

    private static readonly Dictionary<Type, Treatment> s_treatments = [];
    private static readonly Dictionary<Type, Plan> s_plans = [];

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];
    private readonly List<string> _refusals = [];
    private Component? _owner;

    /// <summary>Copies the object that is or holds <paramref name="original"/>, and gives its counterpart in the copy.</summary>
    /// <exception cref="InvalidOperationException">The tree holds a class that the copy would share unasked.</exception>
    public static T Copy<T>(T original) where T : EngineObject
    {
        var copier = Interlocked.Exchange(ref s_spare, null) ?? new TreeCopier();
        copier.CopyShape(original.Transform.GameObject, null);
        foreach (var component in copier._components)
        {
            copier._owner = component;
            copier.CopyFields(component, copier._copies[component], PlanOf(component.GetType()));
        }

        var copy = (T)copier._copies[original];
        string? refusals = copier._refusals.Count == 0 ? null : RefusalHeading + string.Join('\n', copier._refusals);
        copier._copies.Clear();
        copier._components.Clear();
        copier._refusals.Clear();
        copier._owner = null;
        s_spare = copier;
        return refusals == null ? copy : throw new InvalidOperationException(refusals);
    }

    private static object NewLike(object original) => Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    private void CopyShape(GameObject original, GameObject? parent)
    {
        var copy = new GameObject(original.Name, (Transform)NewLike(original.Transform)) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.IsActiveSelf);
        parent?.Add(copy);
        _copies[original] = copy;
        for (int i = 0; i < original.Components.Count; i++)
        {
            var component = original.Components[i];
            _copies[component] = component is Transform ? copy.Transform : copy.Add((Component)NewLike(component));
            _components.Add(component);
        }

        for (int i = 0; i < original.Transform.ChildCount; i++) CopyShape(original.Transform.Child(i).GameObject, copy);
    }

    private object CopyFields(object original, object copy, Plan plan)
    {
        if (!original.GetType().IsValueType) _copies[original] = copy;
        foreach (var field in plan.Kept) field.SetValue(copy, field.GetValue(original));
        foreach (var field in plan.Copied) field.SetValue(copy, CopyValue(field.GetValue(original), field));
        return copy;
    }

    /// <param name="field">Where the value was found, to name it if it cannot be copied.</param>
    private object? CopyValue(object? value, FieldInfo field)
    {
        if (value is null or IConvertible or Vector2 or Vector3 or Quaternion or Color) return value;

        var type = value.GetType();
        var treatment = TreatmentOf(type);
        if (treatment == Treatment.Keep) return value;
        if (_copies.TryGetValue(value, out var copy)) return copy;

        return treatment switch
        {
            Treatment.CopyFields => CopyFields(value, RuntimeHelpers.GetUninitializedObject(type), PlanOf(type)),
            Treatment.CopyCallback => CopyCallback((Delegate)value, field),
            Treatment.CopyArray => CopyItems((IList)value, (IList)((Array)value).Clone(), field),
            Treatment.CopyList => CopyItems((IList)value, (IList)Activator.CreateInstance(type, value)!, field),
            Treatment.Refuse => Refuse(value, field),
            _ => value,
        };
    }

    /// <summary>Shares the value for now, and notes it so that the copy fails once all the refusals are known.</summary>
    private object Refuse(object value, FieldInfo field)
    {
        _refusals.Add($"  {NameOf(field)} holds a {CompilerNames.NameOf(value.GetType())}, in {_owner}");
        return value;
    }

    private IList CopyItems(IList original, IList copy, FieldInfo field)
    {
        _copies[original] = copy;
        for (int i = 0; i < original.Count; i++) copy[i] = CopyValue(original[i], field);
        return copy;
    }

    /// <summary>
    /// Binds each listener to the copy of its target. A lambda's target holds what it captured, so that is re-pointed too.
    /// </summary>
    private Delegate? CopyCallback(Delegate callback, FieldInfo field)
    {
        Delegate? copy = null;
        foreach (var listener in callback.GetInvocationList())
        {
            var target = CopyValue(listener.Target, field);
            bool isSame = ReferenceEquals(target, listener.Target);
            copy = Delegate.Combine(copy, isSame ? listener : Delegate.CreateDelegate(listener.GetType(), target, listener.Method));
        }

        return copy;
    }

    private static Treatment TreatmentOf(Type type)
    {
        if (s_treatments.TryGetValue(type, out var treatment)) return treatment;

        treatment = type switch
        {
            _ when typeof(EngineObject).IsAssignableFrom(type) => Treatment.Repoint,
            _ when typeof(IAuthored).IsAssignableFrom(type) => Treatment.CopyFields,
            _ when typeof(Delegate).IsAssignableFrom(type) => Treatment.CopyCallback,
            { IsSZArray: true } => Treatment.CopyArray,
            { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => Treatment.CopyList,
            { IsValueType: true } => Treatment.CopyFields,
            _ when CompilerNames.IsClosure(type) => Treatment.CopyFields,
            _ when type.IsDefined(typeof(SharedAttribute), inherit: true) || IsKnownImmutable(type) => Treatment.Keep,
            _ => Treatment.Refuse,
        };
        return s_treatments[type] = treatment;
    }

    /// <summary>Classes from elsewhere that nobody can change, and the compiler's holder of lambdas that capture nothing.</summary>
    private static bool IsKnownImmutable(Type type) =>
        typeof(Type).IsAssignableFrom(type) || CompilerNames.IsStateless(type);

    /// <summary>A component's authored fields, or all the fields of anything else, less those marked to be kept as they are.</summary>
    private static Plan PlanOf(Type type)
    {
        if (s_plans.TryGetValue(type, out var plan)) return plan;

        var fields = typeof(Component).IsAssignableFrom(type) ? AuthoredFields.Of(type) : AuthoredFields.AllOf(type);
        var kept = Array.FindAll(fields, field => field.IsDefined(typeof(SharedAttribute)));
        return s_plans[type] = new Plan([.. fields.Except(kept)], kept);
    }

    private static string NameOf(FieldInfo field) =>
        CompilerNames.IsClosure(field.DeclaringType!)
            ? $"the lambda's capture {field.Name}"
            : $"{CompilerNames.NameOf(field.DeclaringType!)}.{CompilerNames.PropertyOf(field) ?? field.Name}";

    private sealed record Plan(FieldInfo[] Copied, FieldInfo[] Kept);
}
