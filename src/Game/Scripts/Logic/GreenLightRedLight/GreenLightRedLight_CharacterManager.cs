namespace Game;

/// <summary>Spawns the runners and lines them up, the player among them, in a staggered grid behind the start.</summary>
public sealed class GreenLightRedLight_CharacterManager : Behaviour
{
    internal GameObject _aiPrefab = null!;
    internal int _columnCount;
    internal int _rowCount;
    internal float _horizontalSpace;
    internal float _verticalSpace;
    internal float _startPadding;

    private Character[] _characters = [];

    /// <summary>Every runner, dead or alive, the player included.</summary>
    public Character[] Characters => _characters;

    protected override void OnWake() => this.Listen<Event_GreenLightRedLight_Start>(StaticBus_GreenLightRedLight_Start);

    protected override void OnStart()
    {
        Vector3[] cells = [.. GridCells()];
        var player = Player.Instance!;
        _characters = [player.Character, .. cells.Skip(1).Select(_ => _aiPrefab.Create(Transform).GetInChildren<Character>()!)];
        foreach (var character in _characters) character.Transform.Parent!.GameObject.Add<GreenLightRedLight_Character>();

        _characters.Shuffle();
        foreach (var (character, cell) in _characters.Zip(cells))
        {
            character.Revive(cell, Quaternion.Identity);
            character.SetEnabled(false);
        }

        player.CameraManager.ResetPositionAndRotation();
    }

    private void StaticBus_GreenLightRedLight_Start(Event_GreenLightRedLight_Start _)
    {
        foreach (var character in _characters) character.SetEnabled(true);
    }

    /// <summary>Every second row is one short and stands in the gaps of the row before it.</summary>
    private IEnumerable<Vector3> GridCells()
    {
        float front = -(GreenLightRedLight_Helper.GetMapLength() / 2 + _startPadding);
        for (int row = 0; row < _rowCount; row++)
        {
            int count = _columnCount - row % 2;
            for (int column = 0; column < count; column++)
            {
                yield return new((column - (count - 1) / 2f) * _horizontalSpace, 0, front - row * _verticalSpace);
            }
        }
    }
}
