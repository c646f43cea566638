/*
 * Keeps the blades under a separate kinematic root, which each physics step moves to the fighter
 * and turns by Speed. Construct must run first, since it makes the root and the tween. Each change
 * of count records the blades' poses and restarts that tween, whose Spread carries them to even
 * places on the circle. When the fighter dies, the blades are released before the root is
 * destroyed.
 */
namespace Game;

/// <summary>A fighter's ring of blades, which grows wider and faster as it fills. It follows the fighter without turning with it.</summary>
public sealed class Korrin_BladeSpinner : Behaviour
{
    private readonly List<Korrin_Blade> _blades = [];

    /// <summary>Each blade's local pose when the count last changed.</summary>
    private readonly List<(Vector3 Position, Quaternion Rotation)> _departures = [];

    private Korrin_Character _owner = null!;
    private Transform? _spinRoot;
    private Rigidbody _spinRigidbody = null!;
    private Tween _repositionTween = null!;

    public IReadOnlyList<Korrin_Blade> Blades => _blades;

    public float Radius => Maths.Lerp(FactoryKorrin.BladeSpinRadius.X, FactoryKorrin.BladeSpinRadius.Y, _magnitude);

    /// <summary>Degrees a second.</summary>
    public float Speed => Maths.Lerp(FactoryKorrin.BladeSpinRotationSpeed.X, FactoryKorrin.BladeSpinRotationSpeed.Y, _magnitude);

    /// <summary>
    /// How far the count has come through its range, which sets both radius and speed: with a range
    /// of 0 to 20, 5 blades give 0.25.
    /// </summary>
    private float _magnitude => Maths.InverseLerp(FactoryKorrin.BladeSpinCountRange.X, FactoryKorrin.BladeSpinCountRange.Y, _blades.Count);

    public void Construct(Korrin_Character owner)
    {
        _owner = owner;
        _spinRoot = GameObject.Spawn($"{GameObject.Name}_BladeSpinner").At(owner.Transform.Position).Transform;
        _spinRigidbody = _spinRoot.GameObject.Add(new Rigidbody { IsKinematic = true, UseGravity = false, IsSwept = true });
        owner.Character.EventDie += Character_EventDie;

        // One tween for the whole ring, played again and again: in a brawl the count changes many times a second.
        _repositionTween = Tween.Value(0, 1, FactoryKorrin.BladeSpinRepositionDuration, Spread)
            .Eased(FactoryKorrin.BladeSpinRepositionEase).Kept().Paused().TiedTo(_spinRoot);
    }

    public void AddBlade(int count)
    {
        if (count < 0) return;

        for (int i = 0; i < count; i++)
        {
            var blade = PoolPrefabShared.Get(FactoryKorrin.BladeSpinPrefab, _spinRoot).Require<Korrin_Blade>();
            (blade.Transform.LocalPosition, blade.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            blade.Construct(_owner);
            blade.PlayAppear();
            // A pooled blade may still carry the layer of an earlier owner.
            blade.GameObject.SetLayerRecursively(_owner.GameObject.Layer);
            _blades.Add(blade);
        }

        RepositionBlades();
    }

    /// <param name="bladeToRemove">Null for the last one.</param>
    public void RemoveBlade(Korrin_Blade? bladeToRemove)
    {
        if (_blades.Count == 0) return;

        var blade = bladeToRemove ?? _blades[^1];
        // Off the list before it shrinks, so it no longer counts towards spacing, radius or speed,
        // though it stays under the root until its release.
        _blades.Remove(blade);
        blade.PlayDisappear();
        RepositionBlades();
    }

    /// <summary>
    /// Spread reads _departures and _blades by the same index, so this must follow each change to
    /// the list before the tween next runs.
    /// </summary>
    public void RepositionBlades()
    {
        _departures.Clear();
        foreach (var blade in _blades) _departures.Add((blade.Transform.LocalPosition, blade.Transform.LocalRotation));
        _repositionTween.Restart();
    }

    protected override void OnPhysicsStep()
    {
        // The root is gone once the fighter has died.
        if (!_spinRoot.IsAlive()) return;

        _spinRigidbody.MovePosition(Transform.Position + FactoryKorrin.BladeSpinOffset);
        // Scaled by the step: 180 degrees a second at 0.02 seconds turns it 3.6 degrees.
        _spinRigidbody.MoveRotation(_spinRigidbody.Rotation * Quaternion.Euler(0, Speed * Clock.FixedDelta, 0));
    }

    /// <summary>
    /// The tween is still null if Construct never ran.
    /// </summary>
    protected override void OnDestroy() => _repositionTween?.Kill();

    private void Spread(float progress)
    {
        for (int i = 0; i < _blades.Count; i++)
        {
            // Four blades stand at 0, 90, 180 and 270 degrees. An empty ring skips the loop and so
            // the division.
            float angle = 360f / _blades.Count * i;
            var (blade, departure) = (_blades[i].Transform, _departures[i]);
            blade.LocalPosition = Vector3.Lerp(departure.Position, Vector3.FromYaw(angle) * Radius, progress);
            blade.LocalRotation = Quaternion.Slerp(departure.Rotation, Quaternion.Euler(0, angle, 0), progress);
        }
    }

    private void Character_EventDie()
    {
        // The blades may be in another ring before this frame is out.
        _repositionTween.Kill();
        foreach (var blade in _blades) blade.Release();
        _spinRoot?.GameObject.Destroy();
    }
}
