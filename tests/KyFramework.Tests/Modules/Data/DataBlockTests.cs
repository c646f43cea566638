/*
 * Checks that a stored record survives pauses, quits, damaged files, failed writes and a killed
 * process. Ledger is the record under test. Tests that need a second start run Isolated twice on
 * one temporary folder, so what the second run reads can have come from disk alone. The kill test
 * starts this same assembly as a separate process, where EndlessSaver saves until it is stopped.
 */
using System.Diagnostics;

namespace KyFramework.Tests;

public sealed class DataBlockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ARecordIsWrittenOnPauseAndQuitAndComesBackWhole()
    {
        var folder = _folder.Path;
        Isolated.Run(() =>
        {
            var run = Ledger.StartIn(folder);
            // A listener hangs on the value while it is saved, so the write has to cope with a
            // subscribed event.
            Ledger.Turn.EventValueChanged += _ => { };
            Ledger.Pages["first"] = [1, 2];
            run.Frames();
            Assert.False(File.Exists(Ledger.PathIn(folder)));

            App.SetPaused(true);
            Assert.True(File.Exists(Ledger.PathIn(folder)));
            // Set after the write on pause. The next run can read 7 only if the record is written
            // again when this run ends.
            Ledger.Turn.Value = 7;
        });

        Isolated.Run(() =>
        {
            Ledger.StartIn(folder);
            Assert.Equal(7, Ledger.Turn.Value);
            Assert.Equal([1, 2], Ledger.Pages["first"]);
        });
    }

    [Fact]
    public void ADamagedFileIsKeptAsideAndGivesAFreshRecord() => Isolated.Run(() =>
    {
        var run = Run.Start();
        var path = Ledger.PathIn(App.DataFolder);
        Ledger.Turn.Value = 7;
        Ledger.Pages["first"] = [1, 2];
        Ledger.Save();

        var sound = File.ReadAllBytes(path);
        // Every proper prefix of a good file, from zero bytes to one short of the full length.
        var truncated = Enumerable.Range(0, sound.Length).Select(length => sound[..length]);
        // 256 files of 65 bytes, one for each possible first byte, so that no leading byte gets
        // noise accepted as a record.
        var noise = Enumerable.Range(0, 256).Select(firstByte => (byte[])[(byte)firstByte, .. Noise(firstByte)]);
        foreach (var damaged in truncated.Concat(noise))
        {
            // Drops the record in memory as well as the file. The first read of Turn below then
            // has to load the damaged bytes.
            Ledger.Delete();
            File.WriteAllBytes(path, damaged);
            // The log keeps growing over the loop, so earlier warnings are counted here and
            // skipped when this pass is checked.
            var warnings = run.Logged(LogLevel.Warning).Count;

            Assert.Equal((0, 0), (Ledger.Turn.Value, Ledger.Pages.Count));
            Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
            Assert.StartsWith("Load failed", Assert.Single(run.Logged(LogLevel.Warning).Skip(warnings)));
        }
    });

    [Fact]
    public void AFailedSaveIsAWarningAndTheNextOneTriesAgain() => Isolated.Run(() =>
    {
        var run = Run.Start();
        // A file under the folder's name makes it impossible to create the folder, so the save
        // fails until the obstacle is deleted.
        var obstacle = Path.Combine(App.DataFolder, "KyFramework");
        File.WriteAllText(obstacle, "A file where the folder should be.");
        Ledger.Save();
        Assert.StartsWith("Save failed", Assert.Single(run.Logged(LogLevel.Warning)));

        File.Delete(obstacle);
        Ledger.Save();
        Assert.True(File.Exists(Ledger.PathIn(App.DataFolder)));
    });

    [Fact]
    public void ARecordCanBeTouchedForTheFirstTimeDuringQuit() => Isolated.Run(() =>
    {
        var run = Run.Start();
        // Nothing touches the record before this listener runs, so it is first created while the
        // application is already quitting.
        MonoCallback.Instance!.EventApplicationQuit += Ledger.Save;
        run.Frames();
        App.Quit();
        Assert.True(File.Exists(Ledger.PathIn(App.DataFolder)));
    });

    [Fact]
    public void AProcessKilledWhileItSavesLeavesTheOldRecordOrTheNewOne()
    {
        var folder = _folder.Path;
        for (var attempt = 0; attempt < 5; attempt++)
        {
            var lastSaved = KillDuringSave(folder);
            Isolated.Run(() =>
            {
                Ledger.StartIn(folder);
                // The saver prints a turn after saving it. A kill between the two leaves a file
                // one turn ahead of the last report, while anything older would be a lost save.
                // The page must hold that same turn in all its places, or the file would be a mix
                // of two saves.
                Assert.InRange(Ledger.Turn.Value, lastSaved, lastSaved + 1);
                Assert.Equal(EndlessSaver.PageLength, Ledger.Pages["page"].AsSpan().Count(Ledger.Turn.Value));
            });
        }
    }

    /// <summary>Kills the saver the moment it touches the folder again, and gives the last turn that it reported as saved.</summary>
    private static int KillDuringSave(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var saver = Process.Start(start)!;
        // Waits for the first finished save, so the folder and a whole record exist before the
        // watching starts.
        var firstTurn = saver.StandardOutput.ReadLine();

        var records = new DirectoryInfo(Path.GetDirectoryName(Ledger.PathIn(folder))!);
        (string, DateTime)[] Look() => [.. records.GetFiles().Select(file => (file.Name, file.LastWriteTimeUtc))];
        var before = Look();
        // Any change of a file's name, number or write time ends the wait, which places the kill
        // within a save as far as possible. The check for an exit keeps a crashed saver from
        // hanging the test.
        while (!saver.HasExited && Look().SequenceEqual(before))
            Thread.Yield();

        saver.Kill();
        saver.WaitForExit();
        // The first line was already taken from the stream, so it is put back in front. It is the
        // answer if no further turn was printed.
        return int.Parse($"{firstTurn}\n{saver.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }

    private static byte[] Noise(int seed)
    {
        var bytes = new byte[64];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
