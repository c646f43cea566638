namespace Game;

public static class GreenLightRedLight_Helper
{
    private const float RunSpeed = 4.5f;

    public static float GetMapLength() => FactoryGreenLightRedLight.LevelLength;

    /// <summary>The run itself, the red lights that fall into it, and the spare time, which drops only at the last level.</summary>
    public static float GetTimeTotal()
    {
        float run = GetMapLength() / RunSpeed;
        int redLights = Maths.RoundToInt(run / FactoryGreenLightRedLight.GreenLightDurationMin);
        float factor = MathF.Floor(LevelScaling.Factor(DataGreenLightRedLight.LevelIndex, FactoryGreenLightRedLight.LevelCount));
        return run + redLights * FactoryGreenLightRedLight.RedLightDuration + FactoryGreenLightRedLight.TimeExtra.LastToFirst(factor);
    }
}
