namespace KyFramework;

/// <summary>One flying item. It goes through its effect's steps, reports to the destination and destroys itself.</summary>
public sealed class KyCollectItem : Component
{
    private Sequence? _sequence;

    /// <summary>The time line that the steps add to.</summary>
    public Sequence sequence => _sequence!;

    public KyCollectDestination destination { get; private set; } = null!;

    public RectTransform rectTransform => (RectTransform)Transform;

    public void Construct(KyCollectConfig config, KyCollectDestination destination)
    {
        if (!destination.IsAlive())
        {
            GameObject.Destroy();
            return;
        }

        this.destination = destination;
        _sequence?.Kill();
        _sequence = new Sequence().OnComplete(Arrive);
        foreach (var step in config.steps)
            step.Apply(this);

        // Puts the item where its first move starts, before it is ever drawn.
        _sequence.Restart();
    }

    protected override void OnDestroy() => _sequence?.Kill();

    private void Arrive()
    {
        GameObject.Destroy();
        destination.Return();
    }
}
