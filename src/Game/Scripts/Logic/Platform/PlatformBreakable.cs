namespace Game;

/// <summary>A pane, the unit square of its own x-y plane, that shatters into falling splinters.</summary>
public sealed partial class PlatformBreakable : Behaviour
{
    private const float SplinterTorque = 50;

    /// <summary>Its raw value is the number of the splinters' layer.</summary>
    internal LayerMask layer;

    /// <summary>Makes the splinters at the start, hidden, so that the break itself costs nothing.</summary>
    internal bool preCalculate = true;
    internal bool addTorques = true;

    /// <summary>For tools that list a scene's objects. It changes nothing in play.</summary>
    internal bool hideSplintersInHierarchy = true;

    /// <summary>Whether solid contacts wear the pane down. A trigger entry always breaks it.</summary>
    internal bool useCollision = true;

    /// <summary>The impulse that the pane takes before it breaks.</summary>
    internal float health;

    /// <summary>Seconds after the break at which the splinters stop falling; 0 for never.</summary>
    internal float destroyPhysicsTime = 5;
    internal AudioClip? breakingSound;

    private bool allreadyCalculated;

    /// <summary>Raised at the first break.</summary>
    public event Action? onBreak;

    public bool isBroken { get; private set; }

    public GameObject[] breakWindow()
    {
        if (!isBroken) Shatter();
        if (breakingSound is not null)
        {
            var source = Require<AudioSource>();
            source.Clip = breakingSound;
            source.Play();
        }

        return [.. splinters];
    }

    protected override void OnStart()
    {
        if (!preCalculate || allreadyCalculated || isBroken) return;

        BuildSplinters();
        allreadyCalculated = true;
    }

    protected override void OnTriggerEnter(Collider other) => breakWindow();

    protected override void OnContact(Collider other, float impulse)
    {
        if (!useCollision) return;

        bool holds = health > 0 && health >= impulse;
        health = holds ? health - impulse : 0;
        if (!holds) breakWindow();
    }

    private void Shatter()
    {
        onBreak?.Invoke();
        if (!allreadyCalculated) BuildSplinters();
        splinterParent.SetActive(true);
        foreach (GameObject splinter in splinters)
        {
            if (addTorques && splinter.IsAlive()) splinter.Require<Rigidbody>().AddTorque(RandomTorque());
        }

        Layers.SetCollision(layer.Value, layer.Value, false);
        Get<Collider>()?.Destroy();
        Get<MeshRenderer>()?.Destroy();
        isBroken = true;

        // Not tied to the pane: splinters made at the break lie loose in the scene and outlive it.
        if (destroyPhysicsTime > 0) Tween.After(destroyPhysicsTime, StopSplinters);
    }

    private void StopSplinters()
    {
        foreach (GameObject splinter in splinters)
        {
            if (splinter.IsAlive()) splinter.Get<Rigidbody>()?.Destroy();
        }
    }

    private static Vector3 RandomTorque() => new Vector3(RandomOffset(), RandomOffset(), RandomOffset()) * SplinterTorque;

    /// <summary>From -1 to 1.</summary>
    private static float RandomOffset() => (Rng.Effects.Value() > 0.5f ? 1 : -1) * Rng.Effects.Value();
}
