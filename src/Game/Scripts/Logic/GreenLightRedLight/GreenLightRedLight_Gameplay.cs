/*
 * Alternates green and red from the start event on: each turn posts its event and schedules the
 * other one through a single tween.
 */
namespace Game;

/// <summary>The cycle of lights. At time-up whichever is on stays on.</summary>
public sealed class GreenLightRedLight_Gameplay : Component
{
    private Tween? _tween;

    protected override void OnWake()
    {
        this.Listen<Event_GreenLightRedLight_Start>(_ => TurnGreen());
        this.Listen<Event_GreenLightRedLight_TimeUp>(StaticBus_GreenLightRedLight_TimeUp);
    }

    private void StaticBus_GreenLightRedLight_TimeUp(Event_GreenLightRedLight_TimeUp _)
    {
        Vibration.Vibrate(VibrationType.Failure);
        // Without this a later green would clear the guard manager's _checkVar and halt the
        // shooting that time-up began.
        _tween?.Kill();
    }

    private void TurnGreen()
    {
        // With a minimum of 2 and an extra of 3, a roll of 0.5 gives 3.5 seconds.
        float duration = FactoryGreenLightRedLight.GreenLightDurationMin
            + Rng.Game.Value() * FactoryGreenLightRedLight.GreenLightDurationExtra;
        StaticBus<Event_GreenLightRedLight_Green>.Post(new(duration));
        Schedule(duration, TurnRed);
    }

    private void TurnRed()
    {
        Vibration.Vibrate(VibrationType.Warning);
        StaticBus<Event_GreenLightRedLight_Red>.Post(null);
        Schedule(FactoryGreenLightRedLight.RedLightDuration, TurnGreen);
    }

    private void Schedule(float seconds, Action next)
    {
        // Keeps at most one change of light pending.
        _tween?.Kill();
        _tween = Tween.After(seconds, next).TiedTo(this);
    }
}
