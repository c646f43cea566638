namespace Content;

/// <summary>Stays on the tip of the power bar's fill.</summary>
internal sealed class TugNeedle : Behaviour
{
    public required Image Fill { get; init; }

    protected override void OnLateUpdate() => GameObject.Rect.SetAnchoredPositionX(Fill.FillAmount * Fill.GameObject.Rect.Size.X);
}
