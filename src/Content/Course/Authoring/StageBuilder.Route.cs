using Game;

namespace Content;

// The steps that a stage is described in. A gap is from edge to edge, and a veer is in degrees from straight ahead.
internal sealed partial class StageBuilder
{
    /// <summary>How far short of its nearest a moving deck may be when a racer sets off for it.</summary>
    private const float BoardingSlack = 0.45f;

    /// <summary>The share of a deck over which racers spread.</summary>
    private const float Spread = 0.2f;

    private readonly List<AIWaypoint> _route = [];

    // To begin with, the front of the pad.
    private Deck _underfoot = new(new("Pad"), 2, 2);

    // Where the last waypoint is when it is left, and whether it moves.
    private Vector3 _departure;
    private bool _isAboard;

    /// <summary>The middle of the last deck; of one that moves, where it is left.</summary>
    public Vector3 Here { get; private set; } = new(0, 0, -1);

    /// <summary>Where the middle of the next deck would be.</summary>
    public Vector3 Beyond(Deck deck, float gap, float rise = 0, float veer = 0)
    {
        var way = Vector3.FromYaw(veer);
        return Here + way * (_underfoot.Reach(way) + gap + deck.Reach(way)) + Vector3.Up * rise;
    }

    /// <summary>A deck to land and take aim on.</summary>
    public Vector3 Hop(Deck deck, float gap, float rise = 0, float veer = 0) => HopTo(deck, Beyond(deck, gap, rise, veer));

    public Vector3 HopTo(Deck deck, Vector3 middle)
    {
        Lay(deck, middle);
        Via(middle, Spread * MathF.Min(deck.Width, deck.Depth));
        return middle;
    }

    /// <summary>A deck to run straight over, without a pause.</summary>
    public Vector3 Dash(Deck deck, float gap, float rise = 0) => Lay(deck, Beyond(deck, gap, rise));

    /// <summary>Places a deck and leaves the route alone.</summary>
    public Vector3 Lay(Deck deck, Vector3 middle)
    {
        Add(deck.Model.At(middle));
        (Here, _underfoot) = (middle, deck);
        return middle;
    }

    /// <summary>A floor for obstacles. Say with <c>Via</c> how it is crossed.</summary>
    public Lane Runway(float width, float length, float gap = 0, float thickness = Platforms.Thickness) =>
        new(Dash(Slab(width, length, thickness), gap) - Vector3.Forward * length / 2, width, length);

    /// <summary>A waypoint on what has been laid already.</summary>
    public void Via(Vector3 point, float spread = 0) =>
        Mark(_pieces.Add(new GameObject("Waypoint").At(point)), point, point, spread, moves: false);

    /// <summary>A waypoint behind an obstacle, which racers set off for only on its beat.</summary>
    public void Via(Vector3 point, Beat beat)
    {
        WaitFor(point);
        Mark(_pieces.Add(beat.Cue(point)), point, point, spread: 0, moves: false);
    }

    /// <summary>A deck that has been set moving. Its seat is boarded at one place and left at another.</summary>
    public void Board(Deck deck, Vector3 boardAt, Vector3 leaveAt, Vector3 seat = default)
    {
        Add(deck.Model.Tagged(GameConstants.TagMovingPlatform));
        Mark(deck.Model.Add(new GameObject("Waypoint").At(seat)), boardAt, leaveAt, spread: 0, moves: true);
        (Here, _underfoot) = (leaveAt, deck);
    }

    /// <summary>A deck that travels on from where it is boarded, and back. Of two in a row, one must start away for them to meet.</summary>
    public Vector3 Ride(float width, float depth, float gap, Vector3 travel, float seconds, bool startsAway = false)
    {
        var deck = new Deck(new("Footprint"), width, depth);
        var near = Beyond(deck, gap);
        var (from, to) = startsAway ? (near + travel, near) : (near, near + travel);
        Board(deck with { Model = Platforms.Moving(width, depth, NextColor(), from, to, seconds) }, near, near + travel);
        return near;
    }

    /// <summary>A tower with a ladder up its near face. Across a gap the ladder hangs lower, to be caught in flight.</summary>
    public void Climb(float height, float width, float depth, float gap = 0, float across = 0)
    {
        float overhang = gap > 0 ? 1.5f : 0;
        var tower = Slab(width, depth, height + overhang + Platforms.Thickness);
        var top = Beyond(tower, gap, height);
        var foot = top + new Vector3(across, -height, -depth / 2);
        Via(foot - Vector3.Forward * (gap + 1));
        Lay(tower, top);
        Add(Platforms.Ladder(height + overhang, NextColor()).At(foot - Vector3.Up * overhang)
            .With(Shapes.Block(new(1.5f, height + overhang - 0.05f, 0.04f), Palette.Plum, rounding: 0)));
        Via(foot + new Vector3(0, height, 1));
    }

    /// <summary>Ends the stage with the next pad, straight ahead.</summary>
    public void Finish(float gap = 0, float rise = 0)
    {
        _exit = Here + new Vector3(0, rise, _underfoot.Depth / 2 + gap);
        if (_isAboard) WaitFor(_exit + new Vector3(0, -CheckpointPad.Top, CheckpointPad.Size / 2));
    }

    /// <summary>Ends the stage where a runway does.</summary>
    public void Finish(Lane lane)
    {
        Via(lane.End);
        Finish();
    }

    private void Mark(GameObject holder, Vector3 arrival, Vector3 departure, float spread, bool moves)
    {
        var waypoint = holder.Add(new AIWaypoint { _x = spread, _z = spread });
        if (_route.Count > 0) _route[^1]._next = [waypoint];
        if (moves || _isAboard) WaitFor(arrival);
        _route.Add(waypoint);
        (_departure, _isAboard) = (departure, moves);
    }

    private void WaitFor(Vector3 arrival) =>
        (_route[^1]._type, _route[^1]._radius) = (AIWaypointType.WaitForDistance, Vector3.Distance(_departure, arrival) + BoardingSlack);
}
