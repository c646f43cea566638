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
        Assert.Equal(4, behind.Length);
        Assert.True(Array.LastIndexOf(vertices, behind[^1]) < Array.IndexOf(vertices, ahead[0]), "The inner canvas is drawn in front.");
        Assert.All(behind, vertex => Assert.Equal(ahead[0].Fill, vertex.Fill));
    });
}
