namespace Playtest;

/// <summary>A thumb on the player's joystick and a finger on Space. What it sets holds until it is set again.</summary>
internal static class Pilot
{
    /// <summary>The runs it has asked for, each from when it was asked until the next; the oldest still reaching the feet first.</summary>
    private static readonly List<(float Since, Vector3 Velocity)> s_orders = [];

    public static Character Character => Player.Instance!.Character;

    /// <summary>
    /// Where the player will be by the time what is decided now reaches the keys. A slow player is late to see the world, but knows
    /// which way it has told its feet to run.
    /// </summary>
    public static Vector3 Position => Character.Transform.Position + StillToRun();

    /// <summary>Not while a jump that it has decided on is still on its way to the feet.</summary>
    public static bool IsGrounded => Character.Motor.Ground.IsStable && !Hands.IsOnItsWay(Key.Space);

    /// <summary>False while the scene loads, and whenever something covers or hides the controls.</summary>
    public static bool HasControls => Player.HasInstance && Pointer.CanReach(Player.Instance!.GUI.ObjMove, out _);

    /// <summary>Pushes the joystick so as to run along a world direction, whose length (up to 1) is how hard.</summary>
    public static void Steer(Vector3 direction)
    {
        if (!HasControls)
        {
            Halt();
            return;
        }

        Order(direction.ClampLength(1) * Character.Controller.stableMoveSpeedMax);

        var player = Player.Instance!;
        var (camera, up) = (player.CameraManager.cameraTransform, Character.Motor.Up);
        var forward = camera.Forward.OnPlane(up).Normalized;
        var push = new Vector2(Vector3.Dot(direction, Vector3.Cross(up, forward)), Vector3.Dot(direction, forward)).ClampLength(1);
        push = Hands.Aim(push);

        var joystick = player.GUI.joystickMove;
        var middle = ((RectTransform)joystick.Transform).Rect.Center;
        Hands.PostPointerMove(joystick.Transform.TransformPoint(new Vector3(middle + push * joystick.Travel, 0)).XY);
        Hands.PostPointerButton(true);
    }

    /// <summary>Runs at a point, easing off over the last stretch. True once within the tolerance, whatever the height.</summary>
    public static bool RunTo(Vector3 point, float tolerance = 0.25f)
    {
        const float BrakingDistance = 0.6f;
        var way = (point - Position).OnPlane(Character.Motor.Up);
        bool hasArrived = way.Length() <= tolerance;
        Steer(hasArrived ? Vector3.Zero : way / BrakingDistance);
        return hasArrived;
    }

    /// <summary>Makes for the very spot of a waypoint; on a ladder, that is straight on.</summary>
    public static void MakeFor(Vector3 point)
    {
        if (Character.Controller.stateCurrent == CharacterKC.State.Climbing) Steer(Character.Motor.Forward);
        else RunTo(point, tolerance: 0.05f);
    }

    /// <summary>Whether there is ground within a step above or below a point.</summary>
    public static bool SeesFloorAt(Vector3 point) => Physics.Raycast(point + Vector3.Up * 0.7f, Vector3.Down, 1.3f, GameLayers.Ground);

    /// <summary>Bends a level direction past any character that stands in the way.</summary>
    public static Vector3 RoundOthers(Vector3 way)
    {
        var chest = Pilot.Position + Vector3.Up;
        if (!Physics.SphereCast(chest, 0.4f, way, out var hit, 1.2f, GameLayers.Characters, hitTriggers: false)) return way;

        var across = Vector3.Cross(Vector3.Up, way);
        return (way * 0.6f + (Vector3.Dot(hit.Collider!.Transform.Position - chest, across) > 0 ? -across : across)).Normalized;
    }

    /// <summary>Lets go of the joystick, which also frees the pointer.</summary>
    public static void Halt()
    {
        Order(Vector3.Zero);
        Hands.PostPointerButton(false);
    }

    public static void Jump() => Tap(Key.Space);

    public static void Tap(Key key) => Hands.Tap(key);

    private static void Order(Vector3 velocity)
    {
        float reaction = Hands.Handicap?.ReactionSeconds ?? 0;
        if (reaction == 0) return;

        s_orders.Add((Clock.RealTime, velocity.Flat));
        int stale = s_orders.FindLastIndex(order => order.Since <= Clock.RealTime - reaction);
        if (stale > 0) s_orders.RemoveRange(0, stale);
    }

    /// <summary>How far the runs that are still on their way to the feet will take the player, as if each were run at once.</summary>
    private static Vector3 StillToRun()
    {
        float now = Clock.RealTime, reachedFeet = now - (Hands.Handicap?.ReactionSeconds ?? 0);
        var way = Vector3.Zero;
        for (int i = 0; i < s_orders.Count; i++)
        {
            float since = MathF.Max(s_orders[i].Since, reachedFeet), until = i + 1 < s_orders.Count ? s_orders[i + 1].Since : now;
            if (until > since) way += s_orders[i].Velocity * (until - since);
        }

        return way;
    }
}
