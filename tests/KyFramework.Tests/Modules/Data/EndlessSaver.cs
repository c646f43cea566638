namespace KyFramework.Tests;

/// <summary>A process that does nothing but save a large record, and prints each turn once it is on disk.</summary>
public static class EndlessSaver
{
    public const int PageLength = 500_000;

    public static void Main(string[] args)
    {
        // Should the test die before it can kill this process, its end of the pipe closes.
        Task.Run(() => Environment.Exit(Console.Read()));

        Ledger.StartIn(args[0]);
        var page = Ledger.Pages["page"] = new int[PageLength];
        while (true)
        {
            Array.Fill(page, ++Ledger.Turn.Value);
            Ledger.Save();
            Console.WriteLine(Ledger.Turn.Value);
        }
    }
}
