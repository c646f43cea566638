/*
 * Defines the sentry's skeleton and draws its mesh. Joints names the bones, their parents and
 * pivots, and Draw binds shapes to those bones by number. Both work in the coordinates of the
 * whole standing model, so a pivot and the shape that turns about it share the same point. Puppet
 * calls Draw once for each level of detail, and SentryClips moves the bones by the same numbers.
 */
namespace Content;

/// <summary>The wind-up tin sentry, 2.8 m to the top of his plume, with his cork rifle at his side.</summary>
public static class SentryModel
{
    /// <summary>
    /// These numbers are positions in Joints: reordering either list alone would bind shapes and
    /// poses to the wrong bones.
    /// </summary>
    public const int Legs = 0;
    public const int Body = 1;
    public const int Head = 2;
    public const int LeftArm = 3;
    public const int RightArm = 4;
    public const int Rifle = 5;
    public const int Cork = 6;
    public const int Winder = 7;

    /// <summary>
    /// The rifle's pivot, the origin it is drawn from and the mark for the right hand, so moving it
    /// shifts all three.
    /// </summary>
    public static readonly Vector3 Grip = new(0.58f, 0.92f, 0.3f);
    /// <summary>
    /// Works out at (0.58, 2.02, 0.3). It must follow Grip, since static fields are set in written
    /// order.
    /// </summary>
    public static readonly Vector3 Muzzle = Grip + new Vector3(0, 1.1f, 0);

    private static readonly Vector3 RightShoulder = new(0.44f, 1.3f, 0);
    private static readonly Vector3 LeftShoulder = new(-0.44f, 1.3f, 0);
    private static readonly Vector3 Keyhole = new(0, 1.08f, -0.35f);
    private static readonly Color Face = Color.Hex(0xFFE9DC);

    /// <summary>
    /// A parent must come before its children, because the model is built in one pass that looks up
    /// the parent's bone. The cork hangs from the rifle and so shares its recoil.
    /// </summary>
    public static Joint[] Joints =>
    [
        new(nameof(Legs), null, Vector3.Zero),
        new(nameof(Body), Legs, new(0, 0.7f, 0)),
        new(nameof(Head), Body, new(0, 1.46f, 0)),
        new(nameof(LeftArm), Body, LeftShoulder),
        new(nameof(RightArm), Body, RightShoulder),
        new(nameof(Rifle), Body, Grip),
        new(nameof(Cork), Rifle, Muzzle),
        new(nameof(Winder), Body, Keyhole),
    ];

    public static void Draw(Pen pen)
    {
        pen = pen.Shiny();
        foreach (var side in pen.OnBone(Legs).BothSides())
        {
            side.At(0.17f, 0.1f, 0).Post(0.125f, 0.7f, Palette.Cream, 10);
            side.At(0.18f, 0.12f, 0.07f).Ball(new Vector3(0.16f, 0.13f, 0.24f), Palette.Ink, 10);
        }

        DrawCoat(pen.OnBone(Body));
        DrawHead(pen.OnBone(Head));
        DrawArm(pen.OnBone(LeftArm), LeftShoulder, new(-0.52f, 0.78f, 0.06f));
        DrawArm(pen.OnBone(RightArm), RightShoulder, Grip - new Vector3(0, 0, 0.05f));
        // Choosing a bone does not move the pen, so shapes drawn about their own origin need the
        // pivot given again.
        DrawRifle(pen.OnBone(Rifle).At(Grip));
        // Starts 0.02 below the muzzle, level with the bottom of the barrel's hollow mouth, so the
        // cork looks plugged in.
        pen.OnBone(Cork).At(Muzzle).Matt().Lathe(Color.Hex(0xE3B27C), 10, (0, -0.02f), (0.085f, -0.02f), (0.115f, 0.19f), (0, 0.2f));
        DrawKey(pen.OnBone(Winder).At(Keyhole));
    }

