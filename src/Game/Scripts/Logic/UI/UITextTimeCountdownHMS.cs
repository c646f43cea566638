using System.Globalization;

namespace Game;

/// <summary>A countdown in hours, minutes and seconds. It shows one second more than is left, so it ends on 00:00:01.</summary>
public sealed class UITextTimeCountdownHMS : UITextTimeCountdown
{
    // A constant, though its published name has a field's prefix.
    private const string s_timeFormat = "{0:00}:{1:00}:{2:00}";

    internal string _strFormat = "";

    private int? _shownSeconds;

    public void SetStringHeader(string header)
    {
        _strFormat = $"{header} {s_timeFormat}";
        _shownSeconds = null;
    }

    protected override void UpdateTimeDisplay(float timeToDisplay)
    {
        var seconds = (int)MathF.Floor(timeToDisplay + 1);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        var format = _strFormat is "" ? s_timeFormat : _strFormat;
        Text.Value = string.Format(CultureInfo.InvariantCulture, format, seconds / 3600, seconds / 60 % 60, seconds % 60);
    }
}
