using Game;

namespace Content;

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
