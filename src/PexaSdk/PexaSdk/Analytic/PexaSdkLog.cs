namespace Pexa;

/// <summary>Marks an object of the SDK that outlives its scene.</summary>
public sealed class PexaSdkLog : Component
{
    public static PexaSdkLog? INSTANCE;

    protected override void OnWake()
    {
        INSTANCE = this;
        GameObject.KeepAcrossScenes();
    }
}
