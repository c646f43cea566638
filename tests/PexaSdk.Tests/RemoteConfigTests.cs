/*
 * Tests how remote settings, read from a file or a URL, replace the record in RemoteConfig.CONFIG,
 * and which values apply when they are missing or unreadable. Fetch starts an Sdk and waits for
 * the loaded event, after which the tests query the new rules directly or through PexaAdsSdk. The
 * last test skips fetching and decodes a record by hand.
 */
namespace Pexa.Tests;

public class RemoteConfigTests
{
    /// <summary>
    /// The ad rules are JSON inside a JSON string, hence the escaped quotes. The other entries
    /// probe the reader: blanks around list items, a key in different case, and a key that no
    /// setting has.
    /// </summary>
    private const string EagerAds = """
        {
          "adsConfigStr": "{\"listTimeStartToShowInterstitial\":[1],\"listTimeBetweenShowInterstitial\":[2]}",
          "blockAdsStr": " quiet , calm",
          "RATINGENABLED": "false",
          "unknown": "1"
        }
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileOrAUrlChangesTheAdRules(bool fromUrl) => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer(_ => LoopbackServer.Ok(EagerAds));
        var sdk = Fetch(new Sdk { Remote = fromUrl ? server.Url : FileOf(folder, EagerAds) });

        // Two seconds since the first open are past the single start step of 1, and the play time
        // below covers the interval of 2.
        sdk.SecondsSinceFirstOpen = 2;
        sdk.Run.Seconds(2);

        Assert.False(RemoteConfig.CONFIG.ratingEnabled);
        Assert.False(PexaAdsSdk.ShowInterstitial("quiet"));
        // The fetched list replaces the earlier one instead of adding to it.
        Assert.True(PexaAdsSdk.ShowInterstitial("settings_home"));
    });

    [Theory]
    [InlineData("logEnable", "yes")]
    [InlineData("easyObbyCheckpointShowInter", "abc")]
    [InlineData("upAppVersion", "99999999999")]
    public void AValueOfTheWrongTypeLeavesThePreviousRecordInForce(string key, string value) => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        var before = RemoteConfig.CONFIG;
        // ratingEnabled is valid and comes first, yet it must not take effect: one bad value
        // rejects the whole record. 99999999999 is numeric but exceeds the range of int.
        var sdk = new Sdk { Remote = FileOf(folder, $$"""{"ratingEnabled":"false","{{key}}":"{{value}}"}""") }.Start();

        // Shows that loading was really attempted; otherwise an unchanged record would prove
        // nothing.
        Assert.Contains("LoadRemoteConfig", sdk.Lines);
        Assert.Same(before, RemoteConfig.CONFIG);
        Assert.True(before.ratingEnabled && before.IsBlockAds("settings_home"));
    });

    [Fact]
    public void UnreadableAdRulesFallBackToTheDefaults() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        // Unlike a value of the wrong type, a broken adsConfigStr costs only the ad rules: one
        // error is logged, the start delay is back at 60, and ratingEnabled still changes.
        var sdk = Fetch(new Sdk { Remote = FileOf(folder, """{"ratingEnabled":"false","adsConfigStr":"{oops"}""") });

        Assert.Single(sdk.Run.TakeErrors());
        Assert.False(RemoteConfig.CONFIG.ratingEnabled);
        Assert.Equal(60, RemoteConfig.CONFIG.GetTimeStartToShowInterstitial());
    });

    [Fact]
    public void AFailedFetchAppliesWhatWasActivatedLast()
    {
        using var folder = new TempFolder();
        string path = folder.Path;
        // Each call is a separate launch on the same folder, which is the only thing that carries
        // activated settings from one to the next.
        string BlockListAfter(string response) => Isolated.Run(() =>
        {
            using var server = new LoopbackServer(_ => response);
            Fetch(new Sdk { Folder = path, Remote = server.Url });
            return string.Join(' ', ((string[])["settings_home", "test1", "calm"]).Where(PexaAdsSdk.IsBlockAds));
        });

        // Nothing has been activated yet, so the defaults apply. After the successful fetch,
        // neither garbage nor a failure may displace its list.
        Assert.Equal("test1", BlockListAfter(LoopbackServer.Failure));
        Assert.Equal("calm", BlockListAfter(LoopbackServer.Ok(EagerAds)));
        Assert.Equal("calm", BlockListAfter(LoopbackServer.Ok("[garbage")));
        Assert.Equal("calm", BlockListAfter(LoopbackServer.Failure));
    }

    [Theory]
    [InlineData("", 60, 60)]
    [InlineData("", 61, 30)]
    [InlineData("", 300, 30)]
    [InlineData("", 301, 22)]
    [InlineData("""{"listTimeStartToShowInterstitial":[1,2,3]}""", 4, 22)]
    [InlineData("""{"listTimeBetweenShowInterstitial":[]}""", 400, 60)]
    [InlineData("null", 400, 60)]
    public void TheIntervalIsThatOfTheLastStepBegun(string rules, int sinceFirstOpen, float interval) => Isolated.Run(() =>
    {
        // A step begins only once its start has been passed: 60 still gives the first interval of
        // 60, 61 gives 30, and 301 gives 22. With starts 1, 2 and 3, four seconds are already in
        // the third step. An empty interval list or rules of "null" give 60.
        new Sdk().Start().SecondsSinceFirstOpen = sinceFirstOpen;
        var record = new RemoteConfig { adsConfigStr = rules };
        record.DecodeData();

        Assert.Equal(interval, record.GetTimeBetweenShowInterstitial());
    });

    private static Sdk Fetch(Sdk sdk)
    {
        bool isLoaded = false;
        // Subscribed before Start, so that the event cannot be missed.
        FirebaseManager.eventRemoteConfigLoaded += () => isLoaded = true;
        sdk.Start().Await(() => isLoaded);
        return sdk;
    }

    /// <summary>
    /// The file lives in the caller's folder, which must not be disposed before the fetch is done.
    /// </summary>
    private static string FileOf(TempFolder folder, string json)
    {
        string path = Path.Combine(folder.Path, "remote.json");
        File.WriteAllText(path, json);
        return path;
    }
}
