/*
 * Checks which captures and results can cross the border of Isolated.Run. What cannot cross must
 * fail with a message that names the capture, or the result, and its type.
 */
namespace Engine.Tests;

public class IsolatedTests
{
    [Fact]
    public void ACaptureOrAResultThatCannotTravelFailsByName()
    {
        Assert.Contains("The capture table, a Dictionary<String, Int32>,", Refusal(CapturingATable));
        Assert.Contains("The capture gate, a Gate,", Refusal(CapturingAStructWithAReadOnlyField));
        Assert.Contains("The result, a List<Int32>,", Refusal(() => Isolated.Run(() => new List<int> { 1 })));

        static void CapturingATable()
        {
            var table = new Dictionary<string, int>();
            Isolated.Run(() => Assert.Empty(table));
        }

        static void CapturingAStructWithAReadOnlyField()
        {
            var gate = new Gate(3);
            Isolated.Run(() => Assert.Equal(3, gate.Width));
        }
    }

    [Fact]
    public void CapturesAndResultsArriveWhole()
    {
        float[] levels = [1.5f, float.NaN];
        var at = new Vector3(1, 2, 3);
        // Two levels give the 2, and 1 + 2 + 3 gives 6. The last 1 is added only if NaN arrives as
        // NaN.
        Assert.Equal((2, 7f), Isolated.Run(() => (levels.Length, at.X + at.Y + at.Z + (float.IsNaN(levels[1]) ? 1 : 0))));
    }

    private static string Refusal(Action call) => Assert.ThrowsAny<Exception>(call).Message;

    private readonly struct Gate(int width)
    {
        /// <summary>
        /// The read-only field is what makes this struct unfit to travel.
        /// </summary>
        public readonly int Width = width;
    }
}
