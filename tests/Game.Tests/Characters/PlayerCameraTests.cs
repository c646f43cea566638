/*
 * Checks the player's camera on a CastStage: its place after a revive, its zoom, and the tutorial
 * tour that borrows it and gives it back. Positions are read from the camera's transform after
 * enough time for it to settle.
 */
namespace Game.Tests;

public class PlayerCameraTests
{
    [Fact]
    public void ARevivePutsTheCameraBehindTheCharacterAndZoomScalesItsDistance() => Isolated.Run(() =>
    {
        var stage = new CastStage();
        var eye = stage.Camera.cameraTransform;
        stage.Character.Revive(new(5, 0, 5), Quaternion.Euler(0, 90, 0));
        StaticBus<Event_Player_Revive>.Post(new(stage.Character));
        stage.Run.Frames(2);
        // Facing yaw 90 is towards +X, so from (5, 0, 5) the camera belongs 20 m back along X and
        // 10 m up.
        Assert.InRange(Vector3.Distance(new(-15, 10, 5), eye.Position), 0, 0.1f);

        stage.Run.Seconds(2);
        var usual = eye.Position - stage.Character.Transform.Position;
        Assert.InRange(Camera.Main!.WorldToViewportPoint(stage.Character.Transform.Position).Y, 0.05f, 0.3f);

        stage.Camera.cameraThirdPerson.Zoom(0.5f);
        // The result must be twice the usual distance; if zooms multiplied, 0.5 and 2 would cancel
        // out.
        stage.Camera.cameraThirdPerson.Zoom(2);
        stage.Run.Seconds(2);
        Assert.InRange(Vector3.Distance(usual * 2, eye.Position - stage.Character.Transform.Position), 0, 0.1f);
    });

    [Fact]
    public void TheTourShowsItsPoseUndisturbedAndHandsBackWithoutAJump() => Isolated.Run(() =>
    {
        var stage = new CastStage();
        stage.Run.Seconds(1);
        var eye = stage.Camera.cameraTransform;
        var (home, shown) = (eye.Position, new Vector3(20, 15, 0));
        var tour = stage.Camera.cameraTutorial.Play(shown, new(30, -90, 0));

        stage.Run.Seconds(2.5f);
        // Look input during the tour must leave the shown pose exactly as it was.
        stage.Camera.UpdateInput(new(50, 0, 0));
        Assert.Equal(shown, eye.Position);

        stage.Run.Until(() => tour.IsComplete, seconds: 1.6f);
        stage.Run.Frames(2);
        Assert.NotNull(VirtualCamera.Live);
        Assert.InRange(Vector3.Distance(home, eye.Position), 0, 0.05f);
    });
}
