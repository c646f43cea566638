namespace Engine;

public interface IDrawable
{
    /// <summary>Adds what the list can see of this. It must not change the game: a run without a window never calls it.</summary>
    void Submit(DrawList list);
}

/// <summary>Everything in the live world that has something to draw.</summary>
internal static class Drawables
{
    private static readonly HashSet<IDrawable> s_all = [];

    public static void Add(IDrawable drawable) => s_all.Add(drawable);

    public static void Remove(IDrawable drawable) => s_all.Remove(drawable);

    public static void SubmitAll(DrawList list)
    {
        HighlightEffect.MarkRenderers();
        foreach (var drawable in s_all)
            drawable.Submit(list);
    }
}
