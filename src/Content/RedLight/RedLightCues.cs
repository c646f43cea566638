using Game;

namespace Content;

/// <summary>Turns the owl's eyes red from each red light to the next green one.</summary>
internal sealed class OwlGlare : Component
{
    public required Renderer Eyes { get; init; }

    protected override void OnWake()
    {
        var irises = Eyes.Material = Eyes.Material.Copy();
        this.Listen<Event_GreenLightRedLight_Red>(_ => irises.Color = Palette.Hazard);
        this.Listen<Event_GreenLightRedLight_Green>(_ => irises.Color = Owl.CalmEyes);
    }
}

/// <summary>Shows one of two looks, by the light that is on.</summary>
internal sealed class LightSwitch : Component
{
    public required GameObject OnGreen { get; init; }

    public required GameObject OnRed { get; init; }

    protected override void OnWake()
    {
        this.Listen<Event_GreenLightRedLight_Green>(_ => Show(isGreen: true));
        this.Listen<Event_GreenLightRedLight_Red>(_ => Show(isGreen: false));
    }

    private void Show(bool isGreen)
    {
        OnGreen.SetActive(isGreen);
        OnRed.SetActive(!isGreen);
    }
}

internal sealed class RunnerRemains : Component
{
    protected override void OnWake() =>
        this.Listen<Event_GreenLightRedLight_CharacterDie>(death => Remains.Rescue(death.Character.Character));
}
