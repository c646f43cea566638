namespace Game;

/// <summary>One blade of a ring. It hurts a fighter, takes a pickup, and breaks on another blade along with that one.</summary>
public sealed class Korrin_Blade : Behaviour, Korrin_IBladeCollidable
{
    internal float _appearDuration;
    internal Ease _appearEase;
    internal float _disappearDuration;
    internal Ease _disappearEase;

    /// <summary>For dressing the blade in its owner's colours.</summary>
    internal Action<Korrin_Character>? _onConstruct;

    // Kept for as long as the blade is pooled and reused, since a brawl would make dozens of them a second.
    private Tween _tweenAppear = null!;
    private Tween _tweenDisappear = null!;
    private Vector3 _scaleFrom;

    /// <summary>Null once it has broken, and while it is pooled.</summary>
    public Korrin_Character? Owner { get; private set; }

    public void Construct(Korrin_Character owner)
    {
        Owner = owner;
        _onConstruct?.Invoke(owner);
    }

    public void PlayAppear() => Play(_tweenAppear);

    /// <summary>Ends with the blade back in its pool.</summary>
    public Tween PlayDisappear() => Play(_tweenDisappear);

    public void Break()
    {
        if (Owner == null) return;

        Owner.RemoveBlade(this);
        Owner = null;
        StaticBus<Event_Korrin_BladeClash>.Post(new(Transform.Position));
    }

    /// <summary>Returns it to the pool, out of its ring, with which it would otherwise be destroyed.</summary>
    public void Release()
    {
        PoolPrefabShared.Release(GameObject);
        Transform.SetParent(null);
    }

    public void OnBladeEnter(Korrin_Blade blade)
    {
        if (Owner == null) return;

        blade.Break();
        Break();
    }

    protected override void OnWake()
    {
        _tweenAppear = ScaleTo(1, _appearDuration, _appearEase);
        _tweenDisappear = ScaleTo(0, _disappearDuration, _disappearEase).OnComplete(Release);
    }

    protected override void OnDisable()
    {
        Owner = null;
        StopScaling();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Owner != null) other.GetInParents<Korrin_IBladeCollidable>()?.OnBladeEnter(this);
    }

    private Tween ScaleTo(float scale, float seconds, Ease ease) =>
        Tween.Value(0, 1, seconds, t => Transform.LocalScale = Vector3.Lerp(_scaleFrom, new(scale), t))
            .Eased(ease).Kept().Paused().TiedTo(this);

    private Tween Play(Tween scaling)
    {
        StopScaling();
        _scaleFrom = Transform.LocalScale;
        scaling.Restart();
        return scaling;
    }

    private void StopScaling()
    {
        _tweenAppear.Pause();
        _tweenDisappear.Pause();
    }
}
