/*
 * Synthesises the sounds and tunes of the two catalogues and judges the samples by loudness, peak
 * and ends. AssetsOf finds them by reflection, so a sound added as a property is tested without
 * being listed here. What loops must pass AssertSeamless, while other effects must begin and end
 * at zero.
 */
using Content;

namespace Game.Tests;

public class SoundTests
{
    [Fact]
    public void EffectsAreLevelWithOneAnotherAndFreeOfClicks()
    {
        AudioConfig[] drones = [Sounds.LaserHum, Sounds.LavaRumble];
        Assert.All(AssetsOf(typeof(Sounds)), sound =>
        {
            var samples = sound.Clip.Synthesise();
            Assert.InRange(Loudness.Of(samples, 1, SoundEffect.StretchSeconds) - SoundEffect.Decibels, -4, 0.1f);
            Assert.InRange(samples.Max(Math.Abs), 0, 0.9f);

            if (drones.Contains(sound))
                AssertSeamless(samples, channels: 1);
            else
                Assert.Equal((0f, 0f), (samples[0], samples[^1]));
        });
    }

    [Fact]
    public void TunesAreLongLevelAndLoopWithoutASeam() => Assert.All(AssetsOf(typeof(Tunes)), tune =>
    {
        var samples = tune.Clip.Synthesise();
        Assert.Equal(AudioType.Music, tune.Type);
        Assert.True(tune.Clip.Length >= 20);
        Assert.InRange(Loudness.Of(samples, 2, tune.Clip.Length) - Song.Decibels, -2, 0.1f);
        Assert.InRange(samples.Max(Math.Abs), 0, 0.9f);
        AssertSeamless(samples, channels: 2);
    });

    /// <summary>Across the seam the wave bends no more sharply than it does just before and after.</summary>
    private static void AssertSeamless(float[] samples, int channels)
    {
        // Wraps round the end, so frame -1 is the last one: with two channels, index Length - 2.
        float At(int frame) => samples[(frame * channels + samples.Length) % samples.Length];
        // Zero on a straight line and large at a jump: 0, 0, 1 gives 1.
        float Bend(int frame) => Math.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));

        // Frames 2 to 401 on either side touch no sample across the seam; only the bends at -1 and
        // 0 span it.
        float nearby = Enumerable.Range(2, 400).Max(frame => Math.Max(Bend(frame), Bend(-frame)));
        Assert.InRange(Math.Max(Bend(-1), Bend(0)), 0, nearby);
    }

    /// <summary>
    /// A property holds either one sound or an array of them; anything else fails at the cast.
    /// </summary>
    private static IEnumerable<AudioConfig> AssetsOf(Type catalogue) => catalogue.GetProperties()
        .Select(property => property.GetValue(null))
        .SelectMany(value => value as AudioConfig[] ?? [(AudioConfig)value!]);
}
