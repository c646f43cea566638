/*
 * Checks the way from the splash to the home scene and what is kept on disk: first open time,
 * client id, play count and size-limited journals. Most tests start an Sdk, whose clock stands at
 * FirstOpen unless moved, then read scenes, preferences or journal files. Expected errors are
 * taken from the log, since one left there fails the run.
 */
namespace Pexa.Tests;

public class StartUpTests
{
    [Fact]
    public void TheSplashHandsOverOnceAfterItsLoadingTime() => Isolated.Run(() =>
    {
        var sdk = new Sdk { SplashSeconds = 3 }.Start();
        int changes = 0;
        Scenes.ActiveChanged += (_, _) => changes++;

        // Falls short of the 3 seconds even with the frames that Start has run: the SDK is ready,
        // yet the splash stays.
        sdk.Run.Seconds(2.8f);
        Assert.True(PexaSdk.isInitialized);
        Assert.Equal(0, Scenes.Active.BuildIndex);

        sdk.Run.Seconds(1);
        Assert.Equal((1, 1), (Scenes.Active.BuildIndex, changes));
        Assert.True(PexaLog.Instance.IsAlive() && PexaAppOpenManager.INSTANCE.IsAlive());
        Assert.Equal("login", (string?)Assert.Single(Sdk.Journal(LocalAnalytics.FileName))["event"]);
        Assert.Equal("token", (string?)Assert.Single(Sdk.Journal(LocalAttribution.FileName))["data"]!["appToken"]);
    });

    [Fact]
    public void WithoutAnAttributionTokenTheSplashStays() => Isolated.Run(() =>
    {
        var sdk = new Sdk { Config = { adjustAppToken = "" } }.Start();
        sdk.Run.Seconds(1);

        Assert.Contains("You must config Adjust in PexaConfig file!", Assert.Single(sdk.Run.TakeErrors()));
        Assert.False(PexaSdk.isInitialized);
        Assert.Equal(0, Scenes.Active.BuildIndex);
    });

    [Fact]
    public void FirstOpenTimeClientIdAndPlayCountOutliveTheRun()
    {
        using var folder = new TempFolder();
        // A captured path can travel to the child process, while a TempFolder would be refused.
        // Sharing it makes the second run a restart.
        string path = folder.Path;
        (long, string, int) Play(long secondsLater) => Isolated.Run(() =>
        {
            new Sdk { Folder = path, SecondsSinceFirstOpen = secondsLater }.Start();
            PexaSdk.LogPlay(GameLoggerLevelPlayState.PLAY);
            return (PexaSdk.timeFirstOpen, PexaLog.Instance!.clientId, PexaSdk.countPlay);
        });

        var (_, clientId, _) = Play(0);
        Assert.Matches("^[a-z0-9]{24}$", clientId);
        // The clock is 5000 seconds on, yet the first time is kept, and one play in each run makes
        // 2.
        Assert.Equal((Sdk.FirstOpen, clientId, 2), Play(5000));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("yesterday")]
    public void AnUnusableFirstOpenTimeCountsAsAFirstRun(string stored) => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, Preferences.FileName), $$"""{"pref_time_first_open":"{{stored}}"}""");
        new Sdk { Folder = folder.Path }.Start();

        Assert.Equal($"{Sdk.FirstOpen}", Preferences.GetString("pref_time_first_open"));
        // Quits while the folder still exists; it is deleted as the body returns, before the
        // harness ends the run.
        App.Quit();
    });

    [Theory]
    [InlineData("1.03", -1, 3)]
    [InlineData("1.12", 3, 12003)]
    [InlineData("2.5", -1, 1)]
    [InlineData("1.2.3", 3, 1)]
    [InlineData("1.x", -1, 1)]
    public void TheVersionCodeIsThePartAfterTheDot(string version, int group, int code) => Isolated.Run(() =>
    {
        var sdk = new Sdk { Version = version }.Start();
        PexaSdk.SetAbTestId(group);

        // Group 3 turns 12 into 12 * 1000 + 3 = 12003, group -1 leaves 3 as it is, and the
        // versions that are not two numbers yield 1.
        Assert.Equal(code, AppUtils.GetAppVersion());
        // None of the readable versions gives 1, so that code marks the rows that must log an
        // error.
        Assert.Equal(code == 1, sdk.Run.TakeErrors().Count > 0);
    });

    [Fact]
    public void AFullJournalKeepsItsNewestLines() => Isolated.Run(() =>
    {
        Run.Start();
        var journal = new Journal("small.jsonl", maxBytes: 1000);
        // Even a bare {"data":0} takes ten bytes, so 200 lines overrun the limit at least twice.
        for (int i = 0; i < 200; i++) journal.Write("count", i);

        Assert.InRange(new FileInfo(Path.Combine(App.DataFolder, "small.jsonl")).Length, 1, 1000);
        Assert.Equal(199, (int)Sdk.Journal("small.jsonl")[^1]["data"]!);
    });
}
