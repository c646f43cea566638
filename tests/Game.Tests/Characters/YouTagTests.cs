using Content;
using Playtest;

namespace Game.Tests;

/// <summary>The "YOU" tag is the only sign of which critter is the player's, since computer critters may wear the same skin.</summary>
public class YouTagTests
{
    // Where a critter's head is on its head bone, as the models draw it: so the head is found however the critter stands, leans or sits.
    private const float HeadAboveBone = 0.42f;
    private const float HeadRadius = 0.46f;

    // The arena holds the tag higher, over the player's own health bar.
    private const float ArenaRoom = 1.3f;

    /// <summary>The game, the seconds into the round at which it is looked at, the camera's zoom from the first second on, the window.</summary>
    public static TheoryData<string, float, float, int, int> Openings => new()
    {
        { "redlight", 3, 1, 1280, 720 },
        { "redlight", 3, 1, 1024, 768 },
        { "bridge", 3, 1, 2560, 1080 },
        { "tug", 3, 1, 1280, 720 },
        { "tug", 3, 1, 1024, 768 },
        { "arena", 3, 1, 1920, 1080 },
        { "arena", 3, 1, 1024, 768 },
        { "laser", 3, 1, 1280, 720 },
        { "course", 3, 1, 1280, 720 },
        { "course", 3, 1, 2560, 1080 },

        // Before the round's close-up of the candy, and once the lava's tour of the level is over and the climbers have set off.
        { "candy", 1, 1, 1280, 720 },
        { "lava", 8, 1, 1280, 720 },
        { "lava", 8, 1, 1024, 768 },

        // The camera pressed against the player's back.
        { "redlight", 3, 0.2f, 1280, 720 },
        { "redlight", 3, 0.35f, 2560, 1080 },
        { "bridge", 3, 0.3f, 1024, 768 },
        { "laser", 3, 0.3f, 1920, 1080 },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void TheTagPointsAtThePlayersOwnHeadOverEveryOtherMarkerAndStaysWholeAndReadable(
        string game, float seconds, float zoom, int width, int height) =>
        Isolated.Run(() =>
        {
            Screen.Resize(width, height);
            var run = Autoplayer.Named(game).StartAt(level: 1).Run;
            run.Seconds(1);
            if (zoom != 1) Player.Instance!.CameraManager.cameraThirdPerson.Zoom(zoom);
            run.Seconds(seconds - 1);

            var camera = Camera.Main!;
            var tag = World.FindAll<ScreenPin>().Single(pin => pin.GetInChildren<Text>()?.Value == "YOU");
            Assert.True(tag.IsShown);

            var icon = tag.GetInChildren<Icon>()!.RectTransform;
            var (tip, iconTop) = (icon.ScreenPointAt(new(0.5f, 0)), icon.ScreenPointAt(new(0.5f, 1)));
            float inkTop = 0;
            foreach (var piece in tag.GameObject.GetAllInChildren<Graphic>())
            {
                var (low, high) = Inked(piece);
                Assert.True(low.X >= 0 && low.Y >= 0 && high.X <= width && high.Y <= height, $"{piece} is cut at {low}..{high}.");
                inkTop = MathF.Max(inkTop, high.Y);
            }

            // A readable arrow: between a fortieth and a fifteenth of the window's height.
            Assert.InRange(iconTop.Y - tip.Y, height / 40f, height / 15f);

            // What the tip points at: the front-most head that it lies on, or else the first head below it. It may dip into the crown,
            // but not a quarter of the way to the eyes, at the middle of the head, unless the top of the screen leaves it no room above.
            float room = game == "arena" ? ArenaRoom : 0;
            var heads = World.FindAll<Character>()
                .Select(critter => (IsPlayer: IsPlayers(critter), Head: OnScreen(camera, critter, room)))
                .Where(head => head.Head.Depth > camera.Near)
                .Select(head => (head.IsPlayer, head.Head, Gap: Vector2.Distance(head.Head.Centre, tip) - head.Head.Radius))
                .ToList();
            var under = heads.Where(head => head.Gap < 0).OrderBy(head => head.Head.Depth)
                .Concat(heads.Where(head => Below(head.Head, tip) is not null).OrderByDescending(head => Below(head.Head, tip)))
                .FirstOrDefault();
            Assert.True(under.IsPlayer, $"The tag at {tip} points at a computer critter's head at {under.Head.Centre}.");
            bool hasRoom = under.Head.Centre.Y + under.Head.Radius + inkTop - tip.Y < height;
            Assert.InRange(under.Gap, hasRoom ? -under.Head.Radius / 4 : -under.Head.Radius, under.Head.Radius / 2);
            Assert.True(hasRoom || height - inkTop < iconTop.Y - tip.Y, "Over a head that reaches the top, the tag is not held at the top.");

            // Drawn over whatever is held over other critters, and under every view and the curtain.
            var order = Canvas.All.ToList();
            int tagAt = order.IndexOf(tag.GetInParents<Canvas>()!);
            var markers = World.FindAll<UITrackWorldTransform>().Select(marker => marker.GameObject)
                .Concat(World.FindAll<ScreenPin>().Where(pin => pin != tag).Select(pin => pin.GameObject));
            foreach (var marker in markers)
            {
                var canvas = marker.GetInParents<Canvas>()!;
                Assert.True(canvas.InWorld || order.IndexOf(canvas) < tagAt, $"{marker} on {canvas.GameObject} is drawn over the tag.");
            }

            Assert.True(order.IndexOf(ViewContainer.Instance!.Require<Canvas>()) > tagAt, "The views are drawn under the tag.");
            Assert.All(World.FindAll<Curtain>(includeInactive: true), curtain =>
                Assert.True(curtain.GetInParents<Canvas>()!.SortOrder > order[tagAt].SortOrder, "The curtain is drawn under the tag."));
        });

    /// <summary>The screen's corners of what a piece paints: a text's letters, not its box.</summary>
    private static (Vector2 Low, Vector2 High) Inked(Graphic piece) =>
        (piece.RectTransform.ScreenPointOf(piece.Inked.Min), piece.RectTransform.ScreenPointOf(piece.Inked.Max));

    /// <summary>How high the head's outline is straight under the point, if it lies under the point at all.</summary>
    private static float? Below((Vector2 Centre, float Radius, float Depth) head, Vector2 point)
    {
        float across = point.X - head.Centre.X, top = head.Centre.Y + MathF.Sqrt(MathF.Max(0, head.Radius * head.Radius - across * across));
        return MathF.Abs(across) < head.Radius && top <= point.Y ? top : null;
    }

    private static bool IsPlayers(Character critter) =>
        critter == World.Find<Player>()?.Character || World.FindAll<TugOfWar_Team>().Exists(team => team.PlayerCharacter == critter);

    /// <summary>The head as it stands, raised by <paramref name="room"/> metres where the game holds the tag higher.</summary>
    private static (Vector2 Centre, float Radius, float Depth) OnScreen(Camera camera, Character critter, float room)
    {
        var head = critter.RendererComp.ObjSkin!.Require<Animator>().Bones[CritterBone.Head];
        var centre = head.TransformPoint(Vector3.Up * HeadAboveBone);
        var top = head.TransformPoint(Vector3.Up * (HeadAboveBone + HeadRadius));
        var raise = Vector3.Up * room * Vector3.Distance(top, centre) / HeadRadius;
        var (topSeen, centreSeen) = (camera.WorldToScreenPoint(top + raise), camera.WorldToScreenPoint(centre + raise));
        return (centreSeen.XY, Vector2.Distance(topSeen.XY, centreSeen.XY), centreSeen.Z);
    }
}
