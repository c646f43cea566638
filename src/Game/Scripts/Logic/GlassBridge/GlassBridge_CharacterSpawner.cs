namespace Game;

/// <summary>Lines the crowd up in a grid behind the start, with the player in a random cell. All become its children.</summary>
public sealed class GlassBridge_CharacterSpawner : Component
{
    internal GameObject _aiPrefab = null!;
    internal Vector3 _startOffset;
    internal int _rowCount;
    internal int _colCount;

    /// <summary>Between columns, and between rows.</summary>
    internal Vector2 _spacing;

    /// <summary>In spawn order: the front row first.</summary>
    public List<AI> AI { get; } = [];

    public void Construct(Vector3 startPosition)
    {
        int playerCell = Rng.Game.Range(0, _rowCount * _colCount);
        var frontLeft = startPosition + _startOffset + Vector3.Left * (_spacing.X * (_colCount / 2));
        for (int cell = 0; cell < _rowCount * _colCount; cell++)
        {
            var member = cell == playerCell ? Player.Instance!.GameObject : SpawnAI();
            member.Transform.SetParent(Transform);

            (int row, int column) = Math.DivRem(cell, _colCount);
            var position = frontLeft + new Vector3(_spacing.X * column, 0, -_spacing.Y * row);
            member.GetInChildren<Character>()!.Motor.Teleport(position, Quaternion.Identity);
        }
    }

    private GameObject SpawnAI()
    {
        var member = _aiPrefab.Create();
        AI.Add(member.Require<AI>());
        return member;
    }
}
