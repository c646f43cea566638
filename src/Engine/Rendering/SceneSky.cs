namespace Engine;

/// <summary>Gives a scene its sky.</summary>
public sealed class SceneSky : Component
{
    public Sky Sky { get; set; } = Sky.Day;

    protected override void OnEnable() => Sky.Current = Sky;
}
