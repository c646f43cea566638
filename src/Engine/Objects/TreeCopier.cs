using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Copies a tree's authored data into a new, dormant tree, and re-points every reference that stays within the tree.</summary>
internal sealed class TreeCopier
{
    // Deaths and shots clone in mid-play, so the tables are kept for the next copy.
    private static TreeCopier? s_spare;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    /// <summary>Copies the object that is or holds <paramref name="original"/>, and gives its counterpart in the copy.</summary>
    public static T Copy<T>(T original) where T : EngineObject
    {
        var copier = Interlocked.Exchange(ref s_spare, null) ?? new TreeCopier();
        copier.CopyShape(original.Transform.GameObject, null);
        foreach (var component in copier._components)
        {
            copier.CopyFields(component, copier._copies[component], AuthoredFields.Of(component.GetType()));
        }

        var copy = (T)copier._copies[original];
        copier._copies.Clear();
        copier._components.Clear();
        s_spare = copier;
        return copy;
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

    private object CopyFields(object original, object copy, FieldInfo[] fields)
    {
        if (!original.GetType().IsValueType) _copies[original] = copy;
        foreach (var field in fields) field.SetValue(copy, CopyValue(field.GetValue(original)));
        return copy;
    }

    private object? CopyValue(object? value)
    {
        if (value is null or IConvertible or Vector2 or Vector3 or Quaternion or Color) return value;
        if (_copies.TryGetValue(value, out var copy)) return copy;

        var type = value.GetType();
        return value switch
        {
            EngineObject => value,
            IAuthored => CopyFields(value, RuntimeHelpers.GetUninitializedObject(type), AuthoredFields.AllOf(type)),
            Delegate callback => CopyCallback(callback),
            Array { Rank: 1 } array => CopyItems(array, (IList)array.Clone()),
            IList list when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) =>
                CopyItems(list, (IList)Activator.CreateInstance(type, list)!),
            _ when type.IsValueType || IsClosure(type) =>
                CopyFields(value, RuntimeHelpers.GetUninitializedObject(type), AuthoredFields.AllOf(type)),
            _ => value,
        };
    }

    private static bool IsClosure(Type type) => type.Name.StartsWith("<>c__DisplayClass", StringComparison.Ordinal);

    private IList CopyItems(IList original, IList copy)
    {
        _copies[original] = copy;
        for (int i = 0; i < original.Count; i++) copy[i] = CopyValue(original[i]);
        return copy;
    }

    /// <summary>
    /// Binds each listener to the copy of its target. A lambda's target holds what it captured, so that is re-pointed too.
    /// </summary>
    private Delegate? CopyCallback(Delegate callback)
    {
        Delegate? copy = null;
        foreach (var listener in callback.GetInvocationList())
        {
            var target = CopyValue(listener.Target);
            bool isSame = ReferenceEquals(target, listener.Target);
            copy = Delegate.Combine(copy, isSame ? listener : Delegate.CreateDelegate(listener.GetType(), target, listener.Method));
        }

        return copy;
    }
}
