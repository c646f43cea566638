namespace Game;

/// <summary>The needle's tip, which breaks every piece that enters its trigger. It grows in while the candy moves into place.</summary>
public sealed class Dalgona_Needle : Behaviour
{
    private const float GrowDelay = 0.5f;
    private const float GrowSeconds = 0.3f;

    internal AudioConfig[] _sfxHit = [];

    private Tween? _tween;
    private Vector3 _scale;

    protected override void OnWake() => this.Listen<Event_Dalgona_Start>(StaticBus_Dalgona_Start);

    protected override void OnStart() => (_scale, Transform.LocalScale) = (Transform.LocalScale, Vector3.Zero);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Dalgona_CandyPiece>() is not { IsBroken: false } piece) return;

        AudioManager.Play(_sfxHit.GetRandom());
        piece.Break();
    }

    private void StaticBus_Dalgona_Start(Event_Dalgona_Start _)
    {
        _tween?.Kill();
        _tween = Transform.TweenScale(_scale, GrowSeconds).Eased(Ease.OutBack).Delayed(GrowDelay);
    }
}
