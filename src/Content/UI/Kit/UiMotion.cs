namespace Content;

/// <summary>Keeps a piece of interface alive, also while the game's time stands still.</summary>
public sealed class UiMotion : Behaviour
{
    private Vector2 _restPosition;
    private Quaternion _restRotation;
    private Vector3 _restScale;
    private float _time;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>Degrees each way.</summary>
    public float Rock { get; set; }

    /// <summary>Units up and down.</summary>
    public float Bob { get; set; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Pulse { get; set; }

    /// <summary>The time that a rock, a bob or a pulse takes there and back.</summary>
    public float Seconds { get; set; } = 1.6f;

    /// <summary>The share of that time by which it runs behind.</summary>
    public float Lag { get; set; }

    protected override void OnStart() =>
        (_restPosition, _restRotation, _restScale) = (GameObject.Rect.AnchoredPosition, Transform.LocalRotation, Transform.LocalScale);

    protected override void OnUpdate()
    {
        _time += Clock.HostDelta;
        float wave = MathF.Sin((_time / Seconds - Lag) * MathF.Tau);
        if (Bob != 0) GameObject.Rect.AnchoredPosition = _restPosition + new Vector2(0, Bob * wave);
        if (Spin != 0 || Rock != 0) Transform.LocalRotation = _restRotation * Quaternion.Euler(0, 0, Rock * wave - Spin * _time);
        if (Pulse != 0) Transform.LocalScale = _restScale * (1 + Pulse * wave);
    }
}
