using Content;

namespace Game.Tests;

/// <summary>The shipped character among some platforms on the real loop, steered through its input record.</summary>
internal sealed class Playpen
{
    public Playpen(params GameObject[] level)
    {
        Character = CharacterTemplate.Player.Build().Require<Character>();
        Run = Start([.. level, Character.GameObject]);
        Controller.EventJump += () => Jumps++;
        Run.FrameEnded += () =>
        {
            Controller.SetInputs(Input);
            Input.jumpDown = false;
        };
        Run.Frames(3);
    }

    public Run Run { get; }

    public Character Character { get; }

    public CharacterKCInputPlayer Input { get; } = new();

    public int Jumps { get; private set; }

    public CharacterKC Controller => Character.Controller;

    public Vector3 Feet => Character.Transform.Position;

    public bool IsStanding => Character.Motor.Ground.IsStable;

    public bool IsClimbing => Controller.stateCurrent == CharacterKC.State.Climbing;

    /// <summary>Starts one scene of these objects, with the game's layers and assets.</summary>
    public static Run Start(params GameObject[] roots) =>
        Run.Start(folder => Park.Setup(folder) with { Scenes = [new("Playpen", () => roots)], AfterFirstScene = null });

    public static GameObject Floor(float size = 60) => Platforms.Plain(size, size, Palette.Mint);

    public void Jump()
    {
        Input.jumpDown = true;
        Run.Frames(3);
    }
}
