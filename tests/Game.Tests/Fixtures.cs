using Playtest;

namespace Game.Tests;

internal static class Fixtures
{
    /// <summary>Starts the whole game for someone who has reached the level, and clicks into it.</summary>
    public static Visit StartAt(this Autoplayer player, int level, VisitPlan? plan = null)
    {
        var visit = new Visit((plan ?? new()) with { Prepare = () => player.Prepare(level) });
        player.Enter(visit, level);
        return visit;
    }

    /// <summary>Clicks a button that asks for a rewarded ad, and sits through the ad.</summary>
    public static void PayFor(this Run run, string button)
    {
        run.Click(button);
        run.Click("Finish ad");
    }

    /// <summary>A list that grows by every such event from now on.</summary>
    public static List<T> Heard<T>() where T : IEvent
    {
        List<T> heard = [];
        StaticBus<T>.Subscribe(heard.Add);
        return heard;
    }
}
