using Game;

namespace Content;

/// <summary>
/// Lays a stage out from the edge of one pad to the edge of the next, along +z. Each step places a deck by its gap from the last and
/// puts the racers' waypoint on it, so the route cannot drift from the platforms. Racers pause at every waypoint, and jump by themselves.
/// </summary>
/// <param name="theme">The world's colours and stones.</param>
/// <param name="number">Its place in the world, from 1.</param>
/// <param name="difficulty">From 0 at the start of the first world to 1 at the end of the last.</param>
internal sealed partial class StageBuilder(WorldTheme theme, int number, float difficulty)
{
    // Beyond these, the low tier leaves a piece out.
    private const float StillSight = 135;
    private const float MovingSight = 70;

    private readonly GameObject _pieces = new("Pieces");
    private string _title = "";
    private int _colorsUsed;
    private Vector3 _exit;

    public WorldTheme Theme => theme;

    /// <summary>1 or -1, so that a kind of stage is mirrored from one showing to the next.</summary>
    public int Side => number % 2 == 0 ? 1 : -1;

    /// <summary>The same numbers at every visit, so that a stage can be learnt.</summary>
    public Rng Dice { get; } = new(number + (int)(difficulty * 1000));

    /// <summary>A measure that grows or shrinks with the difficulty.</summary>
    public float By(float easy, float hard) => float.Lerp(easy, hard, difficulty);

    public int Count(int easy, int hard) => Maths.RoundToInt(By(easy, hard));

    /// <summary>To one side for an even index, to the other for an odd one.</summary>
    public float Alternate(int index, float amount = 1) => index % 2 == 0 ? Side * amount : -Side * amount;

    public Color NextColor() => theme.Color(number + _colorsUsed++);

    /// <summary>Names the stage, and puts up the sign that tells a newcomer what to do.</summary>
    public void Title(string title, string advice)
    {
        _title = title;
        Add(CourseSigns.StageSign(number, title, advice).At(-4.6f, 3.1f, -0.4f));
    }

    public void Add(params ReadOnlySpan<GameObject> pieces)
    {
        foreach (var piece in pieces) _pieces.Add(piece);
    }

    public GameObject Build(Action<StageBuilder> describe)
    {
        Via(Here, spread: 1.2f);
        describe(this);

        var extent = new Bounds(Vector3.Zero, Vector3.Zero);
        _pieces.At(-_exit / 2 + Vector3.Up * CheckpointPad.Top);
        foreach (var renderer in _pieces.GetAllInChildren<MeshRenderer>())
        {
            renderer.IsStatic = renderer.GetInParents<Behaviour>() == null;
            renderer.CullDistance = renderer.IsStatic || renderer.Get<Planet>() != null ? StillSight : MovingSight;
            renderer.CastShadows &= renderer.IsStatic;
            extent = extent.Including(renderer.Bounds);
        }

        var toExit = _exit with { Z = 0 } / 2;
        return new(_title)
        {
            _pieces,
            new EasyObby_Stage
            {
                _aiWaypoints = [.. _route],
                _startPointOffset = -toExit,
                _endPointOffset = toExit,
                _bounds = new(extent.Center with { Z = 0 }, extent.Size with { Z = _exit.Z }),
            },
        };
    }
}
