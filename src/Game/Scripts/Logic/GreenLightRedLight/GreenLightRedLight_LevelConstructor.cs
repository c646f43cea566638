namespace Game;

/// <summary>Places the start and the finish, and loads the level's scenery.</summary>
public sealed class GreenLightRedLight_LevelConstructor : Behaviour
{
    internal Transform _startTransform = null!;
    internal Transform _endTransform = null!;

    protected override void OnStart()
    {
        _startTransform.SetLocalZ(-GreenLightRedLight_Helper.GetMapLength() / 2);
        _endTransform.SetLocalZ(GreenLightRedLight_Helper.GetMapLength() / 2);
        LoadLevel().Forget();
    }

    private async FrameTask LoadLevel()
    {
        var level = FactoryGreenLightRedLight.LevelPrefabs.GetLoop(DataGreenLightRedLight.LevelIndex);
        var template = await level.Load().BindTo(GameObject).Loaded(LifeToken);
        template.Create(Transform);
    }
}

/// <summary>Marks the root of a level template.</summary>
public sealed class GreenLightRedLight_Level : Component;
