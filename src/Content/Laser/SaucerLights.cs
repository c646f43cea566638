namespace Content;

/// <summary>What goes with a burning beam: its sound, its flicker, and its glow on the floor, by which the eye places it.</summary>
internal sealed class SaucerLights : Behaviour
{
    private const float OverheadStrength = 0.2f;
    private const float GlowHeight = 0.03f;
    private const float Flicker = 0.1f;
    private const float FlickerRate = 40;

    private AudioPlayer? _hum;
    private float _width;
    private float _haloWidth;

    public required LineRenderer Beam { get; init; }

    public required Transform FloorGlow { get; init; }

    protected override void OnWake() => (_width, _haloWidth) = (Beam.Width, Beam.HaloWidth);

    protected override void OnEnable() => AudioManager.Play(Sounds.LaserCharge).BindTo(Transform);

    protected override void OnDisable() => Hum(false);

    protected override void OnLateUpdate()
    {
        var (start, end) = (Beam.GetPosition(0), Beam.GetPosition(1));
        bool isDown = Beam.Enabled && start.Y < LaserRink.WallHeight;
        FloorGlow.GameObject.SetActive(isDown);
        // Flat on the floor, even under a beam that slopes down to it.
        var span = (end - start).Flat;
        FloorGlow.Position = start with { Y = GlowHeight };
        if (span.LengthSquared() > 0) FloorGlow.Rotation = Quaternion.LookRotation(span);
        FloorGlow.LocalScale = new(1, 1, span.Length());

        // Seen from the camera, a beam high over the near track crosses the floor: it stays thin until it is down.
        float strength = isDown ? 1 : OverheadStrength;
        Beam.Width = _width * strength;
        Beam.HaloWidth = _haloWidth * strength * (1 + Flicker * MathF.Sin(Clock.Time * FlickerRate));
        Hum(Clock.Scale > 0);
    }

    private void Hum(bool isOn)
    {
        if (isOn)
        {
            _hum ??= AudioManager.Play(Sounds.LaserHum, isLoop: true).BindTo(Transform);
            return;
        }

        if (_hum.IsAlive() && _hum.Config == Sounds.LaserHum) _hum.Stop();
        _hum = null;
    }
}
