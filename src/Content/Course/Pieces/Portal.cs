/*
 * Builds a portal whose root carries the trigger box and the EasyObby_Portal component, with the
 * ring, the whirl and the sparkles as children. All are centred on one raised middle, so a change
 * of radius moves them together. The whirl is a child of its own so that it can spin while the
 * ring and its star stay still.
 */
using Game;
using static Content.Palette;

namespace Content;

/// <summary>A ring with a whirl in it, standing on its origin.</summary>
internal static class Portal
{
    public static GameObject Build()
    {
        // The middle is at 2.6 - 0.3 = 2.3, so the ring's lowest point sinks a little below the
        // origin instead of balancing on it.
        const float Radius = 2.6f;
        var middle = Vector3.Up * (Radius - 0.3f);
        return new GameObject("Portal")
        {
            new BoxCollider { Size = new(Radius * 1.7f, 2 * Radius, 0.6f), Center = middle, IsTrigger = true },
            new EasyObby_Portal(),
            Shapes.Draw("Ring", pen =>
            {
                var ring = pen.Rotated(90, 0, 0).Shiny();
                ring.Torus(Radius, 0.34f, Brass, sides: 28, tubeSides: 8);
                // An even number of bulbs keeps the two colours alternating where the ring closes.
                foreach (var (bulb, i) in ring.Ring(14, Radius))
                {
                    bulb.At(0, -0.3f, 0).Glowing().Ball(0.17f, i % 2 == 0 ? White : Pink, sides: 6);
                }

                pen.At(0, Radius + 0.9f, 0).Glowing(0.5f).Star(0.95f, 0.4f, Yellow);
            }).At(middle),
            Shapes.Draw("Whirl", pen =>
            {
                Color[] arms = [Violet, Blue, Mint, White];
                // Adding the band to the stripe slants the arms into a spiral. The 36 stripes make
                // 12 groups of three, a multiple of the four colours, so the pattern closes
                // without a seam.
                var whirl =
                    new Paint((stripe, band) => arms[(stripe + band) / 3 % arms.Length].Pale(0.75f - band * 0.09f), StripeCount: 36);
                // One disc faces each way, so the whirl shows from both sides.
                foreach (float pitch in (float[])[90, -90]) pen.Rotated(pitch, 0, 0).Glowing().Disc(Radius, whirl, bands: 9, sides: 36);
            }).At(middle).Spinning(new(0, 0, 110)),
            new GameObject("Sparkles")
            {
                new ParticleEmitter
                {
                    Shape = ParticleShape.Star,
                    Colors = [White, Yellow, Mint, Pink],
                    Rate = 18,
                    Area = new(2 * Radius, 2 * Radius, 0),
                    Direction = Vector3.Back,
                    Spread = 40,
                    Size = new(0.2f, 0.45f),
                    Lifetime = new(1, 1.8f),
                },
            }.At(middle),
        }.OnLayer(GameLayers.Zone);
    }
}
