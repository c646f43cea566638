namespace Content;

/// <summary>Turns a stencil into outlines that a pen can extrude.</summary>
public static class Tracing
{
    /// <summary>How far an outline may stray from the stencil's edge, as a share of the step, unless the caller says otherwise.</summary>
    private const float Tolerance = 0.12f;

    /// <summary>A distance is trusted this far, since some stencils overstate theirs.</summary>
    private const float Trust = 0.6f;

    /// <summary>The anticlockwise outline of each of the stencil's islands, the largest first. Holes are filled in.</summary>
    /// <param name="stencil">What to trace.</param>
    /// <param name="reach">The stencil lies within this distance of both axes.</param>
    /// <param name="step">The size of the finest detail.</param>
    /// <param name="tolerance">How far the outline may stray from the edge, as a share of the step.</param>
    public static List<Vector2[]> Traced(this Stencil stencil, float reach, float step, float tolerance = Tolerance)
    {
        int side = (int)(2 * reach / step) + 2;
        float[] distances = Sample(stencil, side, step, PointOf);
        var links = LinkCrossings(distances, side);

        List<Vector2[]> outlines = [];
        while (links.Count > 0)
        {
            List<Vector2> loop = [];
            for (var at = links.Keys.First(); links.Remove(at, out var next); at = next)
            {
                float inside = distances[at.Inside], outside = distances[at.Outside];
                loop.Add(Vector2.Lerp(PointOf(at.Inside), PointOf(at.Outside), inside / (inside - outside)));
            }

            if (Outlines.Area(loop) > step * step) outlines.Add(Simplified(loop, step * tolerance));
        }

        return [.. outlines.OrderByDescending(Outlines.Area)];

        Vector2 PointOf(int sample) => new Vector2(sample % side, sample / side) * step - new Vector2(reach);
    }

    /// <summary>Far from the edge one measurement stands for a whole run of samples.</summary>
    private static float[] Sample(Stencil stencil, int side, float step, Func<int, Vector2> pointOf)
    {
        float[] distances = new float[side * side];
        for (int at = 0, run; at < distances.Length; at += run)
        {
            float distance = stencil.Distance(pointOf(at));
            run = Math.Clamp((int)(Math.Abs(distance) * Trust / step) - 1, 1, side - at % side);
            distances.AsSpan(at, run).Fill(distance);
        }

        return distances;
    }

    /// <summary>Leads from each place where the edge passes between two samples to the next, keeping the inside on the left.</summary>
    private static Dictionary<Crossing, Crossing> LinkCrossings(float[] distances, int side)
    {
        Dictionary<Crossing, Crossing> links = [];
        for (int cell = 0; cell < distances.Length - side - 1; cell++)
        {
            bool isInside = distances[cell] < 0;
            bool isUniform = isInside == distances[cell + 1] < 0 && isInside == distances[cell + side] < 0
                && isInside == distances[cell + side + 1] < 0;
            if (isUniform) continue;

            for (int exit = 0; exit < 4; exit++)
            {
                if (distances[Corner(cell, exit)] >= 0 || distances[Corner(cell, exit + 1)] < 0) continue;

                int entry = exit;
                while (distances[Corner(cell, entry - 1)] < 0) entry--;
                links[new(Corner(cell, exit), Corner(cell, exit + 1))] = new(Corner(cell, entry), Corner(cell, entry - 1));
            }
        }

        return links;

        // Anticlockwise from the bottom left, and round again.
        int Corner(int cell, int turn) => cell + (turn & 3) switch { 0 => 0, 1 => 1, 2 => side + 1, _ => side };
    }

    /// <summary>Spans each stretch with the longest chord that stays close to it.</summary>
    private static Vector2[] Simplified(List<Vector2> loop, float tolerance)
    {
        List<Vector2> kept = [];
        for (int from = 0, to; from < loop.Count; from = to)
        {
            kept.Add(loop[from]);
            to = from + 1;
            while (to < loop.Count && StaysClose(from, to + 1)) to++;
        }

        return [.. kept];

        bool StaysClose(int from, int to)
        {
            var across = Outlines.Outward(loop[from], loop[to % loop.Count]);
            for (int i = from + 1; i < to; i++)
            {
                if (Math.Abs(Vector2.Dot(loop[i] - loop[from], across)) > tolerance) return false;
            }

            return true;
        }
    }

    private readonly record struct Crossing(int Inside, int Outside);
}
