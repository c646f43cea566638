using Content;

namespace Game.Tests;

/// <summary>A dressed character standing on a floor, with the game's own assets.</summary>
internal sealed class CastStage
{
    public CastStage(params GameObject[] props)
    {
        var body = CharacterTemplate.Player.Build();
        var camera = CameraRigs.Player(body.Transform);
        Run = Run.Start(folder => Park.Setup(folder) with { Scenes = [new("Stage", () => [Slab(0), body, camera, .. props])] });
        Character = body.Require<Character>();
        Camera = camera.Require<CameraManager>();
        Wear(0);
        Run.Frames(5);
    }

    public Run Run { get; }

    public Character Character { get; }

    public CameraManager Camera { get; }

    public Animator Animator => Character.GetInChildren<Animator>()!;

    /// <summary>A metre thick, with its top at this height.</summary>
    public static GameObject Slab(float height) =>
        new GameObject("Slab") { new BoxCollider { Size = new(80, 1, 80) } }.At(0, height - 0.5f, 0);

    public void Wear(int skin) => Character.RendererComp.LoadSkin(FactoryCharacter.Skins[skin]).Forget();
}
