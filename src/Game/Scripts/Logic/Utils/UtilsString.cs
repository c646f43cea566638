/*
 * Copies the text letter by letter, adding a space before a capital unless it comes first or
 * follows a space; "UIText" therefore becomes "U I Text".
 */
using System.Text;

namespace Game;

public static class UtilsString
{
    /// <summary>Turns "GlassBridge" into "Glass Bridge".</summary>
    public static string AddSpacesToSentence(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "";

        var spaced = new StringBuilder();
        foreach (var letter in text)
        {
            if (char.IsUpper(letter) && spaced.Length > 0 && spaced[^1] != ' ')
                spaced.Append(' ');

            spaced.Append(letter);
        }

        return spaced.ToString();
    }
}
