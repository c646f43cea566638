namespace Engine;

/// <summary>A page of the debug menu.</summary>
public abstract class DebugPage
{
    public abstract string Title { get; }

    /// <summary>Gives the page's items in order. It runs each time the page is opened.</summary>
    public abstract IEnumerable<DebugItem> Initialize();

    /// <summary>Makes a page that needs no class of its own.</summary>
    public static DebugPage Of(string title, params DebugItem[] items) => new Fixed(title, items);

    /// <summary>A reading whose numbers look the same in every culture.</summary>
    public static DebugReading Reading(string label, Func<FormattableString> read) => new(label, () => FormattableString.Invariant(read()));

    private sealed class Fixed(string title, DebugItem[] items) : DebugPage
    {
        public override string Title => title;

        public override IEnumerable<DebugItem> Initialize() => items;
    }
}
