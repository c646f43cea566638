namespace Game;

/// <summary>Shows how many fighters are left. Until the first death it shows the text that it was authored with.</summary>
public sealed class Korrin_GUICharacterCount : Component
{
    internal GameObject _objRoot = null!;
    internal Text _txtCount = null!;

    protected override void OnWake()
    {
        this.Listen<Event_Korrin_Start>(_ => _objRoot.SetActive(true));
        this.Listen<Event_Korrin_CharacterCount>(survivors => _txtCount.Value = $"{survivors.CharacterCount}");
        _objRoot.SetActive(false);
    }
}
