/*
 * Tests small interface parts one at a time: timers, countdown, announcement, progress bar, number
 * format, world marker, booster buttons and purchase pad. Where a widget can live alone, the test
 * places it in a bare Run and reads its text, fill or visibility after some simulated seconds. The
 * countdown and the boosters need a Lobby, the boosters because their first use costs an ad. The
 * number format needs no game at all.
 */
using System.Globalization;
using Content;

namespace Game.Tests;

public class WidgetTests
{
    [Fact]
    public void ATimerTicksEachSecondStandsStillWithGameTimeAndEndsOnce() => Isolated.Run(() =>
    {
        // On scaled time the timer must stand still during the pause below; the calls are strung
        // together so that their order is checked as well as their count.
        var (calls, timer) = ("", new UITextTimeCountdownMS { _unscaledTime = false });
        timer.EventTickSecond += () => calls += "tick ";
        timer.EventTimeUp += () => calls += "up";
        var run = Run.Start(new GameObject("Timer", new RectTransform()) { timer });

        timer.Construct(75.2f);
        // Part seconds round up: 75.2 becomes 76, shown as one minute and 16 seconds.
        Assert.Equal("01:16", timer.Text.Value);

        timer.Construct(2);
        TimeManager.Pause();
        run.Seconds(3);
        TimeManager.Resume();
        Assert.Equal("", calls);

        // Runs well past the 2 s, so a second time-up call would show in the string.
        run.Seconds(5);
        Assert.Equal(("tick tick up", "00:00"), (calls, timer.Text.Value));
    });

