/*
 * Checks the framework's helpers for objects, sprites, vectors and colours against values worked
 * out by hand. The tests that place objects start an empty run first; the others only compute, and
 * need no game.
 */
namespace KyFramework.Tests;

public class EngineExtensionTests
{
    [Fact]
    public void EachWayOfCreatingGivesItsOwnPose() => Isolated.Run(() =>
    {
        Run.Start();
        var template = new GameObject("Template").At(1, 0, 0).Turned(40);
        var parent = GameObject.Spawn("Parent").At(10, 0, 0).Transform;
        GameObject[] clones =
        [
            template.Create(),
            template.Create(parent),
            template.Create(parent, worldPositionStays: true),
            template.Create(new Vector3(5, 0, 0)),
            template.Create(new Vector3(5, 0, 0), Quaternion.Euler(0, 20, 0), parent),
        ];

        // Each pair is world X and yaw. A plain clone keeps the template's 1 and 40; under the
        // parent at 10 the pose is taken as local, giving 11, unless the world position stays. A
        // position given alone drops the template's turn, and a position given with a parent is
        // still a world one.
        Assert.Equal(
            [(1, 40), (11, 40), (1, 40), (5, 0), (5, 20)],
            clones.Select(clone => (Maths.RoundToInt(clone.Transform.Position.X), Maths.RoundToInt(clone.Transform.EulerAngles.Y))));
    });

    [Fact]
    public void OnlyTheTransformsLayerSetterReachesInactiveChildren() => Isolated.Run(() =>
    {
        Run.Start();
        var root = new GameObject("Root") { new GameObject("On").As(out var on), new GameObject("Off").Inactive().As(out var off) }.Place();
        // The order matters: the first call puts all three on layer 3, so the 3 left on the
        // inactive child shows that the second call passed it by.
        root.Transform.SetLayersRecursively(3);
        root.SetLayerRecursively(5);
        Assert.Equal((5, 5, 3), (root.Layer, on.Layer, off.Layer));
    });

    [Fact]
    public void ASpriteKnowsItsPlaceInTheTextureAndItsPivot()
    {
        // In a texture of 8 by 4 the rectangle spans 2 to 6 across and 1 to 3 up, so 0.25 to 0.75
        // both ways; the flip swaps left and right.
        var sprite = new Sprite(Texture.Paint(8, 4, _ => Color.White)) { Rect = new(2, 1, 4, 2), Pivot = new(0, 0.5f) };
        sprite.GetUVs(out float left, out float top, out float right, out float bottom, flipX: true);
        Assert.Equal((0.75f, 0.75f, 0.25f, 0.25f), (left, top, right, bottom));

        (left, top, right, bottom) = (-1, 1, 1, -1);
        // A pivot at the left edge, halfway up, moves the box right by half its width, from -1..1
        // to 0..2, and leaves its height alone.
        sprite.FixPosByPivot(ref left, ref top, ref right, ref bottom);
        Assert.Equal((0, 1, 2, -1), (left, top, right, bottom));
    }

    [Fact]
    public void BearingsRunClockwiseAndHalvesRoundToEven()
    {
        Vector2[] compass = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];
        // Bearings count from +Y, so +X is 90.
        Assert.Equal([0, 90, 180, 270], compass.Select(v => MathF.Round(v.ToAngle())));
        Assert.Equal(new Vector3Int(2, 4, -2), new Vector3(2.5f, 3.5f, -2.5f).RoundToInt());
        // Channels are clamped before they are written: 2 becomes FF and -1 becomes 00.
        Assert.Equal("#FF8000FF", new Color(2, 0.5f, -1).ToHtmlStringRGBA());
    }
}
