using Game;

namespace Content;

/// <summary>Marks each runner that a beam catches, and throws a party if the player lasts until the whistle.</summary>
internal sealed class LaserCues : Component
{
    private const int Fireworks = 9;
    private const float FireworkGap = 0.2f;

    private static readonly Color[] FireworkColors = [Palette.Yellow, Palette.Mint, Palette.Pink, Palette.Blue];

    public required LaserTracer_CharacterManager Runners { get; init; }

    public required GameObject Zap { get; init; }

    public required GameObject Firework { get; init; }

    protected override void OnWake()
    {
        this.Listen<Event_LaserTracer_CharacterDie>(death => ShowZap(death.Character.Require<Character>()));
        this.Listen<Event_LaserTracer_TimeUp>(_ => Celebrate().Forget());
    }

    private void ShowZap(Character runner)
    {
        var position = runner.Transform.Position with { Y = Saucer.BeamHeight };
        Zap.Create(position);
        AudioManager.Play(Sounds.LaserZap).SetPosition(position);

        // A rival's pieces are cleared away, or they would litter the floor that the player has to read.
        if (!runner.IsPlayer) Remains.Rescue(runner);
    }

    private async FrameTask Celebrate()
    {
        var player = Player.Instance!.Character;
        if (player.IsDead) return;

        AudioManager.Play(Sounds.Whistle);
        foreach (var survivor in Runners.Characters.Where(runner => !runner.IsDead)) Celebration.CheerOnLanding(survivor).Forget();

        for (int i = 0; i < Fireworks; i++)
        {
            await Wait.Seconds(FireworkGap, LifeToken);
            var position = player.Transform.Position.Flat + Vector3.FromYaw(i * 137.5f) * 6 + Vector3.Up * Rng.Effects.Range(3.5f, 5.5f);
            Firework.Create(position).Require<ParticleEmitter>().Colors = [FireworkColors.GetLoop(i), Palette.White];
            AudioManager.Play(Sounds.Firework);
        }
    }
}