    [Theory]
    [InlineData(10, "3 2 1 GO!")]
    [InlineData(1.5f, "3 2")]
    public void TheStartCountdownRunsUntilItIsCancelled(float cancelAfter, string texts) => Isolated.Run(() =>
    {
        var (lobby, seen) = (new Lobby(), new List<string>());
        Ui.Canvas("Hud", 0).With(Hud.Countdown(out var countdown)).Place();
        var cancel = new CancelToken();
        var task = countdown.Countdown(cancel.Token);
        // A delay of 10 s lies beyond the end of the test, so that case is never cancelled. A
        // delay of 1.5 s falls in the middle of the "2".
        Tween.After(cancelAfter, cancel.Cancel);
        lobby.Run.FrameEnded += () => seen.Add(countdown._txtCountdown.Value);

        // At 3.4 s the uncancelled countdown is still on "GO!", and by 3.6 s it must be done. The
        // cancelled one has completed by the first check.
        lobby.Run.Seconds(3.4f);
        Assert.Equal(texts != "3 2 1 GO!", task.IsCompleted);
        lobby.Run.Seconds(0.2f);
        Assert.Equal((texts, true), (string.Join(' ', seen.Distinct()), task.IsCompleted));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAnnouncementStartsHiddenUnlessItWasAlreadyAskedFor(bool asked) => Isolated.Run(() =>
    {
        var run = Run.Start(Ui.Canvas("Hud", 0).With(Hud.Announcement(out var announcement)));
        // The text is set in both cases, so its visibility depends on the fade-in alone.
        announcement.SetText("Ready");
        if (asked)
            announcement.PlayFadeIn();

        run.Seconds(1);
        Assert.Equal(asked, Run.Shows("Ready"));
    });

    /// <summary>
    /// Halves go to the even neighbour: 12.5 gives 12 and 37.5 gives 38. The culture set below
    /// writes a decimal comma, yet 45.67 must come out as 45.7 with a point.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0, "Progress: 12%")]
    [InlineData(0.375f, 0, "Progress: 38%")]
    [InlineData(0.4567f, 1, "Progress: 45.7%")]
    public void ProgressIsRoundedToEvenAndWrittenAlikeInEveryCulture(float progress, int decimals, string text) => Isolated.Run(() =>
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var bar = new UIProgressBar { _image = new(), _text = new() };
        bar.UpdateProgress(progress, decimals);
        Assert.Equal(text, bar._text.Value);
    });

    /// <summary>
    /// Digits after the second decimal are cut, not rounded: 12,349 gives 12.34K, though 12.349
    /// would round to 12.35. Values near 10,000 still have no suffix, and from 1e15 the suffixes
    /// are letter pairs, one per factor of a thousand.
    /// </summary>
    [Theory]
    [InlineData(9999.5, "10000")]
    [InlineData(11_300, "11.3K")]
    [InlineData(12_349, "12.34K")]
    [InlineData(1e6, "1M")]
    [InlineData(1e15, "1aa")]
    [InlineData(2.5e18, "2.5ab")]
    public void LargeNumbersAreCutShort(double value, string text) => Assert.Equal(text, UtilsNumber.Format(value));

    /// <summary>
    /// The last two cases put the target behind the camera and far to its side. Both hide the
    /// marker and leave its scale at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true, 1.5f)]
    [InlineData(0, 12.5f, true, 1)]
    [InlineData(0, -10, false, 1)]
    [InlineData(50, 10, false, 1)]
    public void AMarkerShowsOnlyOnScreenAndShrinksWithDistance(float x, float z, bool visible, float scale) => Isolated.Run(() =>
    {
        var target = new GameObject("Target").At(x, -1, z);
        var marker = new UITrackWorldTransform { _target = target.Transform };
        Run.Start(new GameObject("Camera") { new Camera() }, target, new GameObject("Marker") { marker }).Frames();
        Assert.Equal((visible, scale), (marker.IsVisible, marker.Transform.LocalScale.X));
    });

    [Fact]
    public void WhileABoosterRunsTheOtherButtonsHideAndItsOwnAsksForNoAd() => Isolated.Run(() =>
    {
        static GameObject Booster(string name) => Ui.Button(name, Glaze.Go).With(
            Ui.Node("Ad face", 0, 0).As(out var face),
            Ui.Picture(10, 10).Out(out Image fill),
            new BoosterButton { _objAds = face, _imgFill = fill, _config = new() { _duration = 2 } });

        var lobby = new Lobby();
        Ui.Canvas("Hud", 0).With(Booster("Jet").Moved(-300, 0), Booster("Shoes").Moved(300, 0).As(out var shoes)).Place();
        lobby.Run.Click("Jet");
        lobby.WatchAd();
        // The first click paid with an ad and started the 2 s booster; a click while it runs must
        // not bring up another ad.
        lobby.Run.Click("Jet");
        Assert.Equal((false, null), (shoes.IsActive, Lobby.Ad));

        lobby.Run.Seconds(2);
        Assert.True(shoes.IsActive);
    });

    [Fact]
    public void APurchasePadDrainsWhenLeftAndConfirmsWhenFull() => Isolated.Run(() =>
    {
        var (confirms, pad) = (0, new ShopStandPurchase { _imgConfirmProgress = new(), _confirmDuration = 2 });
        pad.eventConfirm += () => confirms++;
        var run = Run.Start(new GameObject("Stand") { new ShopStand(), new GameObject("Pad") { pad } });
        ICharacterCollidable trigger = pad;

        (double, int) After(Action<Character> step, float seconds)
        {
            step(new Character());
            run.Seconds(seconds);
            return (Math.Round(pad._imgConfirmProgress.FillAmount, 2), confirms);
        }

        // A full bar takes 2 s and drains at the same rate: 1 s fills 0.5, then 0.5 s away leaves
        // 0.25. The next 2 s are more than the 1.5 s still needed, yet confirm just once.
        Assert.Equal((0.5, 0), After(trigger.OnCharacterEnter, 1));
        Assert.Equal((0.25, 0), After(trigger.OnCharacterExit, 0.5f));
        Assert.Equal((1, 1), After(trigger.OnCharacterEnter, 2));
        Assert.Equal((0, 1), After(trigger.OnCharacterExit, 3));
    });
}
