namespace Content;

/// <summary>
/// A plush toy in a romper and a scarf, about 1.8 m to the top of its head. All critters share the body; a species adds its colours,
/// ears, face, tail and hat.
/// </summary>
public abstract partial class Critter
{
    /// <summary>Below this detail a critter is a speck on the screen and goes without its trimmings.</summary>
    private const float TrimmingsDetail = 0.5f;

    private static readonly Vector3 HeadCentre = new(0, 1.34f, 0);
    private static readonly Vector3 Shoulder = new(0.28f, 0.79f, 0);
    private static readonly Vector3 Hand = new(0.49f, 0.53f, 0);
    private static readonly Vector3 Hip = new(0.16f, 0.38f, 0);
    private static readonly Vector3 TailRoot = new(0, 0.42f, -0.3f);

    /// <summary>Also the key under which the skin's unlock is saved.</summary>
    public abstract string Name { get; }

    protected abstract Color Fur { get; }
    protected abstract Color Suit { get; }
    protected abstract Color Scarf { get; }
    protected virtual Color Shoes => Palette.Cream;
    protected virtual Vector3 HeadRadii => new(0.53f, 0.455f, 0.47f);

    /// <summary>Where the right ear hinges, from the centre of the head.</summary>
    protected virtual Vector3 EarRoot => new(0.29f, 0.29f, 0);

    /// <summary>The height, from the centre of the head, at which the eyes close.</summary>
    protected virtual float EyeLevel => 0;

    /// <summary>Draws the critter at rest, each part on its <see cref="CritterBone"/>.</summary>
    public void Draw(Pen pen)
    {
        pen = pen.Shiny(0.22f);
        DrawRomper(pen.OnBone(CritterBone.Body));
        DrawTail(pen.OnBone(CritterBone.Tail).At(TailRoot));

        var head = pen.OnBone(CritterBone.Head).At(HeadCentre);
        head.Ball(HeadRadii, Fur, 20);
        DrawFace(head);
        DrawHat(head);

        foreach (var (side, isLeft) in pen.BothSides().Zip([false, true]))
        {
            DrawArm(side.OnBone(isLeft ? CritterBone.LeftArm : CritterBone.RightArm));
            DrawLeg(side.OnBone(isLeft ? CritterBone.LeftLeg : CritterBone.RightLeg));
            DrawEar(side.OnBone(isLeft ? CritterBone.LeftEar : CritterBone.RightEar).At(HeadCentre + EarRoot));
        }
    }

    protected static bool HasTrimmings(Pen pen) => pen.Detail > TrimmingsDetail;

    /// <summary>The pen is at the centre of the head.</summary>
    protected abstract void DrawFace(Pen head);

    /// <summary>The pen is at the centre of the head.</summary>
    protected virtual void DrawHat(Pen head)
    {
    }

    /// <summary>Draws the right ear from its root; the left is its mirror image.</summary>
    protected virtual void DrawEar(Pen ear)
    {
    }

    /// <summary>The pen is just inside the seat of the romper.</summary>
    protected virtual void DrawTail(Pen tail)
    {
    }

    protected virtual void DrawArm(Pen side) => side.Capsule(Shoulder, Hand, 0.085f, 0.11f, Fur, 9);

    private void DrawLeg(Pen side)
    {
        side.At(Hip).Lathe(Fur, 8, (0.105f, -0.28f), (0.105f, 0), (0, 0.07f));
        side.At(0.17f, 0.095f, 0.05f).Ball(new Vector3(0.135f, 0.1f, 0.19f), Shoes, 10);
    }

    private void DrawRomper(Pen body)
    {
        if (!HasTrimmings(body))
        {
            var cloth = Paint.Bands(Suit, Suit, Suit, Scarf);
            body.Lathe(cloth, 16, (0, 0.24f), (0.31f, 0.31f), (0.39f, 0.52f), (0.29f, 0.82f), (0.27f, 0.98f));
            return;
        }

        // The head's shade is painted on, since the low tier casts none.
        var shaded = body.Tinted((point, _, color) => color.Deep(0.22f * Math.Clamp((point.Y - 0.6f) * 3, 0, 1)));
        shaded.Lathe(
            Suit, 16,
            (0, 0.24f), (0.2f, 0.26f), (0.32f, 0.34f), (0.375f, 0.46f), (0.37f, 0.58f), (0.32f, 0.73f), (0.22f, 0.9f), (0, 0.95f));
        body.At(0, 0.89f, 0).Torus(0.235f, 0.075f, Scarf, 14);
        body.Capsule(new(0.04f, 0.87f, -0.28f), new(0.17f, 0.78f, -0.44f), 0.04f, 0.07f, Scarf, 6);
        body.Capsule(new(0, 0.87f, -0.28f), new(-0.09f, 0.75f, -0.42f), 0.04f, 0.06f, Scarf, 6);

        var tummy = body.At(0, 0.53f, 0);
        DrawPatch(tummy, new(0.39f, 0.39f, 0.397f), centre: new(0, 2), reach: new(26, 24), Palette.Cream);
        tummy.At(0, 0.015f, 0.385f).Shiny().Dome(new(0.055f, 0.055f, 0.03f), Scarf == Palette.Cream ? Palette.Red : Scarf, 8);
    }
}
