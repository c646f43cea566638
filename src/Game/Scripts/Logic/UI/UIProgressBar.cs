using System.Globalization;

namespace Game;

public sealed class UIProgressBar : Component
{
    internal Image _image = null!;
    internal Text _text = null!;

    /// <summary>Shows progress from 0 to 1 as a percentage; halves round to the even neighbour.</summary>
    public void UpdateProgress(float progress, int decimalPlaceCount)
    {
        var shift = MathF.Pow(10, decimalPlaceCount);
        var percent = MathF.Round(progress * 100 * shift) / shift;
        UpdateProgress(string.Create(CultureInfo.InvariantCulture, $"Progress: {percent}%"), progress);
    }

    public void UpdateProgress(string text, float progress)
    {
        _image.FillAmount = progress;
        _text.Value = text;
    }
}
