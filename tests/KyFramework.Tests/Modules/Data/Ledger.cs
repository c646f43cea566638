/*
 * A small record with a turn counter and named pages, reached through static properties that read
 * the shared Instance. StartIn has to run before the first access if the record is to live in a
 * given folder.
 */
using System.Runtime.Serialization;

namespace KyFramework.Tests;

/// <summary>A record with one of each kind of field that the game stores.</summary>
[DataContract]
public sealed class Ledger : DataBlock<Ledger>
{
    [DataMember] private KyValue<int> _turn = null!;
    [DataMember] private Dictionary<string, int[]> _pages = null!;

    public static KyValue<int> Turn => Instance._turn;

    public static Dictionary<string, int[]> Pages => Instance._pages;

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, "KyFramework", "KyFramework.Tests.Ledger");

    public static Run StartIn(string dataFolder) => Run.Start(new AppSetup { DataFolder = dataFolder, Scenes = [new("Test", () => [])] });

    protected override void Init()
    {
        base.Init();
        // Fills in just what is still null, so values that are already there are kept.
        _turn ??= new(0);
        _pages ??= [];
    }
}
