using Playtest;

namespace Game.Tests;

/// <summary>The "YOU" tag is the only sign of which critter is the player's, since computer critters may wear the same skin.</summary>
public class YouTagTests
{
    // Where a critter's head is, over its feet, as the models draw it.
    private const float HeadTop = 1.8f;
    private const float HeadRadius = 0.46f;

    public static TheoryData<string, float, int, int> Openings => new()
    {
        { "redlight", 1, 1280, 720 },
        { "redlight", 1, 1024, 768 },
        { "bridge", 1, 2560, 1080 },
        { "tug", 1, 1280, 720 },
        { "tug", 1, 1024, 768 },

        // The camera pressed against the player's back.
        { "redlight", 0.2f, 1280, 720 },
        { "redlight", 0.35f, 2560, 1080 },
        { "bridge", 0.3f, 1024, 768 },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void TheTagPointsAtThePlayersOwnHeadAndStaysWholeAndReadable(string game, float zoom, int width, int height) =>
        Isolated.Run(() =>
        {
            Screen.Resize(width, height);
            var run = Autoplayer.Named(game).StartAt(level: 1).Run;
            run.Seconds(1);
            if (zoom != 1) Player.Instance!.CameraManager.cameraThirdPerson.Zoom(zoom);
            run.Seconds(2);

            var camera = Camera.Main!;
            var tag = World.Find<ScreenPin>()!;
            Assert.True(tag.IsShown);

            var icon = tag.GetInChildren<Icon>()!.RectTransform;
            var (tip, iconTop) = (icon.ScreenPointAt(new(0.5f, 0)), icon.ScreenPointAt(new(0.5f, 1)));
            foreach (var piece in tag.GameObject.GetAllInChildren<Graphic>())
            {
                var (low, high) = Inked(piece);
                Assert.True(low.X >= 0 && low.Y >= 0 && high.X <= width && high.Y <= height, $"{piece} is cut at {low}..{high}.");
            }

            // A readable arrow: between a fortieth and a fifteenth of the window's height.
            Assert.InRange(iconTop.Y - tip.Y, height / 40f, height / 15f);

            // What the tip points at: the front-most head that covers it, or else the head whose outline is nearest to it.
            var heads = World.FindAll<Character>()
                .Select(critter => (IsPlayer: IsPlayers(critter), Head: OnScreen(camera, critter)))
                .Where(head => head.Head.Depth > camera.Near)
                .Select(head => (head.IsPlayer, head.Head, Gap: Vector2.Distance(head.Head.Centre, tip) - head.Head.Radius))
                .ToList();
            var under = heads.Where(head => head.Gap < 0).OrderBy(head => head.Head.Depth).Concat(heads.OrderBy(head => head.Gap)).First();
            Assert.True(under.IsPlayer, $"The tag at {tip} points at a computer critter's head at {under.Head.Centre}.");
            Assert.InRange(under.Gap, -under.Head.Radius, under.Head.Radius / 2);
        });

    /// <summary>The screen's corners of what a piece paints: a text's letters, not its box.</summary>
    private static (Vector2 Low, Vector2 High) Inked(Graphic piece)
    {
        var rect = piece.RectTransform;
        var half = piece is Text text ? text.Extent / rect.Size / 2 : new Vector2(0.5f);
        return (rect.ScreenPointAt(new Vector2(0.5f) - half), rect.ScreenPointAt(new Vector2(0.5f) + half));
    }

    private static bool IsPlayers(Character critter) =>
        critter == World.Find<Player>()?.Character || World.FindAll<TugOfWar_Team>().Exists(team => team.PlayerCharacter == critter);

    private static (Vector2 Centre, float Radius, float Depth) OnScreen(Camera camera, Character critter)
    {
        var model = critter.RendererComp.ObjSkin?.Transform ?? critter.Transform;
        var (top, centre) = (model.TransformPoint(Vector3.Up * HeadTop), model.TransformPoint(Vector3.Up * (HeadTop - HeadRadius)));
        var (topSeen, centreSeen) = (camera.WorldToScreenPoint(top), camera.WorldToScreenPoint(centre));
        return (centreSeen.XY, Vector2.Distance(topSeen.XY, centreSeen.XY), centreSeen.Z);
    }
}
