/*
 * Plays clips of a constant level through the mixer and judges the samples that come out. Start
 * makes the clip, opens the output and runs a scene with one listener and one source; Hear then
 * pulls stereo samples, and each pull carries the mix on from where the last one ended. Game time
 * moves only through the Run, so a test steps frames to let a change reach the mixer and then
 * listens for its effect.
 */
namespace Engine.Tests;

public class AudioTests
{
    private const float Level = 0.5f;

    [Fact]
    public void WithoutSpeakersASourceKeepsTimeAndItsClipIsNeverMade() => Isolated.Run(() =>
    {
        // One second of clip at pitch 2 lasts 0.5 s, so the source still plays at 0.45 s and has
        // ended by 0.55 s. No output is opened, and the generator would log an error if it were
        // called.
        var source = new AudioSource { Clip = new("Never", 1, 1, _ => Log.Error("Synthesised")), Pitch = 2, PlayOnEnable = true };
        var run = Run.Start(new GameObject("Source") { source });

        run.Seconds(0.45f);
        Assert.True(source.IsPlaying);
        run.Seconds(0.1f);
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void FramesGoOnWhileAClipIsBeingMadeAndItThenPlaysFromItsStart() => Isolated.Run(() =>
    {
        using var gate = new ManualResetEventSlim();
        var clip = new AudioClip("Slow", 0.1f, 1, samples =>
        {
            gate.Wait();
            Array.Fill(samples, Level);
        });
        AudioOutput.Open();
        var run = Run.Start(new GameObject("Source") { new AudioSource { Clip = clip, PlayOnEnable = true } });

        run.Frames(3);
        // The gate still holds the generator, so the frames pass and the output is silent.
        Assert.Equal(0, Hear(0.05f).Max());

        gate.Set();
        clip.Load().Wait();
        run.Frames();
        Assert.InRange(Hear(0.2f).Count(sample => sample > 0) / 2, clip.Frames - 1, clip.Frames + 1);
    });

    [Theory]
    [InlineData(1, false, 0.1f)]
    [InlineData(2, false, 0.05f)]
    [InlineData(0.5f, false, 0.2f)]
    [InlineData(1.3f, true, 0.5f)]
    public void PitchAndLoopingDecideHowLongAClipSounds(float pitch, bool loop, float seconds) => Isolated.Run(() =>
    {
        Start(new AudioSource { Pitch = pitch, Loop = loop });

        // Two samples make one frame, so halving the count and dividing by the rate gives seconds:
        // 0.1 s at pitch 2 sounds for 0.05 s, while a loop fills the whole 0.5 s.
        Assert.Equal(seconds, Hear(0.5f).Count(sample => sample > 0) / 2f / AudioClip.SampleRate, 0.001f);
    });

    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(0, 4, 0.5f, 0.5f)]
    [InlineData(0, -100, 0.2f, 0.2f)]
    [InlineData(4, 0, 0.25f, 0.661f)]
    [InlineData(-4, 0, 0.661f, 0.25f)]
    public void ASoundFadesWithDistanceAndPansToItsSide(float x, float z, float left, float right) => Isolated.Run(() =>
    {
        var source = new AudioSource { SpatialBlend = 1, MinDistance = 2, MaxDistance = 10 };
        Start(source, new Vector3(x, 0, z));

        var heard = Hear(0.05f);
        // The last frame is measured, after the fade-in. Gain is MinDistance over distance, held
        // at MaxDistance: 2 / 4 = 0.5, and 100 away counts as 10, giving 0.2.
        Assert.Equal(left, heard[^2] / Level, 0.002f);
        Assert.Equal(right, heard[^1] / Level, 0.002f);
    });

    [Fact]
    public void StartingMutingAndStoppingNeverClick() => Isolated.Run(() =>
    {
        var source = new AudioSource { Loop = true };
        var run = Start(source);
        // The two leading zeros stand for the silence before the start, so the first sample of
        // each channel is checked for a jump too.
        List<float> heard = [0, 0, .. Hear(0.02f)];

        Action[] changes = [() => source.Mute = true, () => source.Mute = false, source.GameObject.Destroy];
        foreach (var change in changes)
        {
            change();
            run.Frames();
            heard.AddRange(Hear(0.02f));
            Assert.Equal(source.IsPlaying && !source.Mute ? Level : 0, heard[^1], 0.001f);
        }

        // Skipping two samples compares a channel with itself.
        Assert.True(heard.Zip(heard.Skip(2), (before, after) => Math.Abs(after - before)).Max() < 0.01f);
    });

    [Fact]
    public void ASuspensionSilencesTheMixAndHoldsItsPlace() => Isolated.Run(() =>
    {
        Start(new AudioSource());

        App.Suspend();
        Assert.Equal(0, Hear(0.02f)[^1]);
        Assert.Equal(0, Hear(1).Max());

        App.Resume();
        // The clip lasts 0.1 s, so it could not still sound after more than a second of suspension
        // unless its place had been held.
        Assert.Equal(Level, Hear(0.02f)[^1], 0.001f);
    });

    [Fact]
    public void APileUpDoesNotClipAndFreesItsVoices() => Isolated.Run(() =>
    {
        var first = new AudioSource();
        var run = Start(first);
        // With the first source this asks for one voice more than MaxVoices, before the late one
        // asks as well.
        for (int i = 0; i < Mixer.MaxVoices; i++) first.Clone();
        GameObject.Spawn("Late").Add(new AudioSource { Clip = first.Clip, Loop = true, Volume = 0.5f }).Play();
        run.Frames();

        Assert.InRange(Hear(0.2f).Max(), Level, Limiter.Ceiling + 0.001f);

        run.Frames();
        // The short clips have ended, so only the looping source at half volume remains.
        Assert.Equal(Level / 2, Hear(2)[^1], 0.001f);
    });

    private static Run Start(AudioSource source, Vector3 position = default)
    {
        source.Clip = new AudioClip("Steady", 0.1f, 1, samples => Array.Fill(samples, Level));
        // Waiting here keeps the clip's making from racing the first samples heard.
        source.Clip.Load().Wait();
        source.PlayOnEnable = true;
        AudioOutput.Open();
        var run = Run.Start(new GameObject("Ears") { new AudioListener() }, new GameObject("Source") { source }.At(position));
        run.Frames();
        return run;
    }

    private static float[] Hear(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        AudioOutput.Read(stereo);
        return stereo;
    }
}
