/*
 * Paints a curtain in two mirrored halves under a scalloped valance, and builds the canvas on
 * which it works together with a scene loader. The loader's fade events call Pull, which tweens
 * the drawn amount through Show; Paint then places cloth, trim and valance by that one number. The
 * loader's fade times are the same constants as the pulls, so keep them equal, or the loader moves
 * on while the cloth is still moving.
 */
namespace Content;

/// <summary>The stage curtain that is drawn across every change of scene. It takes all input until it has opened again.</summary>
public sealed class Curtain : Graphic
{
    private const int SortOrder = 200;
    private const float CloseSeconds = 0.3f;
    private const float OpenSeconds = 0.35f;
    private const int FoldsPerSide = 7;
    private const float TrimWidth = 14;
    private const float ScallopWidth = 92;

    private static readonly Shade[] Cloth = [new(Color.Hex(0x7A4FE0), Color.Hex(0x9A72F7)), new(Color.Hex(0x8A5CF0), Color.Hex(0xAB88FF))];

    /// <summary>
    /// From 0, open, to 1, closed. On a rectangle 1920 wide, each hem goes from 14 units outside
    /// the edge, where its gold trim is out of sight, to 960, the middle.
    /// </summary>
    private float _drawn;

    /// <summary>What is shown on the closed curtain.</summary>
    public CanvasGroup Poster { get; set; } = null!;

    public static SceneLoaderSOS Loader() => new() { _prefab = Build() };

    protected override void Paint(UIPainter painter, Rect rect)
    {
        // The folds bunch up as each half is pulled aside.
        float reach = (rect.Width / 2 + TrimWidth) * _drawn - TrimWidth;
        float fold = float.Lerp(0.5f, 1, _drawn) * rect.Width / 2 / FoldsPerSide;
        for (int side = -1; side <= 1; side += 2)
        {
            // Mirrors about x = 0, so the halves meet only if the rectangle is centred there.
            painter.Offset = Matrix3x2.CreateScale(side, 1);
            float hem = rect.Min.X + reach;
            // From the outermost fold inwards: each box is 3 wider than its fold and laps over the
            // one before, which leaves no gaps.
            for (int i = FoldsPerSide - 1; i >= 0; i--)
            {
                painter.Box(new Rect(hem - fold * (i + 1) - 2, rect.Y - 2, fold + 3, rect.Height + 4), new Brush(Cloth[i % 2]));
            }

            painter.Box(new Rect(hem - TrimWidth / 2, rect.Y, TrimWidth, rect.Height),
                new Brush(Ui.Gold * Color.White.WithAlpha(1 - Poster.Alpha)));
        }

        PaintValance(painter, rect);
    }

    private static GameObject Build()
    {
        var poster = Ui.Layer("Poster").With(
            new CanvasGroup { Alpha = 0 }.As(out var group),
            Logo.Build().Moved(0, 50),
            Ui.Bar(460, 36, Glaze.Reward, out var bar).Moved(0, -90));
        var curtain = new Curtain { Poster = group, BlocksPointer = true };

        return Ui.Canvas("Curtain", SortOrder).With(curtain, poster, new SceneLoader
        {
            _fadeInDuration = CloseSeconds,
            _fadeOutDuration = OpenSeconds,
            _loadMinDuration = 0.35f,
            _eventFadeInStart = () => curtain.Pull(to: 1, CloseSeconds, Ease.OutCubic),
            _eventFadeOutStart = () => curtain.Pull(to: 0, OpenSeconds, Ease.InCubic),
            _eventFadeOutEnd = () => curtain.GameObject.SetActive(false),
            _onLoadProgress = progress => bar.FillAmount = progress,
        });
    }

    private void PaintValance(UIPainter painter, Rect rect)
    {
        painter.Offset = Matrix3x2.Identity;
        // Rounded up past the edge: a half width of 960 gives 11 a side, which reach 1012.
        int count = (int)(rect.Width / 2 / ScallopWidth) + 1;
        for (int i = -count; i < count; i++)
        {
            // Holds left of the middle too, where an odd i leaves -1 and not 1.
            var color = i % 2 == 0 ? Palette.Red : Palette.Cream;
            var brush = new Brush(color) { CornerRadius = Ui.Round, OutlineWidth = Ui.Line, OutlineColor = Palette.Ink };
            painter.Box(new Rect(i * ScallopWidth, rect.Max.Y - 84 * _drawn, ScallopWidth + Ui.Line, 168), brush);
        }
    }

    private void Pull(float to, float seconds, Ease ease) => Tween.Value(_drawn, to, seconds, Show).Eased(ease).InRealTime().TiedTo(this);

    private void Show(float drawn)
    {
        _drawn = drawn;
        // The poster appears only in the last tenth of the pull: 0.95 drawn gives half alpha. The
        // gold trim fades by the same measure, so no seam crosses the poster.
        Poster.Alpha = Maths.Clamp01((drawn - 0.9f) / 0.1f);
    }
}
