using Game;
using static Content.Palette;

namespace Content;

/// <summary>What the minigames' wins are made of.</summary>
internal static class Celebration
{
    /// <summary>A cheer freezes the character, so it waits for solid ground. False if the character died first.</summary>
    public static async FrameTask<bool> CheerOnLanding(Character character)
    {
        await Wait.Until(() => character.IsDead || character.Motor.Ground.IsStable, character.LifeToken);
        if (!character.IsDead) character.Win();
        return !character.IsDead;
    }

    /// <summary>Paper thrown upwards from all over an area, whenever it is played.</summary>
    public static ParticleEmitter Confetti(int count, float speed, Vector3 area) => new()
    {
        Shape = ParticleShape.Confetti,
        Colors = [Pink, Yellow, Blue, Mint, Violet, White],
        PlayOnEnable = false,
        Burst = count,
        Area = area,
        Spread = 35,
        Speed = new(speed / 2, speed),
        Size = new(0.18f, 0.3f),
        EndSize = 0.8f,
        Lifetime = new Vector2(0.12f, 0.2f) * speed,
        Gravity = 6,
        Drag = 2,
        Spin = 500,
    };

    /// <summary>Confetti that goes off where it is cloned, and clears itself away.</summary>
    public static GameObject Popper(int count, float speed, Vector3 area = default) =>
        new GameObject("Confetti popper") { Confetti(count, speed, area) }
            .Set<ParticleEmitter>(paper => (paper.PlayOnEnable, paper.DestroyWhenDone) = (true, true));

    /// <summary>One burst of stars from all over an area.</summary>
    public static ParticleEmitter Stars(Vector3 area)
    {
        var stars = CandyColouredJet(ParticleShape.Star, burst: 70);
        (stars.Area, stars.Spread, stars.Size, stars.EndSize) = (area, 35, new(0.3f, 0.5f), 0.8f);
        (stars.Gravity, stars.Drag) = (6, 2);
        return stars;
    }

    /// <summary>A jet of paper from one spot. It clears itself away.</summary>
    public static GameObject Fountain()
    {
        var paper = CandyColouredJet(ParticleShape.Confetti, burst: 90);
        (paper.Rate, paper.Duration, paper.DestroyWhenDone) = (80, 0.8f, true);
        (paper.Spread, paper.Size, paper.EndSize) = (38, new(0.2f, 0.34f), 1);
        (paper.Gravity, paper.Drag, paper.Spin) = (7, 1.6f, 400);
        return new("Confetti fountain") { paper };
    }

    private static ParticleEmitter CandyColouredJet(ParticleShape shape, int burst) => new()
    {
        Shape = shape,
        Colors = [.. Enumerable.Range(0, 7).Select(Candy)],
        Burst = burst,
        Speed = new(7, 14),
        Lifetime = new(1.4f, 2.2f),
    };
}
