/*
 * Holds the options that several commands share, and turns their parsed values into window
 * settings or back into arguments. Commands add and read the same Option instances, so a name or
 * default changed here changes for all of them. Window and WindowArguments must cover the same
 * options, or a child run would open a different window from the one asked for.
 */
using System.CommandLine;
using Engine.Desktop;

namespace Playtest;

internal static class CommonOptions
{
    public static Option<int> Seed { get; } = new("--seed") { DefaultValueFactory = _ => 1 };

    public static Option<bool> Handicapped { get; } = new("--handicap")
    {
        Description = $"Plays as a newcomer would: {Handicap.DefaultReactionSeconds} s slow to react, and steering a little off",
    };

    public static Option<string?> Shots { get; } = new("--shots") { Description = "The folder for the pictures" };

    public static Option<string?> Only { get; } = new("--only") { Description = "Just those whose names begin like this" };

    public static Option<Quality> Tier { get; } = new("--quality") { DefaultValueFactory = _ => Quality.Low };

    public static Option<string> Size { get; } = new("--size") { Description = "Of the window", DefaultValueFactory = _ => "1280x720" };

    public static Option<long?> PixelBudget { get; } = new("--pixel-budget")
    {
        Description = "Pixels the low tier's scene may fill before it is drawn smaller and stretched; left out, it follows the processors",
    };

    public static Option<int> Jobs { get; } = new("--jobs")
    {
        Description = "Runs at a time",
        DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
    };

    public static WindowOptions Window(this ParseResult given)
    {
        // "1280x720" becomes 1280 and 720; a part that is no whole number, or a missing second
        // part, throws.
        int[] size = [.. given.GetRequiredValue(Size).Split('x').Select(int.Parse)];
        return new()
        {
            Size = (size[0], size[1]), Quality = given.GetValue(Tier), VSync = false, PixelBudget = given.GetValue(PixelBudget),
        };
    }

    public static string[] WindowArguments(this ParseResult given) =>
    [
        Size.Name, given.GetRequiredValue(Size), Tier.Name, given.GetValue(Tier).ToString(),
        .. given.GetValue(PixelBudget) is { } budget ? [PixelBudget.Name, $"{budget}"] : Array.Empty<string>(),
    ];

    /// <summary>The one of exactly the name in --only, else all that begin with it. Fails if that leaves none.</summary>
    public static T[] Select<T>(this ParseResult given, T[] all, Func<T, string> name)
    {
        string only = given.GetValue(Only) ?? "";
        var exact = Array.FindAll(all, item => name(item) == only);
        // For the tour, "arena" equals no stop's name and so takes arena-01, arena-02, arena-05
        // and arena-finale, while "arena-01" takes just that one. Parents rely on the exact match
        // to give each child a single item.
        var chosen = exact.Length > 0 ? exact : Array.FindAll(all, item => name(item).StartsWith(only, StringComparison.Ordinal));
        return chosen.Length > 0 ? chosen : throw new ArgumentException($"Choose from: {string.Join(", ", all.Select(name))}");
    }
}
