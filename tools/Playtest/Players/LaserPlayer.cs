namespace Playtest;

/// <summary>
/// Keeps to the middle and jumps each beam as it arrives, or steps past its end where it stops short, and steps aside when two would
/// come too close together.
/// </summary>
internal sealed class LaserPlayer : LevelGamePlayer<DataLaserTracer>
{
    private const int Directions = 8;
    private const float LookAhead = 1.6f;
    private const float StepSeconds = 1 / 30f;

    /// <summary>A tried move is held for this long, and then it stands.</summary>
    private const float MoveSeconds = 0.8f;

    /// <summary>It takes off this long before a beam would pass under its middle: half a jump.</summary>
    private const float TakeOffSeconds = 0.34f;

    /// <summary>A jump is a gamble on timing: stepping past the end of a beam that stops on the floor is worth this much room.</summary>
    private const float JumpCost = 0.3f;

    /// <summary>More room than this between body and beam is no better.</summary>
    private const float AmpleRoom = 0.35f;

    private readonly Dictionary<Transform, Vector3> _lastSeen = [];
    private readonly List<Beam> _beams = [];
    private LaserTracer_LaserRail[] _rails = [];
    private Character[] _runners = [];

    public override string Name => "laser";

    public override int LevelCount => FactoryLaserTracer.LevelCount;

    protected override MiniGameType Type => MiniGameType.LaserTracer;

    protected override IEnumerable<int> TourLevels => [1, 5, 9, 13, 20];

    protected override int HeaviestLevel => 20;

    /// <summary>With beams about, and over one in mid-jump, or stepping round the end of one that stops on the floor.</summary>
    protected override bool IsAtItsBusiest => _beams.Count >= Math.Min(3, 1 + DataLaserTracer.LevelIndex / 8)
        && (Pilot.Position.Y > 1.2f || _beams.Any(beam => beam.EndsOnTheFloor && beam.RoomAround(Pilot.Position, 0) < 0.6f));

    protected override void Act(Goal goal)
    {
        if (_runners.Length == 0)
        {
            _runners = World.Find<LaserTracer_CharacterManager>()?.Characters ?? [];
            _rails = [.. World.FindAll<LaserTracer_LaserRail>()];
            return;
        }

        WatchBeams();
        if (goal == Goal.Lose)
        {
            // Runs in circles and never jumps.
            Pilot.Steer(Vector3.FromYaw(Clock.Time * 90));
            return;
        }

        var move = BestMove();
        Pilot.Steer(move);
        if (Pilot.IsGrounded && IsTimeToJump(Pilot.Position, move * Pilot.Character.Controller.stableMoveSpeedMax, 0)) Pilot.Jump();
    }

    /// <summary>Takes each low beam's speed from where it was a frame ago, and its reach and slope from the line as it is drawn.</summary>
    private void WatchBeams()
    {
        _beams.Clear();
        foreach (var rail in _rails)
        {
            for (int i = 0; i < rail.Transform.Children.Count; i++)
            {
                var laser = rail.Transform.Children[i];
                var velocity = (laser.Position - _lastSeen.GetValueOrDefault(laser)) / Run.FrameSeconds;
                _lastSeen[laser] = laser.Position;
                if (laser.Position.Y > LaserRink.WallHeight || laser.GetInChildren<LineRenderer>() is not { Enabled: true } line) continue;

                var (start, end) = (line.GetPosition(0), line.GetPosition(1));
                var beam = new Beam(start, (end - start).Flat, 0, start.Y, end.Y);
                _beams.Add(beam with { Speed = Vector3.Dot(velocity, beam.Normal) });
            }
        }
    }

    private Vector3 BestMove()
    {
        var best = (Move: Vector3.Zero, Score: Score(Vector3.Zero));
        for (int i = 0; i < Directions; i++)
        {
            var move = Vector3.FromYaw(360f * i / Directions);
            if (Score(move) is var score && score > best.Score) best = (move, score);
        }

        return best.Move;
    }

