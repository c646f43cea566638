/*
 * Construct fills PlatformPairs from the start towards the end, and that order is shared: the
 * hints and the destruction walk it, and GlassBridge_AIManager plans its routes by index into it.
 * It therefore has to run before the start event. The hints and the destruction are separate timed
 * tasks, each set off by its own event.
 */
namespace Game;

/// <summary>Lays the pairs of panels, flashes the solid ones from the start on, and shatters them all at time-up.</summary>
public sealed class GlassBridge_PlatformManager : Component
{
    internal GameObject _platformPairPrefab = null!;
    internal float _destructDelay;
    internal float _destructDelayBetween;
    internal float _hintDelayStart = 1.5f;
    internal float _hintDelay = 1;
    internal float _hintDuration = 0.5f;

    /// <summary>From the start to the end.</summary>
    public GlassBridge_PlatformPair[] PlatformPairs { get; private set; } = [];

    /// <summary>As the solid panels light up, each time.</summary>
    public event Action? EventHintsShown;

    public void Construct(float startZ, float mapLength)
    {
        // With a length of 50, a distance of 5 and a padding of 6, floor(44 / 5) gives 8 steps, so
        // 9 pairs with a margin of (50 - 40) / 2 = 5.
        var (count, margin) = GlassBridge_Helper.FitPairs(mapLength);
        PlatformPairs = new GlassBridge_PlatformPair[count];
        for (int i = 0; i < count; i++)
        {
            var pair = _platformPairPrefab.Create(Transform);
            pair.Transform.SetZ(startZ + margin + FactoryGlassBridge.PlatformPairDistance * i);
            PlatformPairs[i] = new([.. pair.GetAllInChildren<GlassBridge_Platform>()]);
        }
    }

    protected override void OnWake()
    {
        this.Listen<Event_GlassBridge_Start>(_ => ShowHints().Forget());
        this.Listen<Event_GlassBridge_TimeUp>(_ => Destruct().Forget());
    }

    private async FrameTask ShowHints()
    {
        await Wait.Seconds(_hintDelayStart, LifeToken);
        // Has no exit of its own and runs until the life token ends the wait. By default the
        // panels are lit for 0.5 of every 1.5 seconds.
        while (true)
        {
            SetHintsEnabled(true);
            EventHintsShown?.Invoke();
            await Wait.Seconds(_hintDuration, LifeToken);
            SetHintsEnabled(false);
            await Wait.Seconds(_hintDelay, LifeToken);
        }
    }

    private void SetHintsEnabled(bool enabled)
    {
        foreach (var pair in PlatformPairs) pair.GetUnbreakable()!.SetHintEnabled(enabled);
    }

    private async FrameTask Destruct()
    {
        await Wait.Seconds(_destructDelay, LifeToken);
        foreach (var pair in PlatformPairs)
        {
            // Panels that a character has already broken ignore this call, so they make no second
            // sound or effect.
            pair.BreakAll();
            await Wait.Seconds(_destructDelayBetween, LifeToken);
        }
    }
}
