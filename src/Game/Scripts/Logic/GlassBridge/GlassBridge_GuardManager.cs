namespace Game;

/// <summary>At time-up, has the guards shoot everyone who is still alive, across or not.</summary>
public sealed class GlassBridge_GuardManager : Component
{
    private const float FirstTargetDelay = 2;
    private const float TargetInterval = 0.5f;

    internal GlassBridge_CharacterSpawner _characterSpawner = null!;

    /// <summary>The first that is free takes the next target.</summary>
    internal Guard[] _guards = [];

    public async FrameTask KillAll(List<Character> charactersToKill)
    {
        await Wait.Seconds(FirstTargetDelay, LifeToken);
        while (true)
        {
            // Whoever has gone down with the bridge meanwhile is no target any more.
            charactersToKill.RemoveAll(static character => character.IsDead);
            if (charactersToKill.Count == 0) return;

            if (Array.Find(_guards, static guard => guard.Target == null) is { } free)
            {
                free.SetTarget(charactersToKill[0]);
                charactersToKill.RemoveAt(0);
            }

            await Wait.Seconds(TargetInterval, LifeToken);
        }
    }

    protected override void OnWake() => this.Listen<Event_GlassBridge_TimeUp>(StaticBus_GlassBridge_TimeUp);

    private void StaticBus_GlassBridge_TimeUp(Event_GlassBridge_TimeUp _) =>
        KillAll([.. _characterSpawner.GameObject.GetAllInChildren<Character>().Where(character => !character.IsDead)]).Forget();
}
