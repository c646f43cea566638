namespace KyFramework;

/// <summary>Something that each flying item does. Steps belong to the effect's asset and keep nothing of an item.</summary>
public abstract class KyCollectStep
{
    public enum AddType
    {
        Append,
        Join,
        Insert,
    }

    public abstract string DisplayName { get; }

    /// <summary>Adds the step to the item's sequence.</summary>
    public abstract void Apply(KyCollectItem item);
}
