/*
 * Checks the order of the lifetime hooks, and how cloning, scene loads and reparenting treat a
 * tree of objects. Probe writes each of its hooks to one static list as the object's name and the
 * hook; Take joins the list and empties it, so an assertion sees only the calls since the last
 * Take. Each test runs inside Isolated.Run, and the Run steps the frames.
 */
namespace Engine.Tests;

public class LifetimeTests
{
    [Fact]
    public void HooksRunInOrderAndInactiveObjectsDeferThem() => Isolated.Run(() =>
    {
        var run = Run.Start();
        var template = new GameObject("a") { new Probe(), new GameObject("b") { new Probe() }.Inactive() };
        // Building a template runs no hook; only its clone comes to life.
        Assert.Equal("", Probe.Take());

        var clone = template.Clone();
        // Waking and enabling happen within Clone, while start waits for the next frame. The
        // inactive b gets none of them.
        Assert.Equal("a.wake a.enable", Probe.Take());
        run.Frames();
        Assert.Equal("a.start a.update", Probe.Take());

        clone.Find("b")!.SetActive(true);
        // Destroy only marks the object: it is alive until the frame ends and still gets its
        // update. Then the whole tree is disabled before any of it is destroyed.
        clone.Destroy();
        Assert.True(clone.IsAlive());
        run.Frames();
        Assert.Equal("b.wake b.enable b.start a.update b.update a.disable b.disable a.destroy b.destroy", Probe.Take());
        Assert.False(clone.IsAlive());
        Assert.False(clone.Get<Probe>().IsAlive());
    });

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn() => Isolated.Run(() =>
    {
        var failing = new Probe { Updated = () => throw new InvalidDataException() };
        var run = Run.Start(new GameObject("a") { failing }, new("b") { new Probe() });
        run.Frames();
        // The failure in a must not keep b, which comes later in the same frame, from its update.
        Assert.EndsWith("b.update", Probe.Take());
        Assert.Contains(nameof(InvalidDataException), Assert.Single(run.TakeErrors()));
    });

    [Fact]
    public void AReloadDestroysThenAnnouncesThenWakes() => Isolated.Run(() =>
    {
        var run = Run.Start(folder => new() { DataFolder = folder, Scenes = [new("Only", () => [new("a") { new Probe() }])] });
        var kept = GameObject.Spawn("kept");
        kept.KeepAcrossScenes();
        Scenes.ActiveChanged += (_, _) => Probe.Calls.Add("changed");
        var load = Scenes.Load("Only")!;
        // This holds the load back, so that the old scene runs on and the calls of its own start
        // can be thrown away by Take.
        load.AllowActivation = false;
        run.Frames(2);
        Probe.Take();

        load.AllowActivation = true;
        run.Frames();
        // The old scene has its update first, then goes, and only then is the change announced and
        // the new scene woken. The new object starts in this frame but gets no update until the
        // next.
        Assert.Equal("a.update a.disable a.destroy changed a.wake a.enable a.start", Probe.Take());
        Assert.True(load.IsDone && kept.IsAlive());
    });

    [Fact]
    public void ACloneRepointsLinksWithinItsTreeAndSharesTheRest() => Isolated.Run(() =>
    {
        Run.Start();
        var outside = new GameObject("outside");
        var template = new GameObject("root")
        {
            new GameObject("child").As(out var child),
            new Probe { Links = [child, outside], Step = new Step { Target = child }, Updated = () => child.Name = "renamed" },
        };

        var clone = template.Require<Probe>().Clone();
        var clonedChild = clone.Transform.Child(0).GameObject;
        clone.Updated!();

        Assert.True(clone.Links[0] == clonedChild && clone.Links[1] == outside && clone.Step!.Target == clonedChild);
        // Calling the clone's callback renames the clone's child and leaves the template's alone,
        // so the capture was repointed too.
        Assert.Equal(("renamed", "child"), (clonedChild.Name, child.Name));
    });

    [Fact]
    public void ReparentingKeepsTheWorldPose() => Isolated.Run(() =>
    {
        var parent = new GameObject("parent").At(1, 2, 3).Turned(yaw: 90).Scaled(2);
        var child = new GameObject("child").At(3, 2, 3).Turned(yaw: 30, pitch: 20, roll: 10).Transform;
        child.SetParent(parent.Transform);

        // The child is 2 along world x from its parent. Undoing the yaw of 90 turns that into 2
        // along z, and the parent's scale of 2 halves it to 1.
        Assert.True(Vector3.Distance(child.LocalPosition, new(0, 0, 1)) < 1e-4f);
        Assert.True(Vector3.Distance(child.EulerAngles, new(20, 30, 10)) < 1e-2f);
        // The world scale is still 1 under a parent of scale 2, so the local scale must have been
        // halved.
        Assert.True(Vector3.Distance(child.WorldScale, Vector3.One) < 1e-4f);
    });

    private sealed class Step : IAuthored
    {
        public GameObject? Target { get; init; }
    }

    private sealed class Probe : Behaviour
    {
        /// <summary>
        /// Shared by every Probe, which is what lets one string show the order across objects.
        /// </summary>
        public static List<string> Calls { get; } = [];

        public GameObject[] Links { get; init; } = [];

        public Step? Step { get; init; }

        public Action? Updated { get; init; }

        public static string Take()
        {
            string calls = string.Join(' ', Calls);
            Calls.Clear();
            return calls;
        }

        protected internal override void OnStart() => Note("start");

        protected internal override void OnUpdate()
        {
            // Noted before the callback, so that an update that throws is still on record.
            Note("update");
            Updated?.Invoke();
        }

        protected override void OnWake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => Calls.Add($"{GameObject.Name}.{hook}");
    }
}
