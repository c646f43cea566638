/*
 * Carries one particle emitter along in front of the camera and restyles it when a world has
 * loaded. OnUpdate moves it, and Change sets its look from the theme's weather.
 */
using Game;

namespace Content;

/// <summary>Keeps the world's petals, snow or stardust in the air before the camera.</summary>
internal sealed class CourseWeather : Behaviour
{
    private const float Ahead = 16;

    private ParticleEmitter _emitter = null!;

    public static GameObject Build() => new("Weather")
    {
        new ParticleEmitter
        {
            Rate = 22,
            Area = new(26, 14, 22),
            Spread = 25,
            Size = new(0.1f, 0.2f),
            Lifetime = new(2.5f, 4),
            EndSize = 0.2f,
        },
        new CourseWeather(),
    };

    protected override void OnWake()
    {
        _emitter = Require<ParticleEmitter>();
        this.Listen<Event_EasyObby_LoadWorldEnd>(_ => Change(Worlds.Current.Weather));
    }

    protected override void OnUpdate()
    {
        // Only the position follows; with no main camera the emitter stays where it is.
        if (Camera.Main?.Transform is { } camera) Transform.Position = camera.Position + camera.Forward * Ahead;
    }

    private void Change(Weather weather)
    {
        // Particles of the world before would otherwise linger for up to 4 seconds.
        _emitter.Clear();
        (_emitter.Shape, _emitter.Colors) = (weather.Shape, weather.Colors);
        // The sign gives the direction and the size gives the speed: -0.7 rises at 0.49 to 0.91.
        _emitter.Direction = Vector3.Down * MathF.Sign(weather.Fall);
        _emitter.Speed = new Vector2(0.7f, 1.3f) * MathF.Abs(weather.Fall);
    }
}
