/*
 * Checks the size at which a window's scene is drawn. BudgetFor turns a number of processors into
 * a budget of pixels, and SceneSize shrinks the window to fit it or returns the size unchanged.
 */
using Engine.Desktop;

namespace Engine.Tests;

public sealed class SceneSizeTests
{
    [Theory]
    [InlineData(1280, 720, 1, false)]
    [InlineData(1280, 720, 4, false)]
    [InlineData(1920, 1080, 4, true)]
    [InlineData(1920, 1080, 5, true)]
    [InlineData(1920, 1080, 6, false)]
    [InlineData(2560, 1440, 8, true)]
    [InlineData(2560, 1440, 11, false)]
    [InlineData(3840, 2160, 15, true)]
    public void AWindowIsDrawnSmallerOnlyWhenItPassesTheProcessorsBudgetWell(int width, int height, int processors, bool isSmaller)
    {
        var scene = ScaledTarget.SceneSize(width, height, ScaledTarget.BudgetFor(processors));
        // An unchanged size means that the scene is drawn at the window's own resolution.
        Assert.Equal(isSmaller, scene != (width, height));
    }

    [Theory]
    [InlineData(1920, 1080, 921_600, 1280, 720)]
    [InlineData(2560, 1080, 921_600, 1478, 623)]
    [InlineData(1024, 768, 230_400, 554, 415)]
    public void ASmallerSceneKeepsTheWindowsShapeWithinTheBudget(int width, int height, long budget, int sceneWidth, int sceneHeight)
    {
        var scene = ScaledTarget.SceneSize(width, height, budget);

        Assert.Equal((sceneWidth, sceneHeight), scene);
        Assert.True((long)scene.Width * scene.Height <= budget);
        // Whole pixels cannot keep the ratio exactly: 554 by 415 is about 1.335 against 1.333.
        Assert.InRange(scene.Width / (double)scene.Height - width / (double)height, -0.01, 0.01);
    }
}
