namespace Game;

/// <summary>Moves the needle over its parent's x and z as the pointer is dragged right and up.</summary>
public sealed class Dalgona_NeedleControl : Component
{
    internal Transform _needdleTransform = null!;

    /// <summary>The needle's travel area, centred on its parent's origin.</summary>
    internal Vector3 _boundsSize;

    protected override void OnWake() => this.Listen<Event_Dalgona_Control>(StaticBus_Dalgona_Control);

    private void StaticBus_Dalgona_Control(Event_Dalgona_Control control)
    {
        var position = _needdleTransform.LocalPosition;
        var travel = control.Delta / Screen.UsableDpi * FactoryDalgona.NeedleControlSensitive;
        var reach = _boundsSize.XZ / 2;
        var moved = Vector2.Clamp(position.XZ + travel, -reach, reach);
        _needdleTransform.LocalPosition = new(moved.X, position.Y, moved.Y);
    }
}
