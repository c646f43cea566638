namespace Game;

public static class GlassBridge_Helper
{
    public static float GetMapLength() => FactoryGlassBridge.MapLength.FirstToLast(FactoryGlassBridge.LevelFactor);

    /// <summary>How many pairs fit, and how far the outermost ones lie from the two ends when all are centred.</summary>
    public static (int Count, float Margin) FitPairs(float mapLength)
    {
        float distance = FactoryGlassBridge.PlatformPairDistance;
        int steps = (int)MathF.Floor((mapLength - FactoryGlassBridge.PlatformPairPadding) / distance);
        return (steps + 1, (mapLength - distance * steps) / 2);
    }
}
