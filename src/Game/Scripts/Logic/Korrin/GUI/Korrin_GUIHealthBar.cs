/*
 * Turns a share of health into the fill and colour of a bar.
 */
namespace Game;

public sealed class Korrin_GUIHealthBar : Component
{
    internal Image _imgFill = null!;
    internal Color _fullHealthColor = new(0, 1, 0);
    internal Color _lowHealthColor = new(1, 0, 0);

    /// <summary>Otherwise the colour switches at half health.</summary>
    internal bool _useSmoothColorTransition = true;

    public void SetHealth(float healthPercentage)
    {
        // The last blow can take health below 0, so -0.2 is drawn as an empty bar.
        float fill = Maths.Clamp01(healthPercentage);
        _imgFill.FillAmount = fill;
        // With the default colours, 0.25 blends to (0.75, 0.25, 0). In the switching mode exactly
        // 0.5 still counts as low.
        _imgFill.Color = _useSmoothColorTransition ? Color.Lerp(_lowHealthColor, _fullHealthColor, fill)
            : fill > 0.5f ? _fullHealthColor
            : _lowHealthColor;
    }
}
