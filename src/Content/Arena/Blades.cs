using Game;
using static Content.Palette;

namespace Content;

/// <summary>The toy sword: silver in the player's ring, red-hot in a rival's, and golden while it waits to be picked up.</summary>
internal static class Blades
{
    private const float Length = 1.5f;

    /// <summary>The sword is drawn this much larger than it is modelled.</summary>
    private const float Bulk = 1.2f;

    public static Mesh Friendly => field ??= MeshBuilder.Build(pen => Swinging(pen, Color.Hex(0x6FE8FF), White));

    public static Mesh Hostile => field ??= MeshBuilder.Build(pen => Swinging(pen, Hazard, Color.Hex(0xFF7A50)));

    public static GameObject InRing()
    {
        var look = new MeshRenderer { Mesh = Hostile, CastShadows = Detail.IsHigh };
        return new GameObject("Blade")
        {
            look,
            new BoxCollider { IsTrigger = true, Size = new(0.55f, 0.4f, Length * Bulk) },
            new Korrin_Blade
            {
                _appearDuration = 0.35f,
                _appearEase = Ease.OutBack,
                _disappearDuration = 0.12f,
                _disappearEase = Ease.InQuad,
                _onConstruct = owner => look.Mesh = owner.Character.IsPlayer ? Friendly : Hostile,
            },
        }.Scaled(0);
    }

    /// <summary>It can be taken only once it has landed, or the ring that broke it would snatch it straight back.</summary>
    public static GameObject Pickup(ArenaEffects effects)
    {
        var reach = new CapsuleCollider { IsTrigger = true, Radius = 0.55f, Height = 1.6f, Center = new(0, 0.7f, 0) };
        var sword = Shapes.Draw("Sword", pen => Sword(pen.At(0, 0.75f, 0).Rotated(90, 0, 0), Brass, Yellow.Pale())).Shadowless();
        return new GameObject("Blade pickup")
        {
            reach,
            sword,
            Shapes.Draw("Landing mark", LandingMark).Shadowless(),
            new Korrin_Item { _onCollect = fighter => effects.Collected(fighter, reach.Transform.Position) },
            new Korrin_ItemAnimation
            {
                _root = sword.Transform,
                _dropHeight = 14,
                _dropDuration = 0.6f,
                _dropEase = Ease.InQuad,
                _jumpPower = 3,
                _jumpDuration = 0.75f,
                _jumpEase = Ease.Linear,
                _onDropStart = TakeOff,
                _onJumpStart = TakeOff,
                _onDropEnd = Land,
                _onJumpEnd = Land,
            },
        }.OnLayer(GameLayers.Pickup);

        void TakeOff() => reach.Enabled = false;

        void Land()
        {
            reach.Enabled = true;
            effects.Landed(reach.Transform.Position);
        }
    }

    /// <summary>Lies flat about the pen and points along +z.</summary>
    private static void Sword(Pen pen, Color steel, Color edge)
    {
        const float Tip = Length / 2, Guard = -0.42f, Shoulder = 0.36f, Ridge = 0.13f;
        pen = pen.Scaled(Bulk);
        foreach (var (side, color) in pen.Glowing(0.85f).BothSides().Zip([edge, steel]))
        {
            foreach (var face in (Pen[])[side, side.Scaled(1, -1, 1)])
            {
                face.Polygon(color, new(0.4f, 1, 0), new(0, Ridge, Guard), new(0, Ridge, Shoulder), new(0, 0, Tip + 0.08f),
                    new(0.31f, 0, Shoulder), new(0.2f, 0, Guard));
            }
        }

        pen.At(0, 0, Guard).Box(new(0.62f, 0.26f, 0.11f), Yellow);
        pen.At(0, 0, (Guard - Tip) / 2).Box(new(0.12f, 0.12f, Tip + Guard), Cream);
    }

    /// <summary>With a streak trailing from its tip. A ring turns towards +x.</summary>
    private static void Swinging(Pen pen, Color steel, Color edge)
    {
        Sword(pen, steel, edge);
        pen.Scaled(Bulk).Glowing().Polygon(steel.Pale(0.25f), Vector3.Up,
            new(0, 0, 0.82f), new(-0.55f, 0, 0.76f), new(-1.2f, 0, 0.54f), new(-0.2f, 0, 0.5f));
    }

    private static void LandingMark(Pen pen) =>
        pen.At(0, 0.035f, 0).Glowing().Disc(0.7f, Mint, hole: 0.45f, sides: 16);
}
