namespace Game;

/// <summary>Once the match is decided, drops each of its team's pullers that is dragged over the gap.</summary>
public sealed class TugOfWar_TeamDie : Behaviour
{
    /// <summary>The gap reaches this far beyond the deadline, each way.</summary>
    // A constant, though its published name has a field's prefix.
    internal const float s_offset = 0.5f;

    private Transform _centerTransform = null!;
    private List<Character> _characters = [];

    /// <summary>Its collider stays off, so it drops through whatever lies below.</summary>
    public static void MakeCharacterFall(Character character)
    {
        var body = character.Require<Rigidbody>();
        (body.IsKinematic, body.UseGravity) = (false, true);
        character.Animator.PlayFall();
    }

    protected override void OnWake() => this.Listen<Event_TugOfWar_Result>(StaticBus_TugOfWarResult);

    protected override void OnStart() => Enabled = false;

    protected override void OnUpdate()
    {
        for (int i = 0; i < _characters.Count;)
        {
            if (IsOverTheGap(_characters[i]))
            {
                MakeCharacterFall(_characters[i]);
                _characters.RemoveAt(i);
            }
            else
            {
                i++;
            }
        }
    }

    private bool IsOverTheGap(Character puller) =>
        MathF.Abs(_centerTransform.InverseTransformPoint(puller.Transform.Position).X) <= FactoryTugOfWar.PullDeadline + s_offset;

    private void StaticBus_TugOfWarResult(Event_TugOfWar_Result _)
    {
        // A team hangs from the rope rig, and the rig from the centre.
        _centerTransform = Transform.Parent!.Parent!;
        _characters = Require<TugOfWar_Team>().Characters;
        Enabled = true;
    }
}
