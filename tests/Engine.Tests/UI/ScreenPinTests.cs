using static Engine.Tests.UiFixtures;

namespace Engine.Tests;

public class ScreenPinTests
{
    private const float Floor = 100, FloorFade = 20;
    private static readonly Vector2 Extent = new(60, 60);

    /// <summary>A camera at the origin looks along +z with a 50° view; the point is given by its depth and its height on the screen.</summary>
    [Theory]
    [InlineData(0, 360, 10, true, 1)]
    [InlineData(0, 1000, 3, true, 1)]
    [InlineData(-30, 360, 10, false, 0)]
    [InlineData(0, 360, -10, false, 0)]
    [InlineData(0, Floor - 1, 10, false, 0)]
    [InlineData(0, Floor + FloorFade / 2, 10, true, 0.5f)]
    public void ThePinStaysWholeOnTheScreenAndFadesBelowItsFloor(float x, float pixelsUp, float z, bool shown, float alpha) =>
        Isolated.Run(() =>
        {
            float pixelsPerMetre = Screen.Height / 2f / (MathF.Abs(z) * MathF.Tan(float.DegreesToRadians(25)));
            float y = (pixelsUp - Screen.Height / 2f) / pixelsPerMetre;
            var target = new GameObject("Target").At(x, y, z);
            var pin = new ScreenPin
            {
                Target = target.Transform,
                MinScale = 0.5f,
                MaxScale = 2,
                Extent = Extent,
                Floor = Floor,
                FloorFade = FloorFade,
            };
            Run.Start(new GameObject("Camera") { new Camera() }, target, OnCanvas(Node("Tag").With(pin))).Frames();

            Assert.Equal(shown, pin.IsShown);
            Assert.Equal(alpha, pin.Require<CanvasGroup>().Alpha, 0.02f);
            if (!shown) return;

            // Pushed down from the top by its own height and the margin, but never lifted off the point below it.
            var top = pin.ScreenPoint.Y + Extent.Y * pin.Scale;
            Assert.InRange(top, 0, Screen.Height - pin.Margin);
            Assert.True(pin.ScreenPoint.Y <= Camera.Main!.WorldToScreenPoint(target.Transform.Position).Y + 0.01f);
            Assert.InRange(pin.Scale, 0.5f, 2);
        });
}
