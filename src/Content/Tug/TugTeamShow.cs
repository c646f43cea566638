using Game;
using static Content.TugLayout;

namespace Content;

/// <summary>Makes a spectacle of the team on its object: they brace and kick up dust, and in the end they cheer or take a dip.</summary>
internal sealed class TugTeamShow : Behaviour
{
    /// <summary>Degrees; enough to show their faces, and little enough to keep their paws on the rope.</summary>
    private const float TurnToCamera = 18;

    /// <summary>Metres over the feet: the pullers lean back, so their heads are lower than a critter's standing up.</summary>
    private const float YouTagHeight = 1.75f;

    private static readonly Vector3 AlongTheRow = new(0, 0, (LastPuller - FrontPuller) / 2);

    public required bool IsPlayers { get; init; }

    public required TugPit Pit { get; init; }

    private TugOfWar_Team Team => Require<TugOfWar_Team>();

    protected override void OnWake()
    {
        var dust = GameObject.Add(new GameObject("Dust").At(AlongTheRow)).Add(Dust());
        this.Listen<Event_TugOfWar_PullResult>(pull => dust.Emit(pull.IsSuccess == IsPlayers ? 8 : 30));
        this.Listen<Event_TugOfWar_Result>(result =>
        {
            if (result.IsWin == IsPlayers) Celebrate().Forget();
            else Team.Characters.ForEach(puller => TakeADip(puller).Forget());
        });
    }

    protected override void OnStart() => TakeUpTheRope().Forget();

    private async FrameTask TakeUpTheRope()
    {
        await Wait.Until(() => Team.Characters.Count > 0 && Team.Characters.TrueForAll(puller => ModelOf(puller) != null), LifeToken);
        foreach (var puller in Team.Characters)
        {
            puller.GetInChildren<Animator>()!.Play(Animator.Hash(CritterClips.Brace.Name));
            ModelOf(puller).Turned(IsPlayers ? TurnToCamera : -TurnToCamera);
        }

        // Over the model, so that it goes along into the pit.
        if (Team.PlayerCharacter is { } you) GameObject.Add(Hud.YouTag(ModelOf(you).Transform, YouTagHeight));
    }

    private async FrameTask Celebrate()
    {
        await Wait.Seconds(FactoryTugOfWar.PullEndDuration, LifeToken);
        AudioManager.Play(Sounds.Confetti);
        GameObject.Add(new GameObject("Confetti") { Celebration.Stars(area: AlongTheRow * 2) }.At(AlongTheRow));
        foreach (var puller in Team.Characters)
        {
            puller.Animator.PlayWin();
            ModelOf(puller).Transform.TweenEulerAngles(new(0, 180, 0), 0.3f);
            await Wait.Seconds(0.07f, LifeToken);
        }
    }

    private async FrameTask TakeADip(Character puller)
    {
        await Wait.Until(() => !puller.Require<Rigidbody>().IsKinematic, LifeToken);
        AudioManager.Play(Sounds.Plummet).SetPosition(puller.Transform.Position);
        await Wait.Until(() => puller.Transform.Position.Y < PitSurface, LifeToken);
        Pit.Catch(ModelOf(puller));
    }

    private static GameObject ModelOf(Character puller) => puller.RendererComp.ObjSkin!;

    private static ParticleEmitter Dust() => new()
    {
        Shape = ParticleShape.Disc,
        Colors = [Palette.White, Palette.Cream],
        PlayOnEnable = false,
        Area = AlongTheRow * 2 + new Vector3(1.2f, 0, 1),
        Direction = new(0, 1, -1),
        Spread = 40,
        Speed = new(1.5f, 3.5f),
        Size = new(0.25f, 0.55f),
        Lifetime = new(0.35f, 0.6f),
        Drag = 4,
    };
}
