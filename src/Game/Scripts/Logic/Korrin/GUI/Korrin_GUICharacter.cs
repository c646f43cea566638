/*
 * Construct ties the widget to a fighter's transform and health. Visibility events then run
 * SetupHealthObject, which takes a bar from the pool or gives it back, and health events refresh
 * the fill. _healthBar is null whenever no bar is held, so a change off screen draws nothing, and
 * the health is read afresh when a bar is next taken. The fighter's death ends the widget through
 * Destruct.
 */
namespace Game;

/// <summary>Follows one fighter about the screen, and holds a pooled health bar for as long as the fighter is in view.</summary>
public sealed class Korrin_GUICharacter : Component
{
    internal UITrackWorldTransform _uiTrackWorldTransform = null!;
    internal GameObject _healthPrefab = null!;

    private Korrin_Character _character = null!;
    private Korrin_GUIHealthBar? _healthBar;

    public void Construct(Korrin_Character character)
    {
        _character = character;
        _uiTrackWorldTransform.EventVisible += (_, _) => SetupHealthObject();
        _uiTrackWorldTransform.SetTarget(character.Transform);
        character.Health.EventHealthChanged += Health_EventHealthChanged;
        SetupHealthObject();
    }

    public void SetupHealthObject()
    {
        if (!_uiTrackWorldTransform.IsVisible)
        {
            ReleaseBar();
        }
        else if (_healthBar == null)
        {
            _healthBar = PoolPrefabShared.Get(_healthPrefab).Require<Korrin_GUIHealthBar>();
            _healthBar.Transform.SetParent(_uiTrackWorldTransform.Transform, keepWorldPose: false);
        }

        // A pooled bar can still show its last user's fill, so the current health is written at
        // once. After a release this does nothing.
        _healthBar?.SetHealth(_character.Health.HealthPercentage);
    }

    public void Destruct()
    {
        // Out from under the widget, or the pool would lose it.
        _healthBar?.Transform.SetParent(Transform.Parent, keepWorldPose: false);
        ReleaseBar();
        GameObject.Destroy();
    }

    /// <summary>
    /// The health component sits on the fighter and can outlive this widget, so the handler must
    /// come off here.
    /// </summary>
    protected override void OnDestroy() => _character?.Health.EventHealthChanged -= Health_EventHealthChanged;

    private void Health_EventHealthChanged(Korrin_CharacterHealth health)
    {
        _healthBar?.SetHealth(health.HealthPercentage);
        if (health.IsDead()) Destruct();
    }

    private void ReleaseBar()
    {
        if (_healthBar != null) PoolPrefabShared.Release(_healthBar.GameObject);
        _healthBar = null;
    }
}
