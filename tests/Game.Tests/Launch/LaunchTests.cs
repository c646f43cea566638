/*
 * Checks how the program starts: reading settings and options, and reporting a failed launch. Most
 * tests call the loader or the parser directly and look at the result or the LaunchException. The
 * last starts the built program as a process of its own, because exit code, standard error and log
 * file can only be seen from outside.
 */
using System.Diagnostics;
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
        // The access key sits beside freeAds in the same section, so a section that is named only
        // in part must be merged and not replaced.
        Assert.Equal((shipped.PrefKey, shipped.Pexa.appToken), (settings.PrefKey, settings.Pexa.appToken));
    }

    /// <summary>
    /// In order: broken syntax, a root that is no object, a value of the wrong type, a null
    /// section, a misspelled key and a key given twice.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{ "storeUrl": 3 }""")]
    [InlineData("""{ "pexa": null }""")]
    [InlineData("""{ "stoerUrl": "" }""")]
    [InlineData("""{ "storeUrl": "", "storeUrl": "" }""")]
    public void AMalformedSettingsFileIsRefusedByName(string text) =>
        Assert.Contains("overlay.json", Assert.Throws<LaunchException>(() => LoadOverlay(text)).Message);

    /// <summary>
    /// 99999999999 is beyond the largest int, 2147483647; "--seed" and "--data-dir" alone lack
    /// their value.
    /// </summary>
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
        var refusal = Assert.Throws<LaunchException>(() => Options.Parse(line.Split(' '), _ => 0)).Message;

        Assert.DoesNotContain('\n', refusal);
        Assert.DoesNotContain("System.", refusal);
    }

    [Fact]
    public void ASeedIsAnyWholeNumber()
    {
        int? seed = null;
        // The parsed options are only seen inside this callback. If it were not called, seed would
        // stay null and the test would fail.
        Options.Parse(["--seed", "-2147483648", "--data-dir", "."], given =>
        {
            seed = given.Seed;
            return 0;
        });
        Assert.Equal(int.MinValue, seed);
    }

    [Theory]
    [InlineData("", "There is no display to open a window on")]
    [InlineData("--settings overlay.json", "overlay.json")]
    public void AStartThatFailsSaysWhyOnceOnStandardErrorAndInTheLog(string options, string why)
    {
        using var data = new TempFolder();
        // The file is broken in both cases, but only the one that names it with --settings should
        // complain of it. The relative name resolves against the working directory, which is the
        // data folder.
        File.WriteAllText(Path.Combine(data.Path, "overlay.json"), "{");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { "exec", Path.Combine(AppContext.BaseDirectory, "PerilPark.dll"), "--data-dir", data.Path },
            WorkingDirectory = data.Path,
            RedirectStandardError = true,
        };
        foreach (string option in options.Split(' ', StringSplitOptions.RemoveEmptyEntries)) start.ArgumentList.Add(option);

        // No display, nor a desktop session's socket in its usual place.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["XDG_RUNTIME_DIR"] = data.Path;

        using var game = Process.Start(start)!;
        // Read to the end before waiting for the exit, since a child that fills the pipe would
        // block and never exit.
        string said = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        string reason = Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Peril Park: ", reason);
        Assert.Contains(why, reason);
        // The log must end with the same reason, with "Error:" in place of the program's name.
        Assert.EndsWith($" Error: {reason["Peril Park: ".Length..]}", File.ReadAllText(Path.Combine(data.Path, "last-run.log")).TrimEnd());
    }

    private static PerilPark.Settings LoadOverlay(string text)
    {
        // The folder lives only until the return, so Load has to have read the whole file by then.
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "overlay.json");
        File.WriteAllText(path, text);
        return PerilPark.Settings.Load(path);
    }
}
