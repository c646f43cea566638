/*
 * Runs the chosen subcommand and returns its exit code.
 */
using System.CommandLine;
using Playtest;

RootCommand root = new("Plays the real game through keys and pointer. Prints one JSON object a line; exits 0 only if all went as asked.")
{
    PlayCommand.Create(),
    AllCommand.Create(),
    TourCommand.Create(),
    MonkeyCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
};

try
{
    // With the built-in handler off, exceptions reach the catch below, which keeps them off
    // standard output.
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception failure)
{
    Console.Error.WriteLine(failure);
    return 1;
}
