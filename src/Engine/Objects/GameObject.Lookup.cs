namespace Engine;

public sealed partial class GameObject
{
    /// <summary>The object's first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found) return found;
        }

        return null;
    }

    /// <summary>The object's first component of a class or interface; fails, naming both, when there is none.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Looks on the object itself, then depth first through its children.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).GameObject;
            if (includeInactive || child.IsActiveSelf) found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>All matches on the object and below it, depth first, appended to <paramref name="results"/> if that is given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in _components)
        {
            if (component is T found) results.Add(found);
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).GameObject;
            if (includeInactive || child.IsActiveSelf) child.GetAllInChildren(includeInactive, results);
        }

        return results;
    }

    /// <summary>Looks on the object itself, then up through its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.GameObject.GetInParents<T>();

    /// <summary>The first object of that name in this tree, active or not, or null.</summary>
    public GameObject? Find(string name)
    {
        var found = Name == name ? this : null;
        for (int i = 0; found == null && i < Transform.ChildCount; i++) found = Transform.Child(i).GameObject.Find(name);
        return found;
    }
}
