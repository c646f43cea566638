/*
 * Lays out stages of wafers and of glass panes through a StageBuilder, which keeps track of the
 * last place laid in Here. The wafer stages hop from deck to deck by gap, and end on a plain stone
 * before the finish. The glass stages work on fixed rows instead: they lay the panes that hold as
 * the route, then add the others beside it without moving Here.
 */
namespace Content;

// Stages whose floor gives way.
internal static partial class Stages
{
    public static void Wafers(StageBuilder stage)
    {
        // From middle to middle: a full jump, and a stride to take the next; early on, strides enough to see the edge coming.
        stage.Title("Melting Wafers", "Don't stop!");
        // The pitch shrinks less than the wafer does, so the gap between edges widens from 4.7 -
        // 3.2 = 1.5 to 3.9 - 1.7 = 2.2.
        var (size, pitch) = (stage.By(3.2f, 1.7f), stage.By(4.7f, 3.9f));
        for (int i = 0; i < stage.Count(4, 5); i++) stage.Dash(stage.Wafer(size, stage.By(1.4f, 0.7f)), gap: pitch - size);
        stage.Hop(stage.Stone(1.5f), gap: pitch - size);
        stage.Finish(gap: 0.6f);
    }

    public static void WaferStairs(StageBuilder stage)
    {
        stage.Title("Wafer Stairs", "Climb before they melt");
        // Here (i + 1) / 2 runs 0, 1, 1, 2, 2, 3, so after the first hop the stairs turn every
        // second step and keep crossing the middle.
        for (int i = 0; i < 6; i++)
        {
            stage.Hop(stage.Wafer(stage.By(2.5f, 1.9f), stage.By(1.7f, 1.1f)), gap: 1.1f, rise: 0.8f,
                veer: stage.Alternate((i + 1) / 2, 38));
        }

        stage.Hop(stage.Stone(1.5f), gap: 1.1f);
        stage.Finish(gap: 0.6f);
    }

    public static void GlassPairs(StageBuilder stage)
    {
        const float Size = 2.3f, Apart = 1.55f, Pitch = 3.4f;
        stage.Title("Glass Steps", "Only starred glass holds");
        int count = stage.Count(3, 6);
        for (int i = 0; i < count; i++)
        {
            // The second pair always holds on the other side from the first, so no run of the
            // stage can be walked straight down one side. Here.X is then 1.55 either way, so its
            // sign is never zero.
            float side = i == 1 ? -MathF.Sign(stage.Here.X) : stage.Dice.Chance(0.5f) ? 1 : -1;
            var place = stage.HopTo(stage.Pane(Size, holds: true), new(side * Apart, 0, Pitch * (i + 0.6f)));
            stage.Add(stage.Pane(Size, holds: false).Model.At(place with { X = -place.X }));
        }

        // The slab is as wide as a whole pair, 2 * 1.55 + 2.3 = 5.4, so it can be reached from
        // either side.
        stage.HopTo(stage.Slab(5.4f, 2), new(0, 0, Pitch * (count + 0.5f)));
        stage.Finish();
    }

    public static void GlassMaze(StageBuilder stage)
    {
        const int Columns = 3, Rows = 7;
        stage.Title("Glass Maze", "Follow the stars");
        float tile = stage.By(2.4f, 1.9f);
        var path = Wind(stage, tile, Columns, Rows, () => stage.Pane(tile, holds: true));
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Columns count from the middle, so with three of them i = 7 gives column 0 of row 2.
            // The lookup below needs exactly equal vectors, so the path and this loop must both
            // get their places from Cell.
            var cell = Cell(i % Columns - Columns / 2, i / Columns, tile);
            if (!path.Contains(cell)) stage.Add(stage.Pane(tile, holds: false).Model.At(cell));
        }

        stage.Finish();
    }
}
