namespace Game;

public sealed class TheFloorIsLava_LevelPoints : Component
{
    internal Transform _spawnPoint = null!;
    internal Transform _highestPoint = null!;
    internal Transform _cameraPoint = null!;

    public Transform spawnPoint => _spawnPoint;

    /// <summary>Where the tour's arrow points.</summary>
    public Transform highestPoint => _highestPoint;

    /// <summary>Where the tour's camera flies to.</summary>
    public Transform cameraPoint => _cameraPoint;
}
