/*
 * Counts the whole factors of 1000 in a value, divides by that many and adds the matching unit.
 */
using System.Globalization;

namespace Game;

public static class UtilsNumber
{
    private const char charA = 'a';
    private const int LetterCount = 26;
    private const string strFormat = "{0:0.##}{1}";
    private const double minValueFormat = 10000;

    private static readonly string[] units = ["", "K", "M", "B", "T"];

    /// <summary>Shortens a large number, cutting it off after two decimals: 12345 is 12.34K. After T come aa, ab and so on.</summary>
    public static string Format(double value)
    {
        // Negative values end up here too, whatever their size, so they are never shortened.
        if (value < minValueFormat)
            return Math.Round(value).ToString(CultureInfo.InvariantCulture);

        // For 2500000 the logarithm is about 6.4, a third of which truncates to 2, the index of M;
        // the next line gives 250 hundredths, shown as 2.5M.
        var thousands = (int)(Math.Log10(value) / 3);
        var hundredths = Math.Floor(value * 100 / Math.Pow(1000, thousands));
        return string.Format(CultureInfo.InvariantCulture, strFormat, hundredths / 100, Unit(thousands));
    }

    private static string Unit(int thousands)
    {
        if (thousands < units.Length)
            return units[thousands];

        // 5 thousands give 0 and 0, so "aa"; 31 give 1 and 0, so "ba".
        var (first, second) = Math.DivRem(thousands - units.Length, LetterCount);
        return $"{(char)(charA + first)}{(char)(charA + second)}";
    }
}
