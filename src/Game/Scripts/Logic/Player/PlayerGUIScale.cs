/*
 * Keeps the slider within the character's scale limits, and passes each change on as an event once
 * the knob has been sized to match.
 */
namespace Game;

/// <summary>The slider that resizes the player's character, and the two hints that point along it.</summary>
public sealed class PlayerGUIScale : Component
{
    private const float SmallestKnob = 0.5f;

    internal Slider _slider = null!;
    internal Transform _sliderKnob = null!;
    internal GameObject _objTutorialDown = null!;
    internal GameObject _objTutorialUp = null!;

    public event Action<float>? eventValueChanged;

    public void SetValue(float value) => _slider.Value = value;

    public void SetEnabled(bool enabled) => _slider.GameObject.SetActive(enabled);

    /// <summary>
    /// Shows one hint at most: isUp picks which, and isEnabled false hides both.
    /// </summary>
    public void SetTutorial(bool isUp, bool isEnabled)
    {
        _objTutorialUp.SetActive(isEnabled && isUp);
        _objTutorialDown.SetActive(isEnabled && !isUp);
    }

    protected override void OnWake()
    {
        _slider.ValueChanged += Slider_ValueChanged;
        _slider.Min = FactoryCharacter.scaleMin;
        _slider.Max = FactoryCharacter.scaleMax;
        _slider.Value = 1;
        // Sizes the knob even if the assignments above raised no change.
        ScaleKnob();
    }

    private void Slider_ValueChanged(float value)
    {
        ScaleKnob();
        eventValueChanged?.Invoke(value);
    }

    /// <summary>
    /// Half size at the slider's minimum, full size at its maximum; midway, Lerp(0.5, 1, 0.5) gives
    /// 0.75.
    /// </summary>
    private void ScaleKnob() => _sliderKnob.SetScale(Maths.Lerp(SmallestKnob, 1, _slider.NormalizedValue));
}
