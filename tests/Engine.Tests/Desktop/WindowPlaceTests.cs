/*
 * Checks how a window's place is chosen, brought back onto a screen, and kept in a file. Largest
 * picks the place for a first window, Within corrects one that was kept, and Write and Read carry
 * it between runs. Rectangles are given as x, y, width and height.
 */
using Engine.Desktop;

namespace Engine.Tests;

public sealed class WindowPlaceTests
{
    /// <summary>
    /// Sizes go in whole steps of 16 by 9: a height of 768 holds 85 of them, giving 1360 by 765,
    /// and the odd pixel left over goes below. An area that is too small still gets 640 by 360, at
    /// its corner.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1024, 768, 0, 96, 1024, 576)]
    [InlineData(0, 0, 1366, 768, 3, 1, 1360, 765)]
    [InlineData(0, 40, 2560, 1400, 40, 42, 2480, 1395)]
    [InlineData(1920, 0, 1280, 1024, 1920, 152, 1280, 720)]
    [InlineData(0, 0, 600, 300, 0, 0, 640, 360)]
    public void AFirstWindowIsTheLargest16By9ThatFitsCentred(int x, int y, int width, int height, params int[] expected) =>
        Assert.Equal(Place(expected), WindowPlace.Largest(new(x, y, width, height)));

    /// <summary>
    /// A window too large is shrunk in its own shape, so 1900 by 1000 becomes 1366 by 719, and is
    /// then pushed inside. Sizes that make no sense rise to 640 by 360, and the extreme numbers
    /// must not overflow.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 50, 800, 500 }, new[] { 100, 50, 800, 500 })]
    [InlineData(new[] { 500, 300, 1900, 1000 }, new[] { 0, 49, 1366, 719 })]
    [InlineData(new[] { -3000, 5000, 800, 500 }, new[] { 0, 268, 800, 500 })]
    [InlineData(new[] { 1000, 700, 800, 500 }, new[] { 566, 268, 800, 500 })]
    [InlineData(new[] { 10, 10, -5, 0 }, new[] { 10, 10, 640, 360 })]
    [InlineData(new[] { int.MaxValue, int.MinValue, int.MaxValue, int.MaxValue }, new[] { 598, 0, 768, 768 })]
    public void AKeptWindowIsBroughtInsideTheScreen(int[] kept, int[] expected)
    {
        var inside = Place(kept).Within(new(0, 0, 1366, 768));

        Assert.Equal(Place(expected), inside);
        Assert.True(inside.X >= 0 && inside.Y >= 0 && inside.X + inside.Width <= 1366 && inside.Y + inside.Height <= 768);
    }

    [Fact]
    public void AWindowWithItsFrameFitsTheAreaLessTheFrame()
    {
        var framed = WindowPlace.Largest(new DesktopRect(0, 32, 1366, 736).Inset((Top: 30, Left: 2, Bottom: 2, Right: 2)));

        // The frame leaves 1362 by 704 at (2, 62). That holds 78 steps of 16 by 9, or 1248 by 702,
        // centred with 57 to the left and 1 above.
        Assert.Equal(new WindowPlace(59, 63, 1248, 702), framed);
    }

    [Fact]
    public void ThePlaceSurvivesTheFileAndAnythingElseInItIsForgotten()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "window.json");
        // A negative x is kept as it is; reading does not move the window onto a screen.
        var place = new WindowPlace(-1200, 35, 1000, 620, IsFullScreen: true);

        place.Write(path);
        Assert.Equal(place, WindowPlace.Read(path));

        Assert.Null(WindowPlace.Read(Path.Combine(folder.Path, "missing.json")));
        foreach (var text in new[] { "", "{", "null", "[1, 2]", """{ "width": "wide" }""", "\u0001\u00ff garbage" })
        {
            File.WriteAllText(path, text);
            Assert.Null(WindowPlace.Read(path));
            // The bad file is moved aside with its text intact, replacing the one set aside in the
            // round before.
            Assert.False(File.Exists(path));
            Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        }

        // A data folder that cannot be written costs the place and nothing else.
        place.Write(Path.Combine(path, "below a file"));
    }

    private static WindowPlace Place(int[] numbers) => new(numbers[0], numbers[1], numbers[2], numbers[3]);
}
