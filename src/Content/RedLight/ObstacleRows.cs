using Game;
using static Content.RedLightCourse;

namespace Content;

/// <summary>Rows of blockers and hurdles across the course, and the waypoints that lead the computer's runners through them.</summary>
internal sealed class ObstacleRows(string[] rows, RedLightSetting setting)
{
    private const char Blocker = '#';
    private const char Hurdle = '=';
    private const float HurdleHeight = 0.8f;

    /// <summary>From a row to the waypoints on either side of it: room to take off and to land.</summary>
    private const float Approach = 2.8f;

    private float Cell => HalfWidth * 2 / rows[0].Length;

    public IEnumerable<GameObject> Build()
    {
        foreach (var (row, cells) in rows.Index())
        {
            foreach (var (column, cell) in cells.Index().Where(entry => entry.Item is Blocker or Hurdle))
            {
                var obstacle = cell == Blocker ? setting.Blocker(row * 3 + column).Detailed(0.8f) : BuildHurdle(Palette.Candy(row));
                yield return obstacle.Solid().At(XOf(column + 0.5f), 0, ZOf(row));
            }
        }
    }

    /// <summary>Each passage has a waypoint before it and one behind, which leads on to the nearest passages of the next row.</summary>
    public GameObject Waypoints()
    {
        var graph = new GameObject("Waypoints");
        AIWaypoint[] ahead = [Add(0, HalfWidth * 1.6f, Length / 2 + RunOut / 2)];
        for (int row = rows.Length - 1; row >= 0; row--)
        {
            ahead = [.. Passages(rows[row]).Select(passage =>
            {
                var before = Add(passage.X, passage.Width, ZOf(row) - Approach);
                var behind = Add(passage.X, passage.Width, ZOf(row) + Approach);
                float Detour(AIWaypoint next) => MathF.Abs(next.Transform.Position.X - passage.X);
                before.next = [behind];
                behind.next = [.. ahead.Where(next => Detour(next) < ahead.Min(Detour) + Cell)];
                return before;
            })];
        }

        graph.Add(new AIWaypointManager()).Construct();
        return graph;

        AIWaypoint Add(float x, float width, float z) =>
            graph.Add(new GameObject("Waypoint").At(x, 0, z)).Add(new AIWaypoint { _x = width });
    }

    /// <summary>Each pair of cells without a blocker, less the room that a runner needs beside it.</summary>
    private IEnumerable<(float X, float Width)> Passages(string cells)
    {
        for (int column = 0; column < cells.Length - 1; column++)
        {
            if (cells[column] != Blocker && cells[column + 1] != Blocker)
            {
                yield return (XOf(++column), Cell * 2 - CharacterTemplate.Radius * 4);
            }
        }
    }

    private float XOf(float column) => column * Cell - HalfWidth;

    private float ZOf(int row) => Length * ((row + 1f) / (rows.Length + 1) - 0.5f);

    private GameObject BuildHurdle(Color color) => Shapes.Draw("Hurdle", Hull.Block(new(Cell, HurdleHeight, 0.3f)), pen =>
    {
        const float Bar = 0.16f;
        float reach = Cell / 2;
        pen.Rod(new(-reach, HurdleHeight - Bar, 0), new(reach, HurdleHeight - Bar, 0), Bar, Paint.Bands(color, Palette.White), 7, bands: 4);
        pen.At(0, 0.28f, 0).Box(new(Cell, 0.2f, 0.08f), color.Pale());
        foreach (var side in pen.BothSides()) side.At(reach - 0.12f, 0, 0).Block(new(0.2f, HurdleHeight + 0.1f, 0.4f), color.Deep());
    });
}
