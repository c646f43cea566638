using Game;

namespace Content;

/// <summary>The measures that the rules and the scenery share. The rope runs along x, and the piers' decks are at height 0.</summary>
internal static class TugLayout
{
    public const int TeamSize = 5;
    public const float PullerGap = 1.15f;
    public const float FileGap = 0.6f;

    /// <summary>Exact in binary, so that <see cref="StepsToWin"/> of them add up to the deadline and not to a hair less.</summary>
    public const float Step = 0.25f;

    public const int StepsToWin = 7;
    public const float Deadline = Step * StepsToWin;

    /// <summary>Where each pier ends, and a dragged puller falls.</summary>
    public const float Brink = Deadline + TugOfWar_TeamDie.s_offset;

    /// <summary>Puts the front puller's toes on the brink at the deadline.</summary>
    public const float FrontPuller = Brink + Deadline + 0.35f;

    public const float LastPuller = FrontPuller + (TeamSize - 1) * PullerGap;

    /// <summary>Takes the last loser well clear of the pier.</summary>
    public const float FinalDrag = LastPuller - Deadline - Brink + 0.9f;

    public const float PierEnd = LastPuller + Deadline + FinalDrag + 3;
    public const float PierHalfWidth = 1.7f;
    public const float RopeHeight = 0.78f;
    public const float Ground = -4.2f;
    public const float PitSurface = -2.9f;
    public const float PitRadius = 4.4f;
}

/// <summary>A team's end of the rope, and the colour that marks all that is theirs.</summary>
/// <param name="Sign">The sign of x on that side.</param>
internal sealed record TugSide(string Name, int Sign, Color Color, Glaze Glaze)
{
    public static TugSide Player { get; } = new("YOUR TEAM", -1, Palette.Blue, Glaze.Plain);

    public static TugSide Rivals { get; } = new("RIVALS", 1, Color.Hex(0xFF6FA8), Glaze.Title);

    public static TugSide[] Both { get; } = [Player, Rivals];
}
