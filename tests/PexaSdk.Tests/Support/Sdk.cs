/*
 * Sets up and drives one run of the SDK for a test. Start installs this object as the device
 * clock, registers the configuration and launches a splash and an empty home scene. After that,
 * Run steps the game's time, Await steps frames while real time passes for the network, and Ads,
 * Lines and Journal show what happened.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Pexa.Core.Pref;

namespace Pexa.Tests;

/// <summary>A run of the SDK with bare house ads, on a device clock that only the test moves.</summary>
internal sealed class Sdk : TimeProvider
{
    public const long FirstOpen = 1_800_000_000;

    private static readonly TimeSpan NetworkPatience = TimeSpan.FromSeconds(30);

    public PexaConfig Config { get; } = new()
    {
        adjustAppToken = "token",
        maxInterstitial = "inter",
        maxRewarded = "reward",
        maxAppOpen = "open",
        maxBanner = "banner",
        maxMREC = "rectangle",
    };

    public string LogServer { get; init; } = "";

    public string Remote { get; init; } = "";

    public string? Folder { get; init; }

    public string Version { get; init; } = "1.7";

    public float SplashSeconds { get; init; }

    public long SecondsSinceFirstOpen { get; set; }

    public Run Run { get; private set; } = null!;

    public List<(HouseAdOrder Order, GameObject Ad)> Ads { get; } = [];

    public IReadOnlyList<string> Lines => Run.Logged(LogLevel.Info);

    /// <summary>
    /// The ad screen built last among those still alive; banners and rectangles get none from
    /// BuildAd.
    /// </summary>
    public HouseAdScreen? Screen => Ads.Select(built => built.Ad.Get<HouseAdScreen>()).LastOrDefault(screen => screen.IsAlive());

    /// <summary>
    /// Throws if nothing has created the file yet.
    /// </summary>
    public static JsonNode[] Journal(string fileName) =>
        [.. File.ReadLines(Path.Combine(App.DataFolder, fileName)).Select(line => JsonNode.Parse(line)!)];

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(FirstOpen + SecondsSinceFirstOpen);

    /// <summary>Starts on the splash scene and runs the few frames in which the ads load.</summary>
    public Sdk Start()
    {
        // The process-wide settings are put in place before Run.Start, which launches the app that
        // uses them.
        Providers.DeviceClock = this;
        Providers.Analytics = new LocalAnalytics(Remote);
        PexaLog.ServerUrl = LogServer;
        EncryptUtils.SetKey("abcdefghij0123456789");
        Resources.Register(PexaConfig.ResourcePath, () => Config);
        Resources.Register(HouseAdsConfig.ResourcePath,
            () => new HouseAdsConfig { BuildAd = BuildAd, BuildDebugger = _ => new("Debugger") });

        // A given Folder replaces the run's own, so that saved data can carry over to another run.
        Run = Run.Start(folder => new AppSetup
        {
            DataFolder = Folder ?? folder,
            Version = Version,
            Seed = Random.Shared.Next(),
            Scenes = [new("Splash", () => [new("Splash") { new SplashScene { timeLoading = SplashSeconds } }]), new("Home", () => [])],
        });
        Run.Frames(4);
        return this;
    }

    /// <summary>Runs frames, each worth so many seconds to the game, while the network does its work.</summary>
    public void Await(Func<bool> condition, float frameSeconds = 0, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // Measured in real time, since a frame is worth 0 seconds by default and the game's time
        // then stands still.
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < NetworkPatience, $"Gave up waiting for {what}\n{string.Join('\n', Lines.Concat(Run.Errors))}");
            // Bypasses Run.Frames, so neither its FrameSeconds nor its frame events apply.
            App.Frame(frameSeconds);
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Needs an ad screen that is still alive after the given time; without one, Screen is null and
    /// this throws.
    /// </summary>
    public void WatchAd(float seconds)
    {
        Run.Seconds(seconds);
        Screen!.Close();
        Run.Frames(2);
    }

    private GameObject BuildAd(HouseAdOrder order)
    {
        var ad = new GameObject("Ad");
        if (order.Format is not (AdFormat.Banner or AdFormat.MediumRectangle)) ad.Add<HouseAdScreen>();
        Ads.Add((order, ad));
        return ad;
    }
}
