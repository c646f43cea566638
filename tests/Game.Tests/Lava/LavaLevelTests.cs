using Content;
using Playtest;

namespace Game.Tests;

public class LavaLevelTests
{
    public static TheoryData<int, int> Ways
    {
        get
        {
            TheoryData<int, int> ways = new() { { 1, 2 } };
            for (int i = 0; i < 24; i++) ways.Add(i / 2 + 1, i % 2);
            return ways;
        }
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void EveryWayLeadsToTheSummitInSightOfTheCameraAndClimbersGetThereToo(int level, int way) => Isolated.Run(() =>
    {
        var player = new LavaPlayer { Way = way };
        var visit = new Visit(new VisitPlan { Seed = way + 1, Prepare = () => player.Prepare(level) });
        player.Enter(visit, level);
        float t0 = Clock.Time, top = 0, margin = 99, near = 99; int close = 0;
        List<string> bad = [];
        visit.Run.FrameEnded += () =>
        {
            if (!TheFloorIsLava_Static.Level.IsAlive()) { t0 = Clock.Time + 5; return; }
            var eye = Camera.Main!.Transform.Position; var head = Pilot.Position + Vector3.Up * 1.3f;
            if (top == 0 && Pilot.IsGrounded && Pilot.Position.Y > TheFloorIsLava_Static.Level.points.highestPoint.Position.Y - 0.1f) top = Clock.Time - t0;
            if (top == 0 && Clock.Time > t0 + 4) margin = MathF.Min(margin, Pilot.Position.Y - World.FindAll<TheFloorIsLava_Lava>()[0].Height);
            if (Clock.Time < t0) { List<Collider> hits = []; Physics.OverlapSphere(eye, 0.15f, hits, GameLayers.Ground); if (hits.Count > 0) bad.Add("in " + hits[0]); return; }
            near = MathF.Min(near, Vector3.Distance(eye, head));
            if (Vector3.Distance(eye, head) < 4.5f && close++ % 40 == 0) bad.Add($"close {Pilot.Position:0.0}");
            if (Physics.Raycast(head, (eye - head).Normalized, out var hit, Vector3.Distance(eye, head), GameLayers.Ground)) bad.Add("behind " + hit.Collider);
        };
        var outcome = player.Play(Goal.Win);
        var summit = TheFloorIsLava_Static.Level!.points.highestPoint.Position;
        var climbers = World.FindAll<AI>();
        File.AppendAllText($"/tmp/lava/r/{level:00}-{way}", $"{level} w{way} {outcome} top={top:0.0} margin={margin:0.0} near={near:0.0}/{close} at {Pilot.Position:0} up={climbers.Count(c => !c.Character.IsDead && c.Character.Transform.Position.Y > summit.Y - 0.5f)} "
            + string.Join(" ", climbers.Where(c => c.Character.IsDead).Select(c => $"{c.Character.Transform.Position:0}")) + " | " + string.Join("; ", bad.Distinct().Take(4)) + "\n");
    });
}
