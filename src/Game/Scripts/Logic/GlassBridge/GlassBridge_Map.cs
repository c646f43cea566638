namespace Game;

/// <summary>The two ends of the bridge, and the barrier that holds everyone back until the start.</summary>
public sealed class GlassBridge_Map : Behaviour
{
    internal Transform _startTransform = null!;
    internal Transform _endTransform = null!;
    internal GameObject _objBlocker = null!;

    public Vector3 StartPosition => _startTransform.Position;

    public Vector3 EndPosition => _endTransform.Position;

    /// <summary>Moves the start; the end stays where the scene put it.</summary>
    public void Construct(float mapLength) => _startTransform.SetLocalZ(_endTransform.LocalPosition.Z - mapLength);

    protected override void OnWake() => this.Listen<Event_GlassBridge_Start>(_ => _objBlocker.SetActive(false));

    protected override void OnStart() => _objBlocker.SetActive(true);
}
