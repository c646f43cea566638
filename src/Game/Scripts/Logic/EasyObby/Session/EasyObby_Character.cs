/*
 * Tracks the current and next pad and the last firm footing, and revives the character on one of
 * them. A step onto a pad arrives by the bus and moves the place forward only. After a death a
 * racer revives by itself following a delay, while the player gets a dialog whose answer comes
 * back as a revive event.
 */
namespace Game;

/// <summary>A character's place on the course, the player's or a racer's, and its way back after a death.</summary>
public sealed class EasyObby_Character : Behaviour
{
    private Character? _character;
    private EasyObby_Checkpoint? _checkpointCurrent;
    private EasyObby_Checkpoint? _checkpointNext;
    private Vector3 _lastStablePoint;
    private Tween? _tween;

    public event Action? EventCheckpointChanged;

    public Character Character => _character ??= Require<Character>();

    public EasyObby_Checkpoint? CheckpointCurrent
    {
        get => _checkpointCurrent;
        set
        {
            _checkpointCurrent = value;
            // The next pad is looked up once here and kept, so the world's pads must be registered
            // before a pad is assigned.
            _checkpointNext = value == null ? null : EasyObby_WorldStatic.GetCheckpoint(value.Index + 1);
            EventCheckpointChanged?.Invoke();
        }
    }

    /// <summary>Null after the last pad.</summary>
    public EasyObby_Checkpoint? CheckpointNext => _checkpointNext;

    public void Revive() => ReviveOn(_checkpointCurrent!.GetRandomSpawnPosition());

    public void ReviveAt(EasyObby_Checkpoint pad)
    {
        // The pad comes first, because Revive takes its position and rotation from it.
        CheckpointCurrent = pad;
        Revive();
    }

    public void ReviveLastStablePosition() => ReviveOn(_lastStablePoint);

    protected override void OnWake()
    {
        this.Listen<Event_EasyObby_Checkpoint>(StaticBus_EasyObby_Checkpoint);
        this.Listen<Event_EasyObby_Revive>(StaticBus_EasyObby_Revive);
        // Drops a racer's pending revival, which would otherwise fire while its world is being
        // replaced.
        this.Listen<Event_EasyObby_LoadWorldStart>(_ => _tween?.Kill());
    }

    protected override void OnStart() => Character.EventDie += Character_EventDie;

    protected override void OnUpdate()
    {
        // Not updated during a fall, so the point stays where the character last stood firmly.
        if (Character.HasLastingFoothold()) _lastStablePoint = Transform.Position;
    }

    private void ReviveOn(Vector3 position)
    {
        // Without this, a death before the next firm footing would send the character back to a
        // place from before this revival.
        _lastStablePoint = position;
        Character.Revive(position, _checkpointCurrent!.Transform.Rotation);
    }

    private void StaticBus_EasyObby_Checkpoint(Event_EasyObby_Checkpoint message)
    {
        // The bus reaches every character on the course, so each picks out its own steps.
        if (message.Character != Character) return;
        // After pad 5, stepping back on 3 changes nothing, while reaching 7 counts even if 6 was
        // missed.
        if (_checkpointCurrent == null || message.Checkpoint.Index > _checkpointCurrent.Index) CheckpointCurrent = message.Checkpoint;
    }

    private void StaticBus_EasyObby_Revive(Event_EasyObby_Revive message)
    {
        // The message names no character; it is meant for the player alone.
        if (!Character.IsPlayer) return;

        if (message.IsSuccess) ReviveLastStablePosition();
        else Revive();
    }

    private void Character_EventDie()
    {
        _tween?.Kill();
        if (Character.IsPlayer) OpenReviveDialog().Forget();
        else _tween = Tween.After(FactoryEasyObby.ReviveDelay, Revive).TiedTo(this);
    }

    /// <summary>The dialog is the only way on, so it waits for an ad break to end and asks again if the stack refuses it.</summary>
    private async FrameTask OpenReviveDialog()
    {
        // Stops asking if the player is revived some other way, such as by a skip, or the world is
        // finished.
        while (Character.IsDead && EasyObby_Static.IsPlaying)
        {
            if (!AdsHelper.IsOnBreak && await ViewHelper.PushAsync(FactoryEasyObby.ReviveView, LifeToken) != null) return;
            await Wait.NextFrame(LifeToken);
        }
    }
}
