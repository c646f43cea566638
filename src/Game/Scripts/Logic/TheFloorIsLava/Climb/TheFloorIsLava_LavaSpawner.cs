namespace Game;

/// <summary>Covers an area with cubes of lava, whose tops are level with the root.</summary>
public sealed class TheFloorIsLava_LavaSpawner : Component
{
    internal Transform _root = null!;
    internal GameObject _tilePrefab = null!;
    internal float _tileSize;

    public void Construct(Vector2 size)
    {
        var first = new Vector3(_tileSize - size.X, -_tileSize, _tileSize - size.Y) / 2;
        for (int i = 0; i < Maths.RoundToInt(size.X / _tileSize); i++)
        {
            for (int j = 0; j < Maths.RoundToInt(size.Y / _tileSize); j++)
            {
                _tilePrefab.Create(_root, worldPositionStays: false).Transform.LocalPosition = first + new Vector3(i, 0, j) * _tileSize;
            }
        }
    }
}
