/*
 * Drives the shared panels as a player would, by clicking buttons and sitting through ads, and
 * checks what is left behind: the scene, the clock, saved settings and the music. Lobby.Open
 * pushes a view and returns a component in it, which a test then constructs with its callbacks.
 * Lobby.WatchAd throws when no ad is showing, so calling it also asserts that the click before it
 * led to an ad.
 */
using Content;

namespace Game.Tests;

public class PanelTests
{
    [Theory]
    [InlineData(true, "Continue", Lobby.GameScene)]
    [InlineData(true, "Home", "Home")]
    [InlineData(false, "Retry", Lobby.GameScene)]
    [InlineData(false, "Home", "Home")]
    public void AResultPanelLeadsThroughAnAdToASceneInWhichTimeRuns(bool won, string button, string scene) => Isolated.Run(() =>
    {
        var lobby = new Lobby();
        // Paused first, so that the scale of 1 at the end shows that leaving the panel set time
        // running again.
        TimeManager.Pause();
        if (won)
            Lobby.Open<ResultWin>(SharedViews.Win).Construct(AdsPlacement.Unset, AdsPlacement.Unset, SceneLoaderHelper.Reload);
        else
            Lobby.Open<ResultLose>(SharedViews.Lose).Construct(AdsPlacement.Unset, AdsPlacement.Unset);

        lobby.Run.Click(button);
        lobby.WatchAd();
        lobby.Run.Until(() => Lobby.Top is null);
        Assert.Equal((scene, 1), (Scenes.Active.Name, Clock.Scale));
    });

    [Theory]
    [InlineData("Revive", true)]
    [InlineData("No thanks", false)]
    public void TheReviveOfferStaysUntilItIsEarnedOrDeclined(string button, bool revived) => Isolated.Run(() =>
    {
        var (lobby, answers) = (new Lobby(), new List<bool>());
        Lobby.Open<ResultRevive>(SharedViews.Revive).Construct(AdsPlacement.Unset, AdsPlacement.Unset, answers.Add);
        lobby.Run.Click("Revive");
        // An ad closed early is neither a yes nor a no: the panel stays open and the callback has
        // not been called.
        lobby.WatchAd(toTheEnd: false);
        Assert.Empty(answers);

        lobby.Run.Click(button);
        // Declining leads through an ad as well, so both buttons share this step.
        lobby.WatchAd();
        Assert.Equal([revived], answers);
        Assert.Null(Lobby.Top);
    });

    [Fact]
    public void AReviveEarnedAfterItsSceneIsGoneTouchesNothing() => Isolated.Run(() =>
    {
        var lobby = new Lobby();
        Lobby.Open<ResultRevive>(SharedViews.Revive).Construct(AdsPlacement.Unset, AdsPlacement.Unset, _ => Assert.Fail("Called back"));
        lobby.Run.Click("Revive");
        // The panel goes with its scene while the ad is still up. WatchAd then earns the reward,
        // and the callback fails the test if it is reached.
        lobby.CutTo("Home");
        lobby.WatchAd();
    });

    [Fact]
    public void SettingsReachTheServicesAtOnceAndAfterARestart()
    {
        using var data = new TempFolder();
        var folder = data.Path;
        static (float, float, bool) Services() => (AudioManager.VolumeMusic.Value, AudioManager.VolumeSound.Value, Vibration.Enabled);

        Isolated.Run(() =>
        {
            var lobby = new Lobby(folder);
            Assert.Equal((1, 1, true), Services());

            Lobby.Open<Settings>(SharedViews.Settings);
            // Sound is clicked twice and so ends where it began, at 1, while one click each turns
            // music to 0 and vibration off.
            foreach (var toggle in (string[])["Music", "Sound", "Vibration", "Sound"])
                lobby.Run.Click(toggle);

            Assert.Equal((0, 1, false), Services());

            lobby.Run.Click("Home");
            lobby.Run.Until(() => Scenes.Active.Name == "Home");
            var atHome = Lobby.Open<Settings>(SharedViews.Settings);
            lobby.Run.Frames();
            Assert.Equal((false, 328), (atHome._objHome.IsActive, atHome._panel.Size.Y));
        });

        // A second isolated run on the same folder stands in for a restart, so these values can
        // come only from what the first run saved.
        Isolated.Run(() =>
        {
            _ = new Lobby(folder);
            Assert.Equal((0, 1, false), Services());
        });
    }

    /// <summary>
    /// Closing the prompt leaves it unanswered, so it returns once more and the third visit shows
    /// nothing. Either answer ends it after one showing.
    /// </summary>
    [Theory]
    [InlineData("Close", 2)]
    [InlineData("Not really", 1)]
    [InlineData("Love it!", 1)]
    public void TheRatingPromptOpensAtMostTwiceAndNeverOnceAnswered(string button, int showings) => Isolated.Run(() =>
    {
        var (lobby, shown) = (new Lobby(), 0);
        for (var visit = 0; visit < 3; visit++)
        {
            RatingHelper.Show();
            if (!lobby.Run.TryUntil(() => Lobby.Top is not null, seconds: 1))
                continue;

            shown++;
            lobby.Run.Click(button);
            lobby.Run.Seconds(0.5f);
        }

        Assert.Equal(showings, shown);
    });

    [Fact]
    public void MusicPlaysOnAcrossScenesUntilOneNamesAnotherTrackOrNone() => Isolated.Run(() =>
    {
        var lobby = new Lobby();
        AudioConfig first = new() { Clip = AudioClip.Silence(1) }, second = new() { Clip = AudioClip.Silence(1) };

        (bool, bool) PlayingAfter(AudioConfig? music)
        {
            Scenes.Load(new Scene("Music", () => [new("Music") { new BGMStarter { _bgm = music } }]));
            lobby.Run.Seconds(2);
            return (AudioManager.Find(first) is not null, AudioManager.Find(second) is not null);
        }

        Assert.Equal((true, false), PlayingAfter(first));
        // A different config with the same clip must not change the track: looking up the first
        // config still finds it playing.
        Assert.Equal((true, false), PlayingAfter(new() { Clip = first.Clip }));
        Assert.Equal((false, true), PlayingAfter(second));
        Assert.Equal((false, false), PlayingAfter(null));
    });
}
