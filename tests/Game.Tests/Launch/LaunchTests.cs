using PerilPark;

namespace Game.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void AnOverlayReplacesOnlyTheKeysThatItNames()
    {
        var shipped = PerilPark.Settings.Load(null);
        var settings = LoadOverlay("""{ "storeUrl": "https://example.com", "pexa": { "freeAds": true } }""");

        Assert.Equal(("", ""), (shipped.LogServerUrl, shipped.RemoteConfig));
        Assert.Equal(("https://example.com", true), (settings.StoreUrl, settings.Pexa.freeAds));
        Assert.Equal((shipped.PrefKey, shipped.Pexa.appToken), (settings.PrefKey, settings.Pexa.appToken));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{ "storeUrl": 3 }""")]
    [InlineData("""{ "pexa": null }""")]
    [InlineData("""{ "stoerUrl": "" }""")]
    [InlineData("""{ "storeUrl": "", "storeUrl": "" }""")]
    public void AMalformedSettingsFileIsRefusedByName(string text) =>
        Assert.Contains("overlay.json", Assert.Throws<LaunchException>(() => LoadOverlay(text)).Message);

    [Theory]
    [InlineData("--fast")]
    [InlineData("--seed many")]
    [InlineData("--seed 99999999999")]
    [InlineData("--seed 1.5")]
    [InlineData("--seed")]
    [InlineData("--quality 7")]
    [InlineData("--data-dir")]
    public void ABadOptionIsRefusedInOneLineOfPlainWords(string line)
    {
        var refusal = Assert.Throws<LaunchException>(() => Options.Parse(line.Split(' '), _ => { })).Message;

        Assert.DoesNotContain('\n', refusal);
        Assert.DoesNotContain("System.", refusal);
    }

    [Fact]
    public void ASeedIsAnyWholeNumber()
    {
        int? seed = null;
        Options.Parse(["--seed", "-2147483648", "--data-dir", "."], given => seed = given.Seed);
        Assert.Equal(int.MinValue, seed);
    }

    private static PerilPark.Settings LoadOverlay(string text)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "overlay.json");
        File.WriteAllText(path, text);
        return PerilPark.Settings.Load(path);
    }
}
