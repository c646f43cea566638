/*
 * Tests that the preference record is kept between launches in enciphered form, and that a damaged
 * value does not stop the game. RemotePref.Instance holds the record, and Save writes it to the
 * preferences file in the Sdk's folder under an enciphered key.
 */
using Pexa.Core.Pref;

namespace Pexa.Tests;

public class PrefTests
{
    /// <summary>"remote_pref" under the tests' key, enciphered by another implementation of the cipher.</summary>
    private const string StoredKey = "JQgEEV+5UZjBG7vCfDC+bg==";

    [Fact]
    public void ARecordOutlivesTheRunAndIsNotStoredInTheClear()
    {
        using var folder = new TempFolder();
        string path = folder.Path;
        int Launch() => Isolated.Run(() =>
        {
            new Sdk { Folder = path }.Start();
            RemotePref.Instance.LaunchCount++;
            RemotePref.Instance.Save();

            Assert.True(Preferences.Has(StoredKey));
            Assert.DoesNotContain("LaunchCount", File.ReadAllText(Path.Combine(path, Preferences.FileName)));
            return RemotePref.Instance.LaunchCount;
        });

        // Both launches use the same folder, so the second reads back 1 and raises it to 2.
        Assert.Equal([1, 2], [Launch(), Launch()]);
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAAAAA=")]
    [InlineData(StoredKey)]
    public void AnUnreadableValueIsLoggedAndGivesAFreshRecord(string stored) => Isolated.Run(() =>
    {
        var sdk = new Sdk().Start();
        // Stored before the record is first used here, so that reading it meets the bad value.
        // StoredKey is properly enciphered but holds a name, not a record.
        Preferences.SetString(StoredKey, stored);

        Assert.Equal(0, RemotePref.Instance.LaunchCount);
        Assert.Single(sdk.Run.TakeErrors());
    });
}
