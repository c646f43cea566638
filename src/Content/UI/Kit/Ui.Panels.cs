namespace Content;

public static partial class Ui
{
    private const float PanelRadius = 38;
    private const float PanelFrame = 17;
    private const float PanelLip = 11;
    private const float TitleSize = 46;

    /// <summary>
    /// A framed sheet of paper under a ribbon, which takes the top 50 units. The frame takes 17 at the sides and 28 at the bottom.
    /// It follows a change of its height.
    /// </summary>
    public static GameObject Panel(string title, float width, float height, Glaze? ribbon = null) => Node("Panel", width, height).With(
        new Image
        {
            Shade = Glaze.Frame.Lip,
            CornerRadius = PanelRadius,
            OutlineWidth = 4,
            OutlineColor = Palette.Ink,
            Rim = 30,
            BlocksPointer = true,
        },
        Backing(PanelRadius - 4, Glaze.Frame.Face).Stretched(4, 4, 4, 4 + PanelLip).Set<Image>(frame => frame.Rim = 24),
        Backing(PanelRadius - 14, Glaze.Paper.Face).Stretched(PanelFrame, PanelFrame, PanelFrame, PanelFrame + PanelLip),
        Ribbon(title, RibbonWidth(title, width), ribbon ?? Glaze.Title).Pinned(Edge.Top, y: -42));

    /// <summary>A title on a plate with two swallow tails, which reach 56 units beyond its width each way.</summary>
    public static GameObject Ribbon(string title, float width, Glaze glaze)
    {
        var cloth = new Shade(Color.Lerp(glaze.Face.Bottom, glaze.Lip, 0.3f), glaze.Lip);
        GameObject Tail() => Icon(Icons.RibbonTail, 76, cloth).Set<Icon>(tail => tail.OutlineWidth = Line);

        return Node("Ribbon", width, 86).With(
            Tail().Scaled(new Vector3(-1, 1, 1)).Pinned(Edge.Left, -54, -20),
            Tail().Pinned(Edge.Right, -54, -20),
            Plate(width, 86, 18, glaze, Label(title, TitleSize, width - 44).Moved(0, 1)));
    }

    /// <summary>A read-out for the top of the screen: an icon and a short text.</summary>
    public static GameObject Pill(Symbol? icon, string text, Glaze glaze, float width = 160, float height = 60)
    {
        float iconRoom = icon is null ? 0 : height * 0.66f;
        var label = Label(text, height * 0.5f, width - iconRoom - 34).Moved(iconRoom / 2, 0);
        var pill = icon is null
            ? Plate(width, height, Round, glaze, label)
            : Plate(width, height, Round, glaze, Icon(icon, height * 0.55f).Pinned(Edge.Left, height * 0.18f), label);
        return pill.Named("Pill");
    }

    /// <summary>A small flat tag, such as "NEW", as wide as its text.</summary>
    public static GameObject Badge(string text, Glaze glaze, float height = 34)
    {
        var label = Label(text, height * 0.52f).Out(out Text words);
        float width = words.Extent.X + height * 0.9f;
        return Box(width, height, Round, glaze.Face, outline: 3).Named("Badge").With(label.Sized(width, height).Moved(0, 1));
    }

    /// <summary>A tag that is only an icon, such as a tick or a lock.</summary>
    public static GameObject Badge(Symbol icon, Glaze glaze, float size = 40) =>
        Disc(size, glaze.Face, outline: 3).Named("Badge").With(Icon(icon, size * 0.54f));

    /// <summary>A bar that fills from the left, full to begin with.</summary>
    public static GameObject Bar(float width, float height, Glaze glaze, out Image fill)
    {
        float line = Math.Min(Line, height * 0.16f);
        var track = Box(width, height, Round, new Shade(Palette.Ink.Pale(0.1f), Palette.Plum.Pale(0.1f)), line).Named("Bar");
        return track.With(Backing(Round, glaze.Face, line).Named("Fill").Out(out fill));
    }

    /// <summary>
    /// A picture with a title under it, as a look for <see cref="Pressable"/>. The picture is 22 narrower and 74 lower. Cards cloned
    /// from one, as a list's are, keep their titles at one size.
    /// </summary>
    public static GameObject Card(float width, float height, Glaze glaze, out Image picture, out Text title) =>
        Plate(width, height, 26, glaze,
            Backing(17, Palette.Ink).Stretched(5, 5, 5, 52).Set<Image>(frame => frame.Rim = 10),
            Backing(14, Color.White).Named("Picture").Stretched(7.5f, 7.5f, 7.5f, 54.5f).Out(out picture),
            Label("", Math.Min(30, width * 0.11f), width - 30).Sized(width - 30, 52).Pinned(Edge.Bottom, y: 1)
                .Set<Text>(text => text.SizeGroup = new()).Out(out title)).Named("Card");

    /// <summary>A key of the keyboard, for hints.</summary>
    public static GameObject KeyCap(string key) =>
        Plate(22 + 12.5f * key.Length, 36, 10, Glaze.Pearl, Caption(key, 16, 200).Set<Text>(text => text.Shade = Palette.Ink));

    /// <summary>A dark strip just large enough for its pieces, to set words apart from a busy scene.</summary>
    public static GameObject Strip(GameObject content) =>
        Box(content.Rect.Size.X + 48, content.Rect.Size.Y + 20, 24, Smoke).Named("Strip").With(content);

    /// <summary>A label as wide as its text, for a row.</summary>
    public static GameObject Words(string text, float size, Shade? shade = null) =>
        Label(text, size, shade: shade).Out(out Text words).Sized(words.Extent.X + 1, size * 1.2f);

    /// <summary>A ribbon either leaves the panel's corners free or spans the panel, with its tails hanging over the sides.</summary>
    private static float RibbonWidth(string title, float panelWidth)
    {
        const float TailAndCorner = 100;
        float snug = Words(title, TitleSize).Rect.Size.X + 64;
        return snug + 2 * TailAndCorner <= panelWidth ? snug : panelWidth - 26;
    }
}
