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
