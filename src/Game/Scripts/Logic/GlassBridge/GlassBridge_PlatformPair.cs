namespace Game;

/// <summary>The panels that lie side by side, of which one, picked at random, will not hold.</summary>
public sealed class GlassBridge_PlatformPair
{
    public GlassBridge_PlatformPair(GlassBridge_Platform[] platforms)
    {
        Platforms = platforms;
        platforms.GetRandom().SetBreakable(true);
    }

    public GlassBridge_Platform[] Platforms { get; }

    public GlassBridge_Platform? GetBreakable() => Array.Find(Platforms, static platform => platform.IsBreakable);

    public GlassBridge_Platform? GetUnbreakable() => Array.Find(Platforms, static platform => !platform.IsBreakable);

    public void BreakAll()
    {
        foreach (var platform in Platforms) platform.Break();
    }
}
