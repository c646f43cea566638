namespace Content;

/// <summary>
/// Every sound effect. The clips are all equally loud; each asset's volume says how much attention it deserves.
/// Sounds made with <see cref="Placed"/> fade with distance, so their player needs a position.
/// </summary>
public static partial class Sounds
{
    /// <summary>Heard all the time.</summary>
    private const float Faint = 0.22f;

    /// <summary>Heard every second or so.</summary>
    private const float Soft = 0.45f;

    private const float Clear = 0.7f;

    /// <summary>Decides a round, or warns of something that will.</summary>
    private const float Bold = 1;

    /// <summary>Metres within which a placed sound is at full volume: the camera's distance from the player.</summary>
    private const float Near = 9;

    /// <summary>The same for sounds that everybody on the field should hear.</summary>
    private const float Far = 25;

    private const float Horizon = 300;

    /// <param name="vary">How far the pitch may stray at each play, so that a frequent sound does not nag.</param>
    private static AudioConfig Flat(float volume, AudioClip clip, float vary = 0) => new()
    {
        _clip = clip,
        _volumeScale = volume,
        _pitchVariation = vary > 0,
        _pitchVariationRange = new Vector2(1 - vary, 1 + vary),
    };

    private static AudioConfig Placed(float volume, float reach, AudioClip clip, float vary = 0)
    {
        var config = Flat(volume, clip, vary);
        config._is3D = true;
        config._distance = new Vector2(reach, Horizon);
        return config;
    }
}
