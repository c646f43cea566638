namespace Content;

/// <summary>Grows the saucer out of nothing as it comes down, and shrinks it away as it leaves.</summary>
internal sealed class SaucerFlight : Behaviour
{
    private const float GrowingHeight = 1.2f;

    public required Transform Model { get; init; }

    protected override void OnLateUpdate()
    {
        float growth = Maths.Clamp01((LaserRails.DropHeight - Transform.Position.Y) / GrowingHeight);
        Model.LocalScale = new(Maths.Lerp(0.05f, 1, growth));
    }
}
