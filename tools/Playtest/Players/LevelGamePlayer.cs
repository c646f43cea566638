namespace Playtest;

/// <summary>Plays one of the six minigames that are listed under Korrin Trials and end on the win or the lose panel.</summary>
internal abstract class LevelGamePlayer<TRecord> : Autoplayer where TRecord : LevelRecord<TRecord>, new()
{
    protected abstract MiniGameType Type { get; }

    protected override Outcome? Verdict =>
        Visit.Panel<ResultWin>() != null ? Outcome.Win : Visit.Panel<ResultLose>() != null ? Outcome.Lose : null;

    protected override bool IsOver => World.Find<RoundResult>() is { IsEnded: true } || Verdict != null;

    public override void Prepare(int level) => DataHelper.SaveToDevice(new TRecord { _levelIndex = level - 1 }, typeof(TRecord).FullName!);

    protected override void ClickIn(int level) => Visit.OpenTrial(Type);
}