    /// <summary>
    /// Plays a move out. Room from the beams counts most, then not having to jump them, then room from the rivals, then being near the
    /// middle.
    /// </summary>
    private float Score(Vector3 move)
    {
        var body = Pilot.Character.Controller;
        var (position, rise) = (Pilot.Position, Pilot.IsGrounded ? 0 : Pilot.Character.Motor.BaseVelocity.Y);
        float danger = 0, crowding = 0, jumps = 0;
        for (float time = 0; time < LookAhead; time += StepSeconds)
        {
            var velocity = time < MoveSeconds ? move * body.stableMoveSpeedMax : Vector3.Zero;
            if (position.Y < 0.05f && rise <= 0)
            {
                var jumped = BeamToJump(position, velocity, time);
                rise = jumped == null ? 0 : body.jumpUpSpeed;
                if (jumped is { EndsOnTheFloor: true }) jumps++;
            }

            rise += body.gravity.Y * StepSeconds;
            position += (velocity + Vector3.Up * rise) * StepSeconds;
            position.Y = MathF.Max(0, position.Y);

            // What is further off is less certain, and can still be put right.
            float urgency = 1 / (1 + time);
            foreach (var beam in _beams) danger = MathF.Max(danger, (AmpleRoom - beam.RoomAround(position, time + StepSeconds)) * urgency);
            crowding = MathF.Max(crowding, Crowding(position, time) * urgency);
        }

        return -((danger + jumps * JumpCost) * 100 + crowding * 6 + MathF.Max(3, position.Flat.Length()) + move.Length() * 0.5f);
    }

    private bool IsTimeToJump(Vector3 position, Vector3 velocity, float time) => BeamToJump(position, velocity, time) != null;

    private Beam? BeamToJump(Vector3 position, Vector3 velocity, float time)
    {
        foreach (var beam in _beams)
        {
            if (beam.Sweeps(position, time, position + velocity * TakeOffSeconds, time + TakeOffSeconds)) return beam;
        }

        return null;
    }

    private float Crowding(Vector3 position, float time)
    {
        const float ElbowRoom = 1.3f;
        float crowding = 0;
        foreach (var rival in _runners)
        {
            if (rival.IsPlayer || rival.IsDead) continue;

            var ahead = rival.Transform.Position + rival.Motor.BaseVelocity * MathF.Min(time, 0.5f);
            crowding = MathF.Max(crowding, ElbowRoom - (ahead - position).Flat.Length());
        }

        return crowding;
    }

    /// <summary>
    /// A beam as drawn, seen from above: a stretch of line from its start over a flat span, moving sideways at a speed, and from one
    /// height at its start to another at its end.
    /// </summary>
    private readonly record struct Beam(Vector3 Start, Vector3 Span, float Speed, float StartHeight, float EndHeight)
    {
        /// <summary>Sideways, the way that <see cref="Speed"/> is measured.</summary>
        public Vector3 Normal => Vector3.Cross(Vector3.Up, Span).Normalized;

        /// <summary>Short of the kerb, so that there is floor past it to step round by.</summary>
        public bool EndsOnTheFloor => (Start + Span) is var end && MathF.Max(MathF.Abs(end.X), MathF.Abs(end.Z)) < LaserRink.Reach;

        /// <summary>Whether the beam passes over a runner between two moments, where there is beam to pass.</summary>
        public bool Sweeps(Vector3 from, float fromTime, Vector3 to, float toTime) =>
            IsAlongside(from) && IsAlongside(to) && Gap(from, fromTime) * Gap(to, toTime) <= 0;

        public float RoomAround(Vector3 feet, float time)
        {
            float along = Along(feet), beyond = MathF.Max(0, MathF.Max(-along, along - 1) * Span.Length());
            float height = float.Lerp(StartHeight, EndHeight, Maths.Clamp01(along));
            return new Vector3(Gap(feet, time), feet.Y + CharacterTemplate.Radius - height, beyond).Length() - CharacterTemplate.Radius;
        }

        private float Gap(Vector3 position, float time) => Vector3.Dot((position - Start).Flat, Normal) - Speed * time;

        private bool IsAlongside(Vector3 position)
        {
            float length = Span.Length(), along = Along(position) * length;
            return along > -CharacterTemplate.Radius && along < length + CharacterTemplate.Radius;
        }

        /// <summary>How far along the beam a point lies, from 0 at its start to 1 at its end.</summary>
        private float Along(Vector3 position) => Vector3.Dot((position - Start).Flat, Span) / MathF.Max(Span.LengthSquared(), 1e-6f);
    }
}
