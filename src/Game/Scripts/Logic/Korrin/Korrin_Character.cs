namespace Game;

/// <summary>Makes a fighter of a character: gives it health and a ring of blades, and hurts it when struck or outside the circle.</summary>
public sealed class Korrin_Character : MonoBase, Korrin_IBladeCollidable
{
    private const float TriggerRadius = 0.5f;

    private static int s_layerIndex;

    private Character _character = null!;
    private Korrin_BladeSpinner _bladeSpinner = null!;
    private SphereCollider _sphereCollider = null!;
    private int _layerIndex;
    private float _outOfBoundsTimer;

    public Character Character => _character;

    public Korrin_CharacterHealth Health { get; private set; } = null!;

    public int BladeCount => _bladeSpinner.Blades.Count;

    public void Construct()
    {
        _character = Require<Character>();
        _layerIndex = s_layerIndex++;
        _bladeSpinner = GameObject.Add<Korrin_BladeSpinner>();
        _bladeSpinner.Construct(this);

        // A blade layer never meets itself, which is all that keeps a fighter safe from its own blades.
        GameObject.Layer = GameConstants.LayerBlades.GetLoop(_layerIndex);
        _sphereCollider = GameObject.Add(new SphereCollider { IsTrigger = true, Radius = TriggerRadius });
        Health = GameObject.Add<Korrin_CharacterHealth>();
        Health.Construct(FactoryKorrin.CharacterMaxHealth);
    }

    public void AddBlade(int count) => _bladeSpinner.AddBlade(count);

    public void RemoveBlade(Korrin_Blade? blade) => _bladeSpinner.RemoveBlade(blade);

    /// <summary>Does nothing to the dead, so that two hits in one step count one death.</summary>
    public void DoDamage(int damage)
    {
        if (Health.IsDead()) return;

        Health.TakeDamage(damage);
        _character.Highlight.Hit();
        StaticBus<Event_Korrin_CharacterDamaged>.Post(new(this));
        if (Health.IsDead()) Die();
    }

    public void OnBladeEnter(Korrin_Blade blade)
    {
        var away = Transform.Position - blade.Owner!.Transform.Position;
        _character.Controller.AddVelocity(away.Flat * FactoryKorrin.BladePushForce);
        DoDamage(FactoryKorrin.BladeDamage);
    }

    protected override void OnStart()
    {
        base.OnStart();
        StaticBus<Event_Korrin_CharacterSpawned>.Post(new(this));
    }

    protected override void Tick()
    {
        _outOfBoundsTimer = Korrin_Map.Instance!.IsInsideCircle(Transform.Position) ? 0 : _outOfBoundsTimer + Clock.Delta;
        if (_outOfBoundsTimer < 1) return;

        _outOfBoundsTimer -= 1;
        DoDamage(FactoryKorrin.CircleDamagePerSecond);
    }

    protected override void OnTriggerEnter(Collider other) => other.GetInParents<Korrin_ICharacterCollidable>()?.OnFighterEnter(this);

    private void Die()
    {
        _character.Kill();
        GameObject.SetActive(false);
        _sphereCollider.Enabled = false;
        StaticBus<Event_Korrin_CharacterDie>.Post(new(this));
    }
}
