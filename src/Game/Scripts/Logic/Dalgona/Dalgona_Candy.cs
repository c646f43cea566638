namespace Game;

/// <summary>Succeeds once every outer piece is broken off, and fails as soon as a piece of the shape breaks.</summary>
public sealed class Dalgona_Candy : Behaviour
{
    internal Transform _rootIn = null!;
    internal Transform _rootOut = null!;

    private Dalgona_CandyPiece[] _piecesIn = [];
    private Dalgona_CandyPiece[] _piecesOut = [];

    /// <summary>The shape. Empty until the candy has started.</summary>
    public IReadOnlyList<Dalgona_CandyPiece> PiecesIn => _piecesIn;

    /// <summary>What surrounds the shape. Empty until the candy has started.</summary>
    public IReadOnlyList<Dalgona_CandyPiece> PiecesOut => _piecesOut;

    /// <summary>Makes a piece of each of the root's children.</summary>
    public static Dalgona_CandyPiece[] SetupPieces(Transform root, bool addHighlight, Action onBroken)
    {
        Dalgona_CandyPiece[] pieces = [.. root.Children.Select(child => child.GameObject.Add<Dalgona_CandyPiece>())];
        foreach (var piece in pieces)
        {
            if (addHighlight) piece.AddHighlight();
            piece.EventBroken += onBroken;
        }

        return pieces;
    }

    public void DisablePieces()
    {
        foreach (var piece in _piecesIn.Concat(_piecesOut)) piece.SetEnabled(false);
    }

    // Time running out is a result too, and a late break must not follow it with another.
    protected override void OnWake() => this.Listen<Event_Dalgona_Result>(_ => DisablePieces());

    protected override void OnStart()
    {
        _piecesIn = SetupPieces(_rootIn, addHighlight: false, PieceIn_OnBroken);
        _piecesOut = SetupPieces(_rootOut, addHighlight: true, PieceOut_OnBroken);
    }

    private void PieceIn_OnBroken()
    {
        Vibration.Vibrate(VibrationType.Failure);
        Finish(isSuccess: false);
    }

    private void PieceOut_OnBroken()
    {
        Vibration.Vibrate(VibrationType.ImpactMedium);
        if (Array.TrueForAll(_piecesOut, static piece => piece.IsBroken)) Finish(isSuccess: true);
    }

    private void Finish(bool isSuccess)
    {
        DisablePieces();
        StaticBus<Event_Dalgona_Result>.Post(new(isSuccess));
    }
}
