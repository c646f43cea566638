using Game;

namespace Content;

public static partial class Ui
{
    /// <summary>A raised, glossy plate with an ink line. The pieces go on its face.</summary>
    public static GameObject Plate(float width, float height, float radius, Glaze glaze, params ReadOnlySpan<EngineObject> pieces)
    {
        float lip = Math.Clamp(height * 0.1f, 4, 8);
        radius = Math.Min(radius, Math.Min(width, height - lip) / 2);
        var gloss = width > height * 1.3f
            ? Box(width - 2 * Line - Math.Max(radius, 14), Math.Min(height * 0.26f, 22), Round, Color.White.WithAlpha(0.28f))
            : Box(width * 0.42f, Math.Min(height * 0.14f, 16), Round, Color.White.WithAlpha(0.35f));

        // Only the rim of the base shows round the face.
        var under = Box(width, height, radius, glaze.Lip, Line).Set<Image>(image => image.Rim = 2 * Line + lip + 0.3f * radius);
        return under.Named("Plate").With(
            Box(0, 0, radius - Line, glaze.Face).Named("Face").Stretched(Line, Line, Line, Line + lip)
                .With(gloss.Pinned(Edge.Top, y: 4))
                .With(pieces));
    }

    /// <summary>Recolours a plate, or the first one within a piece, while the game runs.</summary>
    public static void Reglaze(GameObject piece, Glaze glaze)
    {
        var face = piece.Find("Face")!;
        face.Require<Image>().Shade = glaze.Face;
        face.Transform.Parent!.Require<Image>().Shade = glaze.Lip;
    }

    /// <summary>Makes any look a button that grows under the pointer, squashes and clicks. The name is how playtests find it.</summary>
    public static GameObject Pressable(string name, GameObject look) =>
        Node(name, look.Rect.Size.X, look.Rect.Size.Y).With(new Button(), new UIButtonSfx(), new PressFeel { Look = look.Transform }, look);

    /// <summary>A button named after its caption.</summary>
    public static GameObject Button(string caption, Glaze glaze, float width = 290, float height = 74, Symbol? icon = null)
    {
        float iconSize = icon is null ? 0 : height * 0.48f;
        var label = Label(caption, height * 0.42f, width - 36 - iconSize * 1.3f).Out(out Text text);
        var content = icon is null ? label : Row(iconSize * 0.3f, Icon(icon, iconSize), label.Sized(text.Extent.X + 1, height));
        return Pressable(caption, Plate(width, height, height * 0.34f, glaze, content));
    }

    /// <summary>A button that is paid for by watching an ad.</summary>
    public static GameObject AdButton(string caption, float width = 290, float height = 74) =>
        Button(caption, Glaze.Reward, width, height, Icons.Ad);

    public static GameObject IconButton(string name, Symbol icon, Glaze glaze, float size = 64) =>
        Pressable(name, Plate(size, size + 4, size * 0.32f, glaze, Icon(icon, size * 0.56f)));

    public static GameObject RoundButton(string name, Symbol icon, Glaze glaze, float size = 64) =>
        Pressable(name, Plate(size, size + 5, Round, glaze, Icon(icon, size * 0.46f)));

    /// <summary>The red cross for a panel's top right corner. Esc presses it.</summary>
    public static GameObject CloseButton() =>
        RoundButton("Close", Icons.Close, Glaze.Stop, 58).OnKey(Key.Escape).Pinned(Edge.TopRight, -14, -16);

    /// <summary>A switch with two faces; whoever owns it shows one of them.</summary>
    public static GameObject Toggle(string name, out GameObject on, out GameObject off) => Pressable(name, Node("Switch", 112, 50).With(
        Backing(Round, new Shade(Glaze.Go.Face.Bottom, Glaze.Go.Face.Top), outline: Line).Named("On").As(out on).With(
            Label("ON", 20, 50).Moved(-20, 1),
            Plate(50, 54, Round, Glaze.Pearl).Pinned(Edge.Right, y: 1)),
        Backing(Round, new Shade(Glaze.Muted.Lip, Glaze.Muted.Face.Bottom), outline: Line).Named("Off").Inactive().As(out off).With(
            Label("OFF", 20, 50).Moved(21, 1),
            Plate(50, 54, Round, Glaze.Pearl).Pinned(Edge.Left, y: 1))));
}