    private static void DrawCoat(Pen pen)
    {
        // Six colours for six stretches of the profile: the brass falls on the belt from 0.8 to
        // 0.9 and the red on the collar above 1.36.
        var cloth = Paint.Bands(Palette.Tin, Palette.Tin, Palette.Brass, Palette.Tin, Palette.Tin, Palette.Red);
        pen.Lathe(cloth, 16, (0, 0.6f), (0.41f, 0.62f), (0.37f, 0.8f), (0.37f, 0.9f), (0.4f, 1.15f), (0.36f, 1.36f), (0.15f, 1.48f));
        foreach (var side in pen.BothSides())
        {
            side.At(0.42f, 1.39f, 0).Ball(new Vector3(0.17f, 0.09f, 0.16f), Palette.Brass, 10);
            // Buttons are kept at details 1.5, 0.9 and 0.7 and dropped at 0.56 and 0.36, where
            // they would be too small to matter.
            for (var row = 0; row < 3 && pen.Detail > 0.6f; row++)
            {
                // The top row, at height 1.28, sits 0.015 further back because the coat narrows
                // towards the shoulders.
                side.At(0.11f, 1.02f + row * 0.13f, row == 2 ? 0.35f : 0.365f).Dome(new(0.04f), Palette.Brass, 8);
            }
        }
    }

    private static void DrawHead(Pen pen)
    {
        // Every feature of the face is placed on these radii, so the face can be resized without
        // leaving any floating or buried.
        var radii = new Vector3(0.38f, 0.35f, 0.36f);
        var face = pen.At(0, 1.74f, 0).Shiny(0.4f);
        face.Ball(radii, Face, 16);
        face.OnBall(radii, 0, -7).Ball(0.058f, Palette.Orange, 8);
        foreach (var side in face.BothSides())
        {
            var eye = side.OnBall(radii, 22, 6, sunk: 0.02f);
            eye.Dome(new(0.058f, 0.078f, 0.045f), Palette.Ink, 10);
            eye.At(0.012f, 0.025f, 0.036f).Glowing().Dome(new(0.02f, 0.02f, 0.012f), Palette.White, 6);
            side.OnBall(radii, 47, -12, sunk: 0.015f).Dome(new(0.07f, 0.06f, 0.03f), Palette.Red, 10);
            side.OnBall(radii, 16, -20).Rotated(0, 0, 16).Ball(new Vector3(0.115f, 0.04f, 0.04f), Palette.Ink, 8);
        }

        // Four colours for four stretches: a brass band at the brim, tin up to 2.42, a brass rim
        // and a tin top.
        var felt = Paint.Bands(Palette.Brass, Palette.Tin, Palette.Brass, Palette.Tin);
        pen.Lathe(felt, 16, (0.37f, 1.9f), (0.37f, 2), (0.41f, 2.42f), (0.41f, 2.5f), (0, 2.53f));
        pen.At(0, 1.93f, 0.17f).Ball(new Vector3(0.34f, 0.035f, 0.33f), Palette.Ink);
        pen.At(0, 2.21f, 0.395f).Star(0.14f, 0.09f, Palette.Brass);
        pen.At(0, 2.66f, 0.2f).Matt().Ball(new Vector3(0.1f, 0.19f, 0.1f), Palette.Red, 8);
    }

    private static void DrawArm(Pen pen, Vector3 shoulder, Vector3 hand)
    {
        // The sleeve's line stops four fifths of the way to the hand, leaving the wider white
        // glove to show at the end.
        pen.Capsule(shoulder, Vector3.Lerp(shoulder, hand, 0.8f), 0.1f, 0.1f, Palette.Tin);
        pen.At(hand).Ball(0.12f, Palette.White, 8);
    }

    private static void DrawRifle(Pen pen)
    {
        pen.Capsule(new(0, -0.38f, 0), new(0, 0.25f, 0), 0.1f, 0.06f, Color.Hex(0xB5683A), 8);
        // The barrel's lip is at 1.1, the muzzle's height above the grip, so a new length must be
        // matched in Muzzle. The last point drops to 1.08 to hollow the mouth.
        pen.Lathe(Palette.Brass, 10, (0.052f, 0.25f), (0.052f, 0.87f), (0.075f, 1), (0.14f, 1.1f), (0, 1.08f));
    }

    private static void DrawKey(Pen pen)
    {
        pen.Rod(Vector3.Zero, new(0, 0, -0.5f), 0.06f, Palette.Brass, 8);
        foreach (var side in pen.BothSides())
        {
            // The two loops sit just past the end of the 0.5 shaft; being 0.23 out with a radius
            // of 0.19, they nearly meet at the middle and the tube's thickness joins them to it.
            side.At(0.23f, 0, -0.56f).Torus(0.19f, 0.07f, Palette.Brass, 12);
        }
    }
}
