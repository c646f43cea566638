namespace Content;

/// <summary>Greys a level's card for as long as its lock shows.</summary>
internal sealed class LockedLook : Component
{
    public GameObject Card { get; set; } = null!;

    protected override void OnEnable() => Ui.Reglaze(Card, Glaze.Muted);

    protected override void OnDisable() => Ui.Reglaze(Card, LevelPickerView.CardGlaze);
}
