namespace Content;

/// <summary>The lists give a card only its title and picture; this adds the rest of the poster that the picture comes from.</summary>
public sealed class CardDresser : Behaviour
{
    public Image Picture { get; set; } = null!;

    public Text Title { get; set; } = null!;

    public Text? Blurb { get; set; }

    protected override void OnStart()
    {
        GameObject.Name = Title.Value;
        if (Attractions.Posters.FirstOrDefault(poster => poster.Picture == Picture.Sprite) is not { } poster) return;

        Ui.Reglaze(GameObject, Glaze.Of(poster.Color));
        Blurb?.Value = poster.Blurb;
    }
}
