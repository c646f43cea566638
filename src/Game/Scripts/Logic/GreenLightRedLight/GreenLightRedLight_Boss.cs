/*
 * Turns a figure and plays its sounds as the light changes. Both handlers go through Turn, which
 * keeps the running tween in one field so that a new turn replaces the old one.
 */
namespace Game;

/// <summary>The figure at the finish, who looks away on green and at the runners on red.</summary>
public sealed class GreenLightRedLight_Boss : Component
{
    internal Transform _rotateTransform = null!;
    internal float _turnOnRedDuration;
    internal Ease _turnOnRedEase;
    internal float _turnOnGreenDuration;
    internal Ease _turnOnGreenEase;
    internal AudioConfig _sfxTurn = null!;
    internal AudioConfig _sfxGreen = null!;
    internal AudioConfig _sfxRed = null!;

    private Tween? _tween;

    protected override void OnWake()
    {
        this.Listen<Event_GreenLightRedLight_Green>(StaticBus_GreenLightRedLight_Green);
        this.Listen<Event_GreenLightRedLight_Red>(StaticBus_GreenLightRedLight_Red);
    }

    private void StaticBus_GreenLightRedLight_Green(Event_GreenLightRedLight_Green _)
    {
        Play(_sfxGreen);
        Turn(0, _turnOnGreenDuration, _turnOnGreenEase);
    }

    private void StaticBus_GreenLightRedLight_Red(Event_GreenLightRedLight_Red _)
    {
        Play(_sfxTurn);
        Play(_sfxRed);
        // The runners head towards positive Z, so a yaw of 180 faces them and 0 looks the way they
        // run.
        Turn(180, _turnOnRedDuration, _turnOnRedEase);
    }

    private void Play(AudioConfig sound) => AudioManager.Play(sound).SetPosition(Transform.Position);

    private void Turn(float yaw, float seconds, Ease ease)
    {
        // Without this, a light that changes during a turn would leave two tweens pulling the same
        // transform to different angles.
        _tween?.Kill();
        _tween = _rotateTransform.TweenEulerAngles(new(0, yaw, 0), seconds).Eased(ease);
    }
}
