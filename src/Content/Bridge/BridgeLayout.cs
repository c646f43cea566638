using Game;

namespace Content;

/// <summary>The measurements of one level. The bridge runs along +z and ends at the origin; everything is walked on at height 0.</summary>
internal sealed class BridgeLayout(float length)
{
    public const float PaneSize = 2.2f;

    /// <summary>A critter can run over a gap of a metre; this one has to be jumped.</summary>
    public const float PairDistance = 3.6f;

    /// <summary>From the middle of the bridge to the middle of a pane.</summary>
    public const float PaneX = (PaneSize + 0.8f) / 2;

    /// <summary>Leaves the same gap at each end as between two pairs.</summary>
    public const float Padding = PairDistance * 2 - PaneSize;

    public const float GateWidth = PaneX * 2 + PaneSize;
    public const float DeckWidth = 14;
    public const float DeckDepth = 12;
    public const float DeadlyDrop = 14;

    private readonly (int Count, float Margin) _pairs = GlassBridge_Helper.FitPairs(length);

    public int PairCount => _pairs.Count;

    /// <summary>Lengths fall between whole pairs, so the decks reach past their markers to keep the outer jumps like the rest.</summary>
    public float StartEdge => PairZ(0) - Padding / 2;

    /// <inheritdoc cref="StartEdge"/>
    public float FinishEdge => PairZ(PairCount - 1) + Padding / 2;

    /// <summary>A hair more than the pairs need, so that rounding never loses one.</summary>
    public static float LengthFor(int pairs) => Padding + PairDistance * (pairs - 1) + 0.01f;

    public float PairZ(int index) => _pairs.Margin + PairDistance * index - length;
}
