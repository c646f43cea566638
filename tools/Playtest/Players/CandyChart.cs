namespace Playtest;

/// <summary>Finds a safe way for the needle over a candy in its playing pose. Points are the candy's own x and z.</summary>
internal sealed class CandyChart(Dalgona_Candy candy)
{
    /// <summary>The needle is kept this far from the shape: 11 pixels in a window 720 high.</summary>
    private const float Room = 0.065f;

    /// <summary>A point counts as on a piece when the piece reaches this far round it.</summary>
    private const float Bite = 0.012f;

    private const float Cell = 0.025f;
    private const int CellsEachWay = 84;

    private static readonly Vector2[] Diagonals = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
    private static readonly Vector2[] Neighbours = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1), .. Diagonals];

    private readonly Dictionary<Vector2, bool> _isSafe = [];
    private readonly List<Collider> _touched = [];

    public Dalgona_Candy Candy => candy;

    public Vector2 PointOfShape => candy.PiecesIn[0].Require<MeshRenderer>().Mesh!.Vertices[0].Position.XZ;

    public Vector3 ToWorld(Vector2 point) => candy.Transform.TransformPoint(new(point.X, 0, point.Y));

    /// <summary>Empty if no whole outer piece can be reached.</summary>
    public Stack<Vector2> RouteToNearestPiece(Vector2 from)
    {
        var start = Vector2.Round(from / Cell);
        Dictionary<Vector2, Vector2> cameFrom = new() { [start] = start };
        PriorityQueue<Vector2, float> frontier = new([(start, 0f)]);
        while (frontier.TryDequeue(out var cell, out float distance))
        {
            if (IsOnWholePiece(cell * Cell))
            {
                Stack<Vector2> route = [];
                for (; cell != start; cell = cameFrom[cell]) route.Push(cell * Cell);
                return route;
            }

            foreach (var step in Neighbours)
            {
                if (IsSafe(cell + step) && cameFrom.TryAdd(cell + step, cell)) frontier.Enqueue(cell + step, distance + step.Length());
            }
        }

        return [];
    }

    private bool IsSafe(Vector2 cell)
    {
        if (_isSafe.TryGetValue(cell, out bool isSafe)) return isSafe;

        return _isSafe[cell] = cell.Length() < CellsEachWay && !Touches(cell * Cell, Room, candy._rootIn);
    }

    private bool IsOnWholePiece(Vector2 point) => Diagonals.All(corner => Touches(point + corner * Bite, Bite / 4, candy._rootOut));

    private bool Touches(Vector2 point, float radius, Transform pieces)
    {
        Physics.OverlapSphere(ToWorld(point), radius, _touched, LayerMask.Of(GameLayers.Debris));
        return _touched.Exists(collider => collider.Transform.Parent == pieces && !collider.Require<Dalgona_CandyPiece>().IsBroken);
    }
}
