using Game;

namespace Content;

/// <summary>Moves a star along a row of pips as the rope moves, and lights those between it and the middle.</summary>
internal sealed class TugStandings : Behaviour
{
    private const float Sharpness = 12;
    private const float UnlitAlpha = 0.3f;

    public required TugOfWar_Pull Pull { get; init; }

    /// <summary>From the player's deadline to the rivals', with the middle in the middle.</summary>
    public required List<Image> Pips { get; init; }

    public required RectTransform Star { get; init; }

    protected override void OnLateUpdate()
    {
        int middle = Pips.Count / 2, reached = middle - Maths.RoundToInt(Pull.Lead * middle);
        for (int i = 0; i < Pips.Count; i++)
        {
            Pips[i].Alpha = i >= Math.Min(middle, reached) && i <= Math.Max(middle, reached) ? 1 : UnlitAlpha;
        }

        float goal = Pips[reached].GameObject.Rect.AnchoredPosition.X;
        Star.SetAnchoredPositionX(float.Lerp(Star.AnchoredPosition.X, goal, Maths.Damping(Sharpness, Clock.Delta)));
    }
}
