namespace Game;

/// <summary>The stretch between two pads, centred on its origin and run along +z.</summary>
public sealed class EasyObby_Stage : Component
{
    internal AIWaypoint[] _aiWaypoints = [];

    // How far the bounds were widened beyond the stage's pieces; for authoring only.
    internal Vector3 _boundsExpandMax;
    internal Vector3 _boundsExpandMin;

    internal Vector3 _startPointOffset;
    internal Vector3 _endPointOffset;
    internal Bounds _bounds;

    private bool _meshCombined;

    /// <summary>The racers' route, in order.</summary>
    public AIWaypoint[] AIWaypoints => _aiWaypoints;

    /// <summary>How far the pad before it lies off the stage's middle line.</summary>
    public Vector3 StartPointOffset => _startPointOffset;

    /// <summary>How far the pad after it lies off the stage's middle line.</summary>
    public Vector3 EndPointOffset => _endPointOffset;

    /// <summary>Its depth is the distance between the two pads' edges.</summary>
    public Bounds Bounds => _bounds;

    public void Construct() => CombineMeshes();

    /// <summary>Merges all that stands still. Only the first call does anything.</summary>
    public void CombineMeshes()
    {
        if (_meshCombined) return;

        _meshCombined = true;
        GameObject.CombineStillMeshes();
    }
}
