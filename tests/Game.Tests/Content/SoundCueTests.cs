/*
 * Plays real rounds and notes when the cue sounds start, to compare them with the steps of the
 * round. The condition given to Run.Until doubles as the probe: each time it is asked, it looks
 * through the audio players in the world, and it ends the run once the last step has come. A
 * player seen on several polls keeps its PlayTime, so the sorted sets hold each sound once and in
 * order of time. The findings leave Isolated.Run as plain arrays and are asserted outside.
 */
using Content;
using Playtest;

namespace Game.Tests;

/// <summary>Sounds that mark a step of a round: each must come with its step, and with nothing else.</summary>
public class SoundCueTests
{
    /// <summary>The sounds follow the count itself, so that a change of its words can neither silence nor swap them.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCountdownSoundsEachSecondAndTheGoWhateverItsLinesSay(bool isReworded)
    {
        string[] heard = Isolated.Run(() =>
        {
            var visit = new RedLightPlayer().StartAt(level: 1);
            // Goes on the announcement's own object, because Rewording requires an Announcement
            // beside it.
            if (isReworded) World.Find<RoundStartCountdown>()!.Announcement.GameObject.Add(new Rewording());

            var started = Fixtures.Heard<Event_GreenLightRedLight_Start>();
            SortedSet<(float Time, string Sound)> sounds = [];
            visit.Run.Until(
                () =>
                {
                    foreach (var player in World.FindAll<AudioPlayer>())
                    {
                        if (player.Config == Sounds.Count || player.Config == Sounds.Go)
                            sounds.Add((player.PlayTime, player.Config == Sounds.Go ? "go" : "count"));
                    }

                    return started.Count > 0;
                },
                seconds: 10);
            // Times count from the first sound, so the wait before the countdown does not matter.
            return sounds.Select(sound => $"{sound.Sound} at {sound.Time - sounds.Min.Time:0.00}").ToArray();
        });

        Assert.Equal(["count at 0.00", "count at 1.00", "count at 2.00", "go at 3.00"], heard);
    }

    [Fact]
    public void TheBridgeChimesEachTimeTheSolidPanesLightUp()
    {
        var (lit, chimed) = Isolated.Run(() =>
        {
            var visit = new BridgePlayer().StartAt(level: 1);
            var pane = World.Find<GlassBridge_PlatformManager>()!.PlatformPairs[0].GetUnbreakable()!.HighlightEffect;
            (List<float> lit, SortedSet<float> chimed, bool wasLit) = ([], [], false);
            visit.Run.Until(
                () =>
                {
                    // Only the change from dark to lit counts: lit, lit, dark, lit gives two
                    // entries.
                    if (pane.Highlighted && !wasLit) lit.Add(Clock.Time);
                    wasLit = pane.Highlighted;
                    foreach (var player in World.FindAll<AudioPlayer>())
                    {
                        if (player.Config == Sounds.HintChime) chimed.Add(player.PlayTime);
                    }

                    // Asked after the players are searched, so the chime of the third lighting is
                    // still caught.
                    return lit.Count == 3;
                },
                seconds: 20);
            return (lit.ToArray(), chimed.ToArray());
        });

        // The times must match exactly, so a chime even one frame late fails.
        Assert.Equal(lit, chimed);
    }

    /// <summary>Puts the count in other words as it is shown: each second reads alike, and "GO!" reads otherwise.</summary>
    private sealed class Rewording : Behaviour
    {
        protected override void OnLateUpdate()
        {
            var line = Require<Announcement>().TxtMain;
            // The line may be seen again before the count changes it, so the words put in here
            // must pass unchanged; otherwise "Off you go!" would become "Get ready" on the next
            // frame.
            line.Value = line.Value switch
            {
                "" or "Get ready" or "Off you go!" => line.Value,
                "GO!" => "Off you go!",
                _ => "Get ready",
            };
        }
    }
}
