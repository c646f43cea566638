/*
 * Lays out the ads that fill the whole screen: a showpiece on the left, and words with a button or
 * a progress bar on the right. FullScreen builds the canvas and hands the pieces that change to an
 * AdCountdown, which switches them as the HouseAdScreen runs. Both the close button and the
 * finishing button end in the same Close call.
 */
using Services;

namespace Content;

public static partial class AdViews
{
    private const float TitleWidth = 440;
    private const float SloganWidth = 380;
    private const int Rays = 14;

    private static GameObject FullScreen(AdFormat format, AdSubject subject)
    {
        // Banners and medium rectangles are built elsewhere, so the last case serves any other
        // format that has no words of its own here.
        var (heading, waiting, done) = format switch
        {
            AdFormat.Rewarded => ("Watch to earn your reward", "Reward in", Ui.Button("Collect", Glaze.Reward, 320, 82, Icons.Star)),
            AdFormat.AppOpen => ("Welcome back!", "Continue in", Ui.Button("Continue", Glaze.Go, 320, 82, Icons.Play)),
            _ => ("Also in the park", "Continue in", Ui.Button("Continue", Glaze.Go, 320, 82, Icons.Play)),
        };

        var screen = new HouseAdScreen();
        var close = Ui.RoundButton("Close ad", Icons.Close, Glaze.Stop, 58).OnKey(Key.Escape);
        done.Named("Finish ad").OnKey(Key.Enter);
        // Neither button checks the time itself. AdCountdown keeps each one inactive until the
        // screen allows it.
        close.Require<Button>().OnClick = done.Require<Button>().OnClick = screen.Close;

        // Arguments run from left to right, so AdCountdown has to come last: the poster, bar and
        // text it needs are filled in by the out parameters before it. The bar and the finishing
        // button share one spot, which works because only one of them is active at a time.
        return Ui.Canvas($"{format} ad", FullScreenOrder).With(
            screen,
            Cover(new Shade(subject.Color.Pale(0.35f), subject.Color.Deep(0.3f))),
            Sunburst().Moved(-250, 10).With(new UiMotion { Spin = 5 }),
            Ui.Layer("Poster").As(out var poster).With(
                Showpiece(subject).Moved(-255, 15),
                Ui.Badge(heading, Glaze.Frame, 44).Moved(370, 190),
                Ui.Label(subject.Title.ToUpperInvariant(), 64, TitleWidth).Sized(TitleWidth, 170).Set<Text>(Wrapped).Moved(370, 72),
                Ui.Label(subject.Slogan, 28, shade: Palette.Cream).Sized(SloganWidth, 80).Set<Text>(Wrapped).Moved(370, -58),
                Ui.Node("Done", 320, 82).As(out var whenDone).Moved(370, -175).With(done, Ui.KeyCap("Enter").Moved(0, -72)),
                Ui.Bar(320, 56, Glaze.Reward, out var fill).As(out var whileWaiting).Moved(370, -175)
                    .With(Ui.Label("", 26, 290).Out(out Text count))),
            Mark(44).Pinned(Edge.TopLeft, Ui.Margin, Ui.Margin),
            Logo.Build().Pinned(Edge.Bottom, -255, -28).Scaled(0.4f),
            close.Pinned(Edge.TopRight, Ui.Margin, Ui.Margin),
            new AdCountdown
            {
                Screen = screen,
                Poster = poster.Transform,
                CloseButton = close,
                WhenDone = whenDone,
                WhileWaiting = whileWaiting,
                Fill = fill,
                Count = count,
                Prefix = waiting,
            });
    }

    /// <summary>
    /// The first box is the photo's shadow, with the same tilt and a small offset. Its height of
    /// 424 is written by hand, while Photo works out its own from the width and border, so change
    /// the two together.
    /// </summary>
    private static GameObject Showpiece(AdSubject subject) => Ui.Node("Showpiece", 660, 430).With(
        Ui.Box(660, 424, 34, Palette.Ink.WithAlpha(0.28f)).Tilted(-3).Moved(8, -14),
        Photo(subject, 660, 34, border: 12).Tilted(-3).With(new UiMotion { Rock = 0.6f, Seconds = 4 }),
        Twinkle(-322, 196, 74),
        Twinkle(322, 232, 52),
        Twinkle(-340, -190, 44),
        Ui.Picture(330, 330, subject.MascotPicture).Moved(280, -165).With(new UiMotion { Bob = 7, Rock = 2, Seconds = 1.1f }));

    /// <summary>Made of slices of a disc, since an icon of this size would show its pixels.</summary>
    private static GameObject Sunburst() => Ui.Node("Sunburst", 0, 0).With(
    [
        .. Enumerable.Range(0, Rays).Select(i => Ui.Disc(3600, Color.White.WithAlpha(0.14f))
            .Set<Image>(ray => (ray.FillMode, ray.FillAmount) = (FillMode.Radial, 0.5f / Rays))
            .Tilted(360f * i / Rays)),
    ]);

    /// <summary>
    /// Bigger stars move more slowly, 74 taking about 2.6 seconds and 44 about 1.6, so they do not
    /// keep step.
    /// </summary>
    private static GameObject Twinkle(float x, float y, float size) =>
        Ui.Icon(Icons.Star, size, Ui.Gold).Moved(x, y).With(new UiMotion { Rock = 12, Pulse = 0.08f, Seconds = size / 28 });

    private static void Wrapped(Text text) => text.Wrap = true;
}
