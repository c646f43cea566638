using Game;

namespace Content;

/// <summary>Sounds each new line of the announcement beside it, with a brighter note for "GO!".</summary>
internal sealed class CountdownBeeps : Behaviour
{
    private string _lastLine = "";

    protected override void OnUpdate()
    {
        string line = Require<Announcement>().TxtMain.Value;
        if (line == _lastLine) return;

        _lastLine = line;
        AudioManager.Play(line == "GO!" ? Sounds.Go : Sounds.Count);
    }
}
