/*
 * Wins a round of the game under bad conditions: ruined save files, a data folder that cannot be
 * created, and a culture with a decimal comma. Each test prepares its folder and leaves the rest
 * to WinARound, which sets the culture, starts the game on that folder and plays the first level
 * to a win.
 */
using System.Globalization;
using Playtest;

namespace Game.Tests;

public class HostileSurroundingsTests
{
    [Fact]
    public void PlaysWithGarbageInEveryFileOfTheDataFolder()
    {
        using var data = new TempFolder();
        WinARound(data.Path);
        // The first round has left its files behind for this. The fixed seed makes the noise the
        // same in every run.
        var noise = new Random(1);
        foreach (string file in Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories))
        {
            File.WriteAllBytes(file, noise.GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 300));
        }

        WinARound(data.Path);
    }

    [Fact]
    public void PlaysWithADataFolderThatCannotBeWritten()
    {
        using var data = new TempFolder();
        string file = Path.Combine(data.Path, "a file");
        File.WriteAllText(file, "");
        // No folder can be created below a regular file, whatever rights the user has.
        WinARound(Path.Combine(file, "below a file"));
    }

    [Fact]
    public void PlaysUnderACommaDecimalCulture()
    {
        using var data = new TempFolder();
        WinARound(data.Path, decimalSeparator: ",");
    }

    private static void WinARound(string folder, string decimalSeparator = ".") => Isolated.Run(() =>
    {
        // The invariant culture is read-only, hence the clone. Its group separator is a comma, so
        // it becomes a space to stay distinct from a decimal comma.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (decimalSeparator, " ");
        CultureInfo.CurrentCulture = culture;

        var (visit, player) = (new Visit(new() { DataFolder = folder }), new RedLightPlayer());
        player.Enter(visit, level: 1);
        Assert.Equal(Outcome.Win, player.Play(Goal.Win));
    });
}
