/*
 * Checks who keeps objects and asset handles alive, and for how long. The pool tests take and
 * release instances and then compare identities, received callbacks and, after a scene change,
 * what the garbage collector could free. The handle test counts open handles before and after
 * their owner is destroyed.
 */
using System.Runtime.CompilerServices;

namespace KyFramework.Tests;

public class LifetimeTests
{
    [Fact]
    public void APoolReusesWhatItGaveOutOnceAndIgnoresStrangers() => Isolated.Run(() =>
    {
        Run.Start();
        var template = new GameObject("Blade") { new Receiver() };
        var (blade, stranger) = (PoolPrefabShared.Get(template), template.Create());

        PoolPrefabShared.Release(blade);
        // A second release must do nothing. If it stored the blade twice, the two calls of Get
        // below would hand out the same object to two users.
        PoolPrefabShared.Release(blade);
        PoolPrefabShared.Release(stranger);
        Assert.Equal((false, true), (blade.IsActive, stranger.IsActive));

        Assert.Same(blade, PoolPrefabShared.Get(template));
        Assert.NotSame(blade, PoolPrefabShared.Get(template));
        Assert.Equal("get release get ", blade.Require<Receiver>().Calls);
    });

    [Fact]
    public void PoolsKeepNothingOfASceneThatIsGone() => Isolated.Run(() =>
    {
        var run = Run.Start();
        var lasting = new GameObject("Lasting");
        PoolPrefabShared.Prewarm(lasting, 3);
        PoolPrefabShared.Get(lasting);
        // Only a weak reference leaves the helper, so if the template survives the collection,
        // something else, such as the pool, is still holding it.
        var sceneTemplate = UseTemplateOnce();

        Scenes.Load(0);
        run.Frames(2);
        GC.Collect();

        Assert.Equal((0, false), (PoolPrefabShared.CountGivenOut, sceneTemplate.IsAlive));
        Assert.True(PoolPrefabShared.Get(lasting).IsAlive());
    });

    [Fact]
    public void ABoundHandleIsReleasedWithItsOwnerEvenOneThatNeverWoke() => Isolated.Run(() =>
    {
        Run.Start();
        var asset = new AssetReference<string>(() => "asset");
        // Placed but inactive, so it never wakes; the release therefore cannot depend on a
        // callback that only woken objects receive.
        var owner = new GameObject("Owner").Inactive().Place();
        asset.Load().BindTo(owner);
        asset.Load().BindTo(owner);
        Assert.Equal(2, AssetReference.OpenHandles);

        owner.DestroyNow();
        // Binding to a destroyed owner throws, and the handle just loaded must be closed too, or
        // the count below would be 1.
        Assert.Throws<ArgumentNullException>("gameObject", () => asset.Load().BindTo(owner));
        Assert.Equal(0, AssetReference.OpenHandles);
    });

    /// <summary>
    /// Inlining could leave the template in a local of the calling test, where it may stay
    /// reachable and spoil the check.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference UseTemplateOnce()
    {
        var template = new GameObject("Of the scene");
        PoolPrefabShared.Release(PoolPrefabShared.Get(template));
        return new WeakReference(template);
    }

    private sealed class Receiver : Component, IPoolCallbackReceiver
    {
        public string Calls { get; private set; } = "";

        public void OnGet() => Calls += "get ";

        /// <summary>
        /// The callback has to come before the object is switched off; otherwise the log reads "too
        /// late".
        /// </summary>
        public void OnRelease() => Calls += GameObject.IsActive ? "release " : "too late ";
    }
}
