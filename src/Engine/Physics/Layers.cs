namespace Engine;

/// <summary>The layers' names, and which pairs of them touch. At first every layer touches every other.</summary>
public static class Layers
{
    public const int Count = 32;

    private static readonly string?[] s_names = new string?[Count];
    private static readonly int[] s_ignored = new int[Count];

    public static void SetName(int layer, string name) => s_names[layer] = name;

    /// <summary>The layer of that name, or -1.</summary>
    public static int IndexOf(string name) => Array.IndexOf(s_names, name);

    /// <summary>The layers that a collider on this one touches.</summary>
    public static LayerMask MetBy(int layer) => new(~s_ignored[layer]);

    public static void SetCollision(int a, int b, bool collide)
    {
        s_ignored[a] = collide ? s_ignored[a] & ~(1 << b) : s_ignored[a] | (1 << b);
        s_ignored[b] = collide ? s_ignored[b] & ~(1 << a) : s_ignored[b] | (1 << a);
    }

    /// <summary>Makes a layer touch the given layers and no others.</summary>
    public static void SetCollisions(int layer, LayerMask meets)
    {
        for (int other = 0; other < Count; other++) SetCollision(layer, other, meets.Contains(other));
    }
}
