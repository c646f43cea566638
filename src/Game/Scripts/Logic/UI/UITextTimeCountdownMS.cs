using System.Globalization;

namespace Game;

/// <summary>A countdown in minutes and seconds, rounded up.</summary>
public sealed class UITextTimeCountdownMS : UITextTimeCountdown
{
    // A constant, though its published name has a field's prefix.
    private const string s_format = "{0:00}:{1:00}";

    internal string _textFormat = "";

    private int? _shownSeconds;

    protected override void UpdateTimeDisplay(float timeToDisplay)
    {
        var seconds = WholeSeconds(timeToDisplay);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        Text.Value = string.Format(CultureInfo.InvariantCulture, _textFormat is "" ? s_format : _textFormat, seconds / 60, seconds % 60);
    }
}
