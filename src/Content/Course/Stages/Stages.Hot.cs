/*
 * Lays out stages on a runway or a grid, with hazards that keep their place. Hurdles and Slalom
 * divide a runway into spots, put a hazard on each and give the racers points to pass through with
 * Via or Line. HotPath covers a field with deadly floor and has Wind lay slabs above it. Wind and
 * Cell also serve the glass maze, so a change to either reaches both stages.
 */
namespace Content;

// Stages with hot things that stand still.
internal static partial class Stages
{
    public static void Hurdles(StageBuilder stage)
    {
        stage.Title("Hot Hurdles", "Never touch what glows red");
        int count = stage.Count(3, 5);
        var lane = stage.Runway(width: 5, length: count * stage.By(5.5f, 3.9f));
        foreach (var (along, _) in lane.Spots(count)) stage.Add(Hazards.Hurdle(lane.Width).At(lane.At(along)));
        stage.Line(lane, lane.Length / count, lane.Length - lane.Length / count);
        stage.Finish(lane);
    }

    public static void Slalom(StageBuilder stage)
    {
        const float Clearance = 1.2f;
        stage.Title("Slalom", "Weave through the gaps");
        int count = stage.Count(3, 5);
        float opening = stage.By(3, 1.7f);
        var lane = stage.Runway(width: 7, length: count * 4.2f);
        foreach (var (along, i) in lane.Spots(count))
        {
            // The rail is pushed half an opening aside, flush with one edge of the lane. With a
            // lane of 7 and an opening of 3 it covers -0.5 to 3.5, which leaves -3.5 to -0.5 free.
            stage.Add(Hazards.Railings(lane.Width - opening).At(lane.At(along, stage.Alternate(i, opening / 2))));
            // The same index as the rail's gives the opposite side: (3 - 7) / 2 = -2 is the middle
            // of the opening, and 0.15 more keeps clear of the rail's end.
            float door = stage.Alternate(i, (opening - lane.Width) / 2 - 0.15f);
            // A point before and one after the rail make racers go through squarely, not at a
            // slant into its end.
            stage.Via(lane.At(along - Clearance, door));
            stage.Via(lane.At(along + Clearance, door));
        }

        stage.Line(lane, 4.2f, lane.Length - 4.2f);
        stage.Finish();
    }

    public static void HotPath(StageBuilder stage)
    {
        const int Columns = 5, Rows = 9;
        stage.Title("Spike Garden", "Keep to the path");
        float tile = stage.By(1.9f, 1.25f);
        for (int third = 0; third < 3; third++)
        {
            stage.Add(Platforms.Deadly(Columns * tile, Rows * tile / 3).At(0, -0.45f, Rows * tile * (third + 0.5f) / 3));
        }

        Wind(stage, tile, Columns, Rows, () => stage.Slab(tile, tile, thickness: 0.5f));
        stage.Finish();
    }

    /// <summary>Lays a path over a grid of tiles that crosses from side to side on every other row. Gives the cells that it took.</summary>
    private static HashSet<Vector3> Wind(StageBuilder stage, float tile, int columns, int rows, Func<Deck> deck)
    {
        HashSet<Vector3> path = [];
        int column = 0;
        for (int row = 0; row < rows; row++)
        {
            // Even rows go straight on, and odd rows cross to the side opposite the last one. The
            // last odd row returns to column 0, so that the finish lies straight ahead. This needs
            // an odd number of rows: with an even one, rows - 2 is even and the return never
            // happens.
            int goal = row % 2 == 0 ? column : row == rows - 2 ? 0 : (int)stage.Alternate(row / 2, stage.Dice.Range(1, columns / 2 + 1));
            bool turns = goal != column;
            path.Add(stage.Lay(deck(), Cell(column, row, tile)));
            // Must follow the Lay above, which moves Here. Only corners and the last row become
            // points for the racers.
            if (turns || row == rows - 1) stage.Via(stage.Here);
            while (column != goal) path.Add(stage.Lay(deck(), Cell(column += Math.Sign(goal - column), row, tile)));
            if (turns) stage.Via(stage.Here);
        }

        return path;
    }

    /// <summary>
    /// Column 0 lies on the centre line and row 0 starts at z = 0, so Cell(-1, 2, 2) is (-2, 0, 5).
    /// </summary>
    private static Vector3 Cell(int column, int row, float tile) => new Vector3(column, 0, row + 0.5f) * tile;
}
