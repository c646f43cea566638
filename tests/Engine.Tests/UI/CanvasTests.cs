/*
 * Paints canvases through a UIFrame and inspects the resulting vertices, both for the screen and
 * for signs standing in the world. The tests tell elements apart by the x of their vertices, and
 * read draw order from vertex order and opacity from Fill.
 */
using static Engine.Tests.UiFixtures;

namespace Engine.Tests;

public class CanvasTests
{
    [Fact]
    public void ACanvasInsideAnotherIsDrawnOnceAtItsOwnOrderAndFadesWithTheGroupsOverIt() => Isolated.Run(() =>
    {
        var inner = Node("Markers").With(new Canvas { SortOrder = -1 }, Node("Behind", x: -200).With(new Image()));
        var run = Run.Start(OnCanvas(
            new CanvasGroup { Alpha = 0.8f },
            Node("Fading").With(new CanvasGroup { Alpha = 0.5f }, inner),
            Node("Ahead", x: 200).With(new CanvasGroup { Alpha = 0.5f }, new Image())));
        run.Frames();

        var vertices = new UIFrame().PaintScreen().Vertices.ToArray();
        var behind = Array.FindAll(vertices, vertex => vertex.Position.X < Middle.X);
        var ahead = Array.FindAll(vertices, vertex => vertex.Position.X > Middle.X);
        // One image makes four vertices, so more would mean that the inner canvas was painted
        // again as part of the outer one.
        Assert.Equal(4, behind.Length);
        Assert.True(Array.LastIndexOf(vertices, behind[^1]) < Array.IndexOf(vertices, ahead[0]), "The inner canvas is drawn in front.");
        // Both images end at 0.8 · 0.5 = 0.4 opacity, though through different groups, so their
        // fills have to be equal.
        Assert.All(behind, vertex => Assert.Equal(ahead[0].Fill, vertex.Fill));
    });

    [Fact]
    public void ASignNearTheWindowsEdgeIsDrawnFainterAndOneBeyondItIsTakenOutWhole() => Isolated.Run(() =>
    {
        // At 10 m the camera's 50° view is 16.6 m wide. The second board's right side, half a metre from its middle, is 15 pixels
        // inside the window; the third is just outside it, and so is taken out again.
        static GameObject Sign(float x) => new GameObject("Sign").At(x, 0, 10).With(
            Node("Sheet").Scaled(0.01f).With(new Canvas { InWorld = true }, Node("Board").With(new Image())));
        var camera = new Camera();
        Run.Start(new GameObject("Camera") { camera }, Sign(0), Sign(7.69f), Sign(8.9f)).Frames();

        var list = new UIFrame().PaintSigns(camera.Viewpoint);
        var vertices = list.Vertices.ToArray();
        Assert.Equal(8, vertices.Length);
        Assert.All(vertices.Where(vertex => vertex.Position.X < 1), vertex => Assert.Equal(255u, vertex.Fill >> 24));
        Assert.All(vertices.Where(vertex => vertex.Position.X > 1), vertex => Assert.InRange(vertex.Fill >> 24, 64u, 192u));
        // One batch that spans the whole index list shows that the third sign left no indices
        // behind when it was taken out.
        Assert.Equal(list.Indices.Length, Assert.Single(list.Batches.ToArray()).IndexCount);
    });
}
