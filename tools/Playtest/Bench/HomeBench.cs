/*
 * Benchmarks the home screen: a Visit is opened, brought to the home scene, then measured frame by
 * frame by FrameMeter.
 */
namespace Playtest;

internal sealed class HomeBench : IBench
{
    public IEnumerable<Benchmark> Benchmarks => [new("home", Measure)];

    private static bool Measure(VisitPlan plan)
    {
        using var visit = new Visit(plan);
        var meter = new FrameMeter(visit);
        visit.ArriveHome();
        meter.Measure("home", () => visit.Run.Frames());
        return visit.End();
    }
}
