namespace Playtest;

/// <summary>
/// A careful hand: it takes hold of the needle, looks for the nearest piece, and drags there slowly and a little shakily, keeping
/// clear of the shape. It aims the pointer and never corrects it, so it wins only if the needle keeps pace.
/// </summary>
internal sealed class CandyPlayer : LevelGamePlayer<DataDalgona>
{
    /// <summary>Metres a second: 150 pixels in a window 720 high.</summary>
    private const float Speed = 0.9f;

    private const float SecondsToLook = 0.3f;
    private const float Tremor = 0.012f;

    private CandyChart? _chart;
    private Stack<Vector2> _route = [];
    private Vector2 _hand;
    private float _lookingUntil;

    public override string Name => "candy";

    public override int LevelCount => FactoryDalgona.LevelConfigs.Length;

    protected override MiniGameType Type => MiniGameType.Dalgona;

    protected override IEnumerable<int> TourLevels => Enumerable.Range(1, 12);

    protected override int HeaviestLevel => 12;

    protected override bool IsAtItsBusiest => _chart != null && _chart.Candy.PiecesOut.Count(piece => piece.IsBroken) > 1;

    protected override void Act(Goal goal)
    {
        bool canDrag = World.Find<Dalgona_GUI>() is { } gui && Pointer.CanReach(gui.PointerDrag.GameObject, out _);
        if (canDrag && _chart == null) TakeHold();
        else if (canDrag) Move(goal);

        if (canDrag) Hands.PostPointerMove(Vector2.Round(Camera.Main!.WorldToScreenPoint(_chart!.ToWorld(_hand + Shake())).XY));
        Hands.PostPointerButton(canDrag);
    }

    private static Vector2 Shake() => new Vector2(MathF.Sin(Clock.Time * 23), MathF.Sin(Clock.Time * 31)) * Tremor;

    private void TakeHold()
    {
        var needle = World.Find<Dalgona_Needle>()!.Transform;
        (_chart, _hand) = (new(World.Find<Dalgona_Candy>()!), needle.LocalPosition.XZ);
    }

    private void Move(Goal goal)
    {
        if (_route.Count == 0)
        {
            _route = goal == Goal.Win ? _chart!.RouteToNearestPiece(_hand) : new([_chart!.PointOfShape]);
            _lookingUntil = Clock.Time + SecondsToLook;
        }

        if (Clock.Time < _lookingUntil) return;

        for (float reach = Speed * Run.FrameSeconds; reach > 0 && _route.TryPeek(out var next);)
        {
            var way = next - _hand;
            _hand += way.ClampLength(reach);
            reach -= way.Length();
            if (reach >= 0) _route.Pop();
        }
    }
}
