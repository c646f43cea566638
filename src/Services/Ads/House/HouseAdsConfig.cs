namespace Services;

/// <summary>What the house ads look like. Without this asset no ad loads.</summary>
public sealed class HouseAdsConfig : Asset
{
    public const string ResourcePath = "Services/HouseAds";

    /// <summary>Builds a dormant ad. The root of a full-screen one carries a <see cref="HouseAdScreen"/>.</summary>
    public required Func<HouseAdOrder, GameObject> BuildAd { get; init; }

    /// <summary>Builds a dormant screen that lists these lines and destroys itself when it is closed.</summary>
    public required Func<IReadOnlyList<string>, GameObject> BuildDebugger { get; init; }

    internal static HouseAdsConfig? Loaded => Resources.Load<HouseAdsConfig>(ResourcePath);
}

/// <param name="Format">The shape of the ad.</param>
/// <param name="Number">Counts up from ad to ad, so that the subjects can take turns.</param>
/// <param name="Position">Where an ad that does not cover the screen sits.</param>
/// <param name="Background">The colour behind such an ad.</param>
public sealed record HouseAdOrder(AdFormat Format, int Number, AdPosition Position = AdPosition.Centered, Color Background = default);
