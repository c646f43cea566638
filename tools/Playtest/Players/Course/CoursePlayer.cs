/*
 * Plays one obstacle-course world, making its decisions once a frame. Act first records the moving
 * parts of the stages at hand, then answers dialogs, steers aside to lose, or runs the stage. A
 * run starts at the checkpoint pad: the player walks onto it, turns the view its way, and hands
 * over to a RouteRunner that reads the stage's Foresight. A fall drops the runner but keeps the
 * Foresight, so the next try starts from the pad with the recorded cycles still there.
 */
namespace Playtest;

/// <summary>Runs a world from its first pad through the portal. It never skips, and after a fall it goes back to the checkpoint.</summary>
internal sealed class CoursePlayer : Autoplayer
{
    private const int FramesBetweenTaps = 20;

    /// <summary>
    /// Kept by stage, not by attempt, so that a retry need not wait for another full cycle.
    /// </summary>
    private readonly Dictionary<EasyObby_Stage, Foresight> _foresights = [];
    private readonly Glance _glance = new();
    private int _world;
    private bool _hasGivenUp;
    /// <summary>
    /// Null before the first run and after a fall. It also goes stale once the checkpoint index
    /// moves on, because RunTheStage compares its stage with the current one.
    /// </summary>
    private (EasyObby_Stage Stage, RouteRunner Runner)? _attempt;

    public override string Name => "course";

    public override int LevelCount => FactoryEasyObby.WorldConfigs.Length;

    /// <summary>There is no clock to run out, so doing nothing does not lose.</summary>
    public override Goal[] Losses => [Goal.Lose];

    public override float TimeLimit => 900;

    public override IEnumerable<Stop> Stops =>
        TourLevels.Select(level => new Stop($"{Name}-{level:00}", visit => TourEveryStage(visit, level))
        {
            Prepare = () => Prepare(level),
        });

    protected override IEnumerable<int> TourLevels => [1, 2, 3, 4, 5];

    protected override int HeaviestLevel => 5;

    protected override bool IsAtItsBusiest => EasyObby_Static.IsPlaying && _attempt != null;

    /// <summary>
    /// Null means that play goes on.
    /// </summary>
    protected override Outcome? Verdict => _hasGivenUp ? Outcome.Lose : HasLeftTheWorld ? Outcome.Win : null;

    /// <summary>The last world's portal leads home, and every other to the next world.</summary>
    private bool HasLeftTheWorld => _world == LevelCount - 1
        ? Scenes.Active.BuildIndex == GameConstants.SceneHome
        : EasyObby_Static.IsPlaying && EasyObby_Static.WorldIndex == _world + 1;

    private static int StageIndex => EasyObby_Static.WorldData.CheckpointIndex;

    public override void Prepare(int level) => Prepare(level, checkpoint: 0);

    /// <summary>Writes the record of a player who has finished the worlds before this one.</summary>
    public static void Prepare(int level, int checkpoint)
    {
        const int MostStages = 20;
        // For level 3 and checkpoint 0, ids 0 and 1 are saved at checkpoint 20 and id 2 at 0;
        // later worlds get no entry.
        var worlds = Enumerable.Range(0, level).ToDictionary(id => id, id => new EasyObby_WorldData
        {
            _isUnlocked = true,
            _checkpointIndex = id < level - 1 ? MostStages : checkpoint,
            _checkpointIndexBest = id < level - 1 ? MostStages : checkpoint,
        });
        DataHelper.SaveToDevice(new DataEasyObby { _worldDatas = worlds }, typeof(DataEasyObby).FullName!);
    }

    protected override void ClickIn(int level)
    {
        _world = level - 1;
        Run.Click(Content.ObstacleCourse.Attraction.Title);
        Run.Click(FactoryEasyObby.WorldConfigs[_world].Title);
    }

    protected override void Act(Goal goal)
    {
        if (!EasyObby_Static.IsPlaying || !Player.HasInstance) return;

        // This comes before the dialog check so that poses are recorded through a fall too.
        // Foresight counts back one pose per frame, so a skipped frame would shift its forecasts.
        WatchTheMachinery();
        if (!Pilot.HasControls || Pilot.Character.IsDead) AnswerDialogs(goal);
        else if (goal == Goal.Lose) Pilot.Steer(Vector3.Left);
        else RunTheStage();
    }

    private void WatchTheMachinery()
    {
        // The two stages after the current one are watched in advance, because a runner stands
        // still until it has seen a full cycle.
        foreach (var stage in EasyObby_WorldStatic.Stages.Skip(StageIndex).Take(3))
        {
            if (!_foresights.TryGetValue(stage, out var foresight)) _foresights[stage] = foresight = new(stage);
            foresight.Watch();
        }
    }

    private void AnswerDialogs(Goal goal)
    {
        Pilot.Halt();
        if (Visit.Panel<EasyObby_Revive>() != null)
        {
            // The attempt is cleared just below, so a fall is reported once however long the panel
            // stays up.
            if (_attempt is { } failed)
            {
                Report.Line(new { Fell = failed.Stage.GameObject.Name, World = _world + 1, Stage = StageIndex + 1 });
            }

            _attempt = null;
            _hasGivenUp = goal == Goal.Lose;
        }

        // By key, so that no frame goes by unwatched.
        if (!_hasGivenUp && Visit.Panel<EasyObby_GUI>() == null && Clock.Frame % FramesBetweenTaps == 0) Pilot.Tap(Key.Escape);
    }

    private void RunTheStage()
    {
        var stage = EasyObby_WorldStatic.GetStage(StageIndex)!;
        if (_attempt?.Stage != stage)
        {
            var pad = EasyObby_WorldStatic.GetCheckpoint(StageIndex)!.Transform;
            // During a turn the walk is left out, since the drag is holding the pointer that the
            // joystick would need.
            bool isOnPad = _glance.IsTurning || (Pilot.RunTo(pad.Position, tolerance: 1) && Pilot.IsGrounded);
            if (!isOnPad || !_glance.TurnTo(pad.Forward)) return;

            // The lookup finds its entry because WatchTheMachinery has already run this frame and
            // starts from the same StageIndex.
            _attempt = (stage, new(stage, _foresights[stage], EasyObby_WorldStatic.GetCheckpoint(StageIndex + 1)));
        }

        _attempt!.Value.Runner.Act();
    }

    private void TourEveryStage(Visit visit, int level)
    {
        Enter(visit, level);
        Run.Until(() => EasyObby_Static.IsPlaying);
        for (int i = 0; i < EasyObby_Static.WorldConfig.StageCount; i++)
        {
            var (stage, pad) = (EasyObby_WorldStatic.GetStage(i)!, EasyObby_WorldStatic.GetCheckpoint(i)!.Transform);
            // Progress is measured along the pad's own forward axis, so it works whichever way the
            // stage faces.
            bool IsUnderWay() => _attempt?.Stage == stage && pad.InverseTransformPoint(Pilot.Position).Z > (i == 0 ? 1 : 6.5f);
            if (!PlayUntil(Goal.Win, IsUnderWay)) throw new TimeoutException($"{Name} never got to {stage.GameObject.Name}.");
            visit.Shot($"{Name}-{level:00}-{i + 1:00}");
        }
    }
}
