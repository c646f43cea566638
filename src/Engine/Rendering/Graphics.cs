using System.Diagnostics;

namespace Engine;

public enum Quality
{
    /// <summary>For software renderers: light per vertex, blob shadows and scenery shadows baked now and then.</summary>
    Low,

    /// <summary>For a GPU: light per pixel, a live shadow map and multisampling.</summary>
    High,
}

/// <summary>What the window's renderer reports about itself. Without a window it keeps its defaults.</summary>
public static class Graphics
{
    public static Quality Quality { get; set; } = Quality.Low;

    public static string RendererName { get; set; } = "None";

    public static RenderStats Stats { get; } = new();

    private static readonly Queue<Texture> s_takenAhead = [];
    private static readonly Queue<Symbol> s_bakedAhead = [];

    /// <summary>
    /// Has a window take a thumbnail before anything shows it, in a frame that owes none to the screen, so that a screen
    /// that is still to come opens with its pictures ready. Without a window nothing is taken.
    /// </summary>
    public static void TakeAhead(Sprite? picture)
    {
        if (picture?.Texture is { Pending: not null } texture) s_takenAhead.Enqueue(texture);
    }

    /// <summary>Has a window bake the letters' shapes a few at a time, before a screen that is still to come first shows them.</summary>
    public static void BakeAhead(string letters)
    {
        foreach (char letter in letters.Distinct()) BakeAhead(Font.Get(letter).Symbol);
    }

    /// <inheritdoc cref="BakeAhead(string)"/>
    public static void BakeAhead(Symbol? symbol)
    {
        if (symbol is { IsBaked: false }) s_bakedAhead.Enqueue(symbol);
    }

    /// <summary>The next thumbnail that was asked for ahead and is still to be taken, if any.</summary>
    public static bool TryNextAhead(out Texture texture)
    {
        while (s_takenAhead.TryDequeue(out texture!))
        {
            if (texture.Pending is not null) return true;
        }

        return false;
    }

    /// <summary>Bakes symbols that were asked for ahead until the time is up; always one, if any wait.</summary>
    public static void BakeSomeAhead(TimeSpan budget)
    {
        long began = Stopwatch.GetTimestamp();
        while (s_bakedAhead.TryDequeue(out var symbol))
        {
            symbol.Bake();
            if (Stopwatch.GetElapsedTime(began) >= budget) return;
        }
    }
}
