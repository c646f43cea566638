/*
 * Builds the needle as a thin trigger capsule at its tip, with the visible pin and a drag hint as
 * children. Model gives the drawn pin alone, for scenes that need no collider. Events drive the
 * rest: the hint appears at gameplay start and goes at the first control or result event, and the
 * pin shrinks after a result while its parent stays.
 */
using Game;
using static Content.Palette;

namespace Content;

/// <summary>The needle, with its tip at the origin, leaning out of the candy's face and away to the lower right.</summary>
internal static class CandyNeedle
{
    private const float TipRadius = 0.015f;

    /// <summary>
    /// About 0.9 m from the tip, the root of 0.25 + 0.25 + 0.3136; Model spaces the parts along the
    /// pin as shares of this length.
    /// </summary>
    private static readonly Vector3 Head = new(0.5f, 0.5f, -0.56f);

    public static GameObject Build() => new("Needle")
    {
        new CapsuleCollider { Radius = TipRadius, Height = CandyModel.Thickness * 2, IsTrigger = true, IsSwept = true },
        new Dalgona_Needle { _sfxHit = Sounds.CandyCracks },
        Model().With(
            new HighlightEffect { Profile = new() { OutlineColor = Ink, OutlineWidth = 2.5f }, Highlighted = true },
            new PutAway()),
        Signs.Sign(Ui.Label("Drag me!", 20, shade: Ui.Gold).With(new UiMotion { Pulse = 0.08f, Seconds = 0.9f }))
            .LyingFlat().At(0.2f, 0.1f, 0.25f).Scaled(0).With(new DragHint()),
    };

    public static GameObject Model() => Shapes.Draw("Pin", pen =>
    {
        float length = Head.Length();
        var pin = pen.Detailed(1.6f).Aimed(Vector3.Zero, Head).Shiny(1).Glowing(0.3f);
        pin.Lathe(Color.Hex(0xEAF0FF), 8, (0, 0), (0.026f, length * 0.3f), (0.032f, length * 0.6f));
        pin.At(0, length * 0.55f, 0).Drum(0.06f, 0.05f, Brass, 10);
        pin.At(0, length * 0.6f, 0).Post(0.055f, length * 0.36f, Paint.Bands(Tin, White), 10, bands: 5);
        pin.At(0, length, 0).Ball(0.115f, Tin);
    }).Shadowless();

    private sealed class PutAway : Component
    {
        /// <summary>
        /// Runs on success and failure alike: a 0.4 s wait and a 0.25 s shrink hide the pin after
        /// 0.65 s.
        /// </summary>
        protected override void OnWake() =>
            this.Listen<Event_Dalgona_Result>(_ => Transform.TweenScale(0, 0.25f).Eased(Ease.InBack).Delayed(0.4f));
    }

    /// <summary>Pops up once the needle can be moved, and leaves at the first drag.</summary>
    private sealed class DragHint : Component
    {
        protected override void OnWake()
        {
            this.Listen<Event_Dalgona_GameplayStart>(_ => Transform.TweenScale(1, 0.25f).Eased(Ease.OutBack));
            this.Listen<Event_Dalgona_Control>(_ => GameObject.Destroy());
            // Covers a round that ends before any drag.
            this.Listen<Event_Dalgona_Result>(_ => GameObject.Destroy());
        }
    }
}
