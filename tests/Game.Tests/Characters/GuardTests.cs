/*
 * Checks how a sentry aims at and shoots characters on a CastStage. Both tests give it a
 * one-second aim and look at the scene 1.1 seconds in, when the aim is over but the shot has not
 * yet come.
 */
using Content;

namespace Game.Tests;

public class GuardTests
{
    [Fact]
    public void ASentryTurnsAimsShootsAndIsFreeAtOnce() => Isolated.Run(() =>
    {
        var sentry = Sentry.Armed(aimSeconds: 1).At(8, 2, 0);
        var stage = new CastStage(sentry);
        var (guard, sight) = (sentry.Require<Guard>(), sentry.Require<LineRenderer>());
        guard.SetTarget(stage.Character);

        stage.Run.Seconds(1.1f);
        Assert.True(sight.Enabled && !stage.Character.IsDead && stage.Character.Require<HighlightEffect>().Highlighted);
        // The sentry stands 2 m up at x = 8 and its target at the origin, so facing exactly left
        // means it turns without tilting down.
        Assert.InRange(Vector3.Angle(sentry.Transform.Forward, Vector3.Left), 0, 0.1f);

        stage.Run.Until(() => stage.Character.IsDead, seconds: 0.2f);
        Assert.Null(guard.Target);
        Assert.False(sight.Enabled || stage.Character.Require<HighlightEffect>().Highlighted);
        stage.Run.Until(() => sentry.GetInChildren<ParticleEmitter>()!.ParticleCount > 0, seconds: 0.1f);
    });

    [Fact]
    public void ANewTargetBeforeTheShotSparesTheFirstAndTakesAFullAim() => Isolated.Run(() =>
    {
        var (sentry, other) = (Sentry.Armed(aimSeconds: 1).At(8, 0, 0), CharacterTemplate.Computer.Build().At(0, 0, 5));
        var stage = new CastStage(sentry, other);
        var (guard, second) = (sentry.Require<Guard>(), other.Require<Character>());
        guard.SetTarget(stage.Character);
        stage.Run.Seconds(1.1f);

        guard.SetTarget(second);
        stage.Run.Seconds(1.1f);
        // As long after the switch as the first aim had lasted, so aim time is not carried over.
        Assert.False(second.IsDead);
        stage.Run.Seconds(2);
        Assert.True(second.IsDead && !stage.Character.IsDead);
    });
}
