/*
 * Runs the game with its shipped settings from the splash to the home scene, then tries its
 * logging and its ads there. ArriveHome does the common start, and App.IsSuspended tells whether
 * an ad is up. NetworkWatch listens to the runtime's network events to tell whether anything tried
 * to connect.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using PerilPark;
using Pexa;

namespace Game.Tests;

/// <summary>The SDK as it ships: the real settings, splash and house ads.</summary>
public class ShippedServicesTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameGoesFromSplashToHomeAndConnectsOnlyIfGivenAnAddress(bool connects) => Isolated.Run(() =>
    {
        // The watch has to exist before the game starts, so that work begun by the game inherits
        // its mark.
        using var network = new NetworkWatch();
        var shipped = PerilPark.Settings.Load(null);
        var run = ArriveHome(connects ? shipped with { LogServerUrl = "http://127.0.0.1:9/log/v1" } : shipped);
        PexaSdk.LogEvent("probe");
        PexaAdsSdk.ShowRewarded(null, "probe");
        run.Seconds(1);

        Assert.True(App.IsSuspended);
        // Only the attempt counts, so no server need answer. A connection gets up to 30 seconds to
        // show itself, while silence is believed after half a second.
        Assert.Equal(connects, SpinWait.SpinUntil(() => !network.Events.IsEmpty, TimeSpan.FromSeconds(connects ? 30 : 0.5)));
    });

    [Fact]
    public void KeysCloseAnAdOnlyWhenItAllows() => Isolated.Run(() =>
    {
        var run = ArriveHome(PerilPark.Settings.Load(null));
        bool IsUpAfter(float seconds, Key key)
        {
            run.Seconds(seconds);
            run.Tap(key);
            return App.IsSuspended;
        }

        PexaAdsSdk.ShowAppOpen(null);
        Assert.Empty(Run.ReachableControls());
        // The waits add up: Escape fails at 0.3 s, Enter at 0.6 s, and Escape closes the ad at 1.2
        // s.
        Assert.Equal([true, true, false], [IsUpAfter(0.3f, Key.Escape), IsUpAfter(0.3f, Key.Enter), IsUpAfter(0.6f, Key.Escape)]);

        List<bool> rewards = [];
        PexaAdsSdk.ShowRewarded(rewards.Add, "probe");
        Assert.Equal([true, false], [IsUpAfter(1, Key.Enter), IsUpAfter(1, Key.Escape)]);

        run.Frames(2);
        PexaAdsSdk.ShowRewarded(rewards.Add, "probe");
        // Closed by Escape after 2 s, the first ad gave false; this one is left for 3.1 s and
        // gives true.
        Assert.False(IsUpAfter(3.1f, Key.Enter));
        Assert.Equal([false, true], rewards);
    });

    private static Run ArriveHome(PerilPark.Settings settings)
    {
        var run = Run.Start(folder => Wiring.Setup(folder, settings, seed: 1, isDebug: false));
        Assert.Equal(0, Scenes.Active.BuildIndex);
        run.Until(() => Scenes.Active.BuildIndex == 1, seconds: 4);
        return run;
    }

    /// <summary>Hears the runtime's own reports of requests, look-ups and connections that stem from this test.</summary>
    private sealed class NetworkWatch : EventListener
    {
        /// <summary>
        /// The value flows with the async work started from here, which keeps out events of tests
        /// running alongside. It is set in an initializer because those run before the base
        /// constructor, which may already call the overrides below.
        /// </summary>
        private readonly AsyncLocal<bool> _isThisTest = new() { Value = true };

        public ConcurrentQueue<string?> Events { get; } = new();

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name.StartsWith("System.Net.")) EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (_isThisTest.Value) Events.Enqueue(written.EventName);
        }
    }
}
