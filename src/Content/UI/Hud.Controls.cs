namespace Content;

/// <summary>The looks of the player's controls, and the pieces that every round's screen shares. Each comes pinned in its place.</summary>
public static partial class Hud
{
    /// <summary>
    /// The order of a canvas of markers held over critters in the world, such as the arena's health bars: behind the "YOU" tag, so
    /// that a crowd's markers never hide which critter is the player's.
    /// </summary>
    public const int MarkerOrder = -2;

    /// <summary>The "YOU" tag's order: over every marker, and behind the player's controls and every view.</summary>
    public const int YouTagOrder = -1;

    /// <summary>The on-screen stick, which also answers WASD and the arrows.</summary>
    public static GameObject Joystick() => Ui.Node("Joystick", 176, 176).Pinned(Edge.BottomLeft, 44, 40).With(
        new Image
        {
            Shade = Glaze.Plain.Lip.WithAlpha(0.38f),
            CornerRadius = Ui.Round,
            OutlineWidth = 6,
            OutlineColor = Color.White.WithAlpha(0.5f),
        },
        StickArrow(0),
        StickArrow(90),
        StickArrow(180),
        StickArrow(270),
        Ui.Plate(80, 86, Ui.Round, Glaze.Pearl).Named("Knob").As(out var knob),
        new Joystick { Knob = knob.Rect, Travel = 50 });

    /// <summary>The jump button, pressed by Space too. Add whatever listens to it.</summary>
    public static GameObject JumpButton() => ActionButton("Jump", Icons.Up, "JUMP").Pinned(Edge.BottomRight, 60, 54);

    /// <summary>A big round button for the one thing that Space does. Add whatever listens to it.</summary>
    public static GameObject ActionButton(string name, Symbol icon, string caption) => Ui.Node(name, 130, 136).OnKey(Key.Space).With(
        Ui.Plate(130, 136, Ui.Round, Glaze.Reward, Ui.Icon(icon, 54).Moved(0, 16), Ui.Label(caption, 22, 90).Moved(0, -28))
            .As(out var look),
        new PressFeel { Look = look.Transform });

    /// <summary>The upright size slider with its two hints, which start hidden.</summary>
    public static GameObject SizeSlider(out Transform knob, out GameObject hintUp, out GameObject hintDown)
    {
        var slider = Ui.Node("Size", 84, 290).Pinned(Edge.BottomRight, 83, 226).With(
            Ui.Icon(Icons.Critter, 42).Pinned(Edge.Top),
            Ui.Icon(Icons.Critter, 24).Pinned(Edge.Bottom, y: 4),
            Ui.Bar(26, 204, Glaze.Title, out var fill).Moved(0, -8),
            Ui.Node("Track", 0, 170).Moved(0, -8)
                .With(Ui.Plate(68, 72, Ui.Round, Glaze.Pearl, Ui.Stamp(Icons.Critter, 34, Ui.Quiet)).As(out var grip)),
            SliderHint("BIGGER!", Icons.Up).Moved(0, 70).As(out hintUp),
            SliderHint("SMALLER!", Icons.Down).Moved(0, -70).As(out hintDown));

        fill.FillMode = FillMode.Vertical;
        knob = grip.Transform;
        return slider.With(new Slider { IsVertical = true, Knob = grip.Rect, Fill = fill });
    }

    /// <summary>The "YOU" tag, with its point at the origin. It serves on a canvas or on a <see cref="Signs.Sign"/>.</summary>
    public static GameObject YouMarker() => Ui.Node("You", 0, 0).With(
        Ui.Node("Bob", 0, 0).With(
            new UiMotion { Bob = 3, Seconds = 1.1f },
            Ui.Icon(Icons.Marker, 28, Ui.Gold).Moved(0, 14),
            Ui.Label("YOU", 22).Moved(0, 41)));

    /// <summary>
    /// The "YOU" tag on a canvas of its own, over the markers of other critters and beneath every panel, held just over the point
    /// <paramref name="height"/> metres above the target: as large as the critter under it, within a readable range, and whole on
    /// the screen.
    /// </summary>
    public static GameObject YouTag(Transform target, float height) => Ui.Canvas("You", YouTagOrder).With(
        YouMarker().With(new ScreenPin
        {
            Target = target,
            Offset = new(0, height, 0),
            Lift = 3,

            // Under the goal's strip, the tag would hide behind it.
            Floor = 100,
            FloorFade = 20,
            UnitsPerMetre = 77,
            MinScale = 0.9f,
            MaxScale = 1.35f,
            Extent = new(60, 60),
        }));

    private static GameObject StickArrow(float degrees)
    {
        var (x, y) = Stencil.OnCircle(66, degrees);
        return Ui.Stamp(Icons.Marker, 20, Color.White.WithAlpha(0.9f)).Moved(x, y).Tilted(degrees + 180);
    }

    private static GameObject SliderHint(string text, Symbol arrow) =>
        Ui.Row(8, Ui.Words(text, 26), Ui.Icon(arrow, 34, Ui.Gold)).Moved(-128, 0).Inactive().With(new UiMotion { Bob = 8, Seconds = 0.9f });
}
