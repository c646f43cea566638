/*
 * Checks that playing sounds follow the volume settings and that finished players are used again.
 * The volumes are changed while the sounds play, and the effect is read from their audio sources.
 * Reuse is proved by getting the very same player from the next Play.
 */
namespace KyFramework.Tests;

public class AudioManagerTests
{
    [Fact]
    public void PlayingSoundsFollowTheirOwnChannelAndTheMasterVolume() => Isolated.Run(() =>
    {
        Run.Start();
        AudioManager.InitOnStartup();
        var music = AudioManager.Play(new AudioConfig { Clip = AudioClip.Silence(1), _type = AudioType.Music, _volumeScale = 0.5f });
        var sound = AudioManager.Play(new AudioConfig { Clip = AudioClip.Silence(1) });

        // The music plays at 0.8 × 0.5 = 0.4, and halving the master volume later makes that 0.2.
        // A channel at zero mutes its source.
        AudioManager.VolumeMusic.Value = 0.8f;
        AudioManager.VolumeSound.Value = 0;
        Assert.Equal((0.4f, false, true), (music.AudioSource.Volume, music.AudioSource.Mute, sound.AudioSource.Mute));

        AudioManager.VolumeSound.Value = 1;
        AudioManager.VolumeMaster.Value = 0.5f;
        Assert.Equal((0.2f, 0.5f, false), (music.AudioSource.Volume, sound.AudioSource.Volume, sound.AudioSource.Mute));
    });

    [Fact]
    public void APlayerReturnsToThePoolWhenItsClipItsTargetOrItsFadeEnds() => Isolated.Run(() =>
    {
        var run = Run.Start();
        var beep = new AudioConfig { Clip = AudioClip.Silence(1) };
        var player = AudioManager.Play(beep);
        run.Seconds(1.1f);

        var target = GameObject.Spawn("Target");
        Assert.Same(player, AudioManager.Play(beep, isLoop: true).BindTo(target.Transform));
        target.At(1, 2, 3);
        // The clip lasts one second, so after two the looping player is still in use and has
        // followed its target.
        run.Seconds(2);
        Assert.Equal((beep, new Vector3(1, 2, 3)), (player.Config, player.Transform.Position));

        // Loading a scene destroys the target, which must free the player although its loop would
        // never end.
        Scenes.Load(0);
        run.Frames(2);
        Assert.Same(player, AudioManager.Play(beep, isLoop: true).FadeOut(1));
        run.Seconds(0.5f);
        Assert.Equal(0.5f, player.AudioSource.Volume, 0.01f);
        run.Seconds(0.6f);
        Assert.Null(AudioManager.Find(beep));
    });
}
