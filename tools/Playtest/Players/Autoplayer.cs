namespace Playtest;

/// <summary>
/// Plays one minigame, and with that gives it its place in the tour and on the bench. It may read the world, but acts only through
/// keys and pointer: it never teleports, posts an event or sets a field. An instance plays one round.
/// </summary>
internal abstract class Autoplayer : ITour, IBench
{
    /// <summary>As on the command line.</summary>
    public abstract string Name { get; }

    /// <summary>Read with the game's assets registered but nothing running.</summary>
    public abstract int LevelCount { get; }

    /// <summary>How many seeds a level may take until one is won.</summary>
    public virtual int Attempts => 1;

    public virtual Goal[] Losses => [Goal.Lose, Goal.Idle];

    /// <summary>Game seconds after which a round has stalled.</summary>
    public virtual float TimeLimit => 240;

    public virtual IEnumerable<Stop> Stops => TourLevels.Select(level => new Stop($"{Name}-{level:00}", visit => Tour(visit, level))
    {
        Prepare = () => Prepare(level),
    });

    public IEnumerable<Benchmark> Benchmarks => [new(Name, Bench)];

    /// <summary>Levels count from 1, here as everywhere in this tool.</summary>
    protected virtual IEnumerable<int> TourLevels => [1];

    protected abstract int HeaviestLevel { get; }

    /// <summary>True once the round is at its busiest; the tour and the bench play up to that moment.</summary>
    protected abstract bool IsAtItsBusiest { get; }

    protected Visit Visit { get; private set; } = null!;

    protected Run Run => Visit.Run;

    /// <summary>Null while the round is open.</summary>
    protected abstract Outcome? Verdict { get; }

    /// <summary>True from the moment that the round is decided, which may come well before its verdict's panel.</summary>
    protected virtual bool IsOver => Verdict != null;

    public static Autoplayer Named(string name) => Catalogue.Of<Autoplayer>().FirstOrDefault(player => player.Name == name)
        ?? throw new ArgumentException($"Choose from: {string.Join(", ", Catalogue.Of<Autoplayer>().Select(player => player.Name))}");

    /// <summary>Writes the record of a player who has reached the level.</summary>
    public abstract void Prepare(int level);

    /// <summary>Clicks from the splash into the level.</summary>
    public void Enter(Visit visit, int level)
    {
        Visit = visit;
        visit.ArriveHome();
        var home = Scenes.Active;
        ClickIn(level);
        Run.Until(() => Scenes.Active != home);
    }

    public Outcome Play(Goal goal)
    {
        PlayUntil(goal, () => Verdict != null);
        return Verdict ?? Outcome.Stall;
    }

    /// <summary>From the home screen to the click that loads the scene.</summary>
    protected abstract void ClickIn(int level);

    /// <summary>Sets keys and pointer for the coming frame. Called from the scene's first frame on, unless the goal is to idle.</summary>
    protected abstract void Act(Goal goal);

    /// <summary>Loads the scene beyond what fair play would, just before it is measured. No round that is judged comes here.</summary>
    protected virtual void StageBench()
    {
    }

    private void Step(Goal goal)
    {
        Visit.SitThroughAd();
        if (goal != Goal.Idle) Act(goal);
        Hands.Deliver();
        Run.Frames();
    }

    public bool PlayUntil(Goal goal, Func<bool> condition)
    {
        for (float end = Clock.RealTime + TimeLimit; !condition(); Step(goal))
        {
            if (Clock.RealTime > end) return false;
        }

        return true;
    }

    private void PlayToTheBusiestMoment()
    {
        if (!PlayUntil(Goal.Win, () => IsAtItsBusiest)) throw new TimeoutException($"{Name} never got busy.");
    }

    private void Tour(Visit visit, int level)
    {
        const float ArrivalSeconds = 1.1f, OpeningSeconds = 2;
        Enter(visit, level);
        Run.Seconds(ArrivalSeconds);
        if (level == 1) visit.Shot($"{Name}-{level:00}-arrival");
        Run.Seconds(OpeningSeconds - ArrivalSeconds);
        if (level == 1) visit.Shot($"{Name}-{level:00}-opening");
        PlayToTheBusiestMoment();
        visit.Shot($"{Name}-{level:00}");
        if (level == 1) TourTheEnding(visit, level);
    }

    /// <summary>The round's last shot, a little after its outcome, and the panel that follows it.</summary>
    private void TourTheEnding(Visit visit, int level)
    {
        const float EndingSeconds = 1.8f;
        if (!PlayUntil(Goal.Win, () => IsOver)) throw new TimeoutException($"{Name} never ended.");

        Run.Seconds(EndingSeconds);
        visit.Shot($"{Name}-{level:00}-ending");
        if (!PlayUntil(Goal.Win, () => Verdict != null)) throw new TimeoutException($"{Name} never showed its verdict.");

        Run.Seconds(1);
        visit.Shot($"{Name}-{level:00}-verdict");
    }

    private bool Bench(VisitPlan plan)
    {
        using var visit = new Visit(plan with { Prepare = () => Prepare(HeaviestLevel) });
        var meter = new FrameMeter(visit);
        Enter(visit, HeaviestLevel);
        PlayToTheBusiestMoment();
        StageBench();
        meter.Measure(Name, () => Step(Goal.Win));
        return visit.End();
    }
}
