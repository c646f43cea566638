/*
 * Plays a sound on each revive, and the winning sound when a world starts to load, unless that
 * load is immediate.
 */
using Game;

namespace Content;

/// <summary>Sounds the player's comings and goings.</summary>
internal sealed class CourseCues : Component
{
    protected override void OnWake()
    {
        this.Listen<Event_EasyObby_Revive>(_ => AudioManager.Play(Sounds.Revive));
        this.Listen<Event_EasyObby_LoadWorldStart>(load =>
        {
            if (!load.Immediately) AudioManager.Play(Sounds.Win);
        });
    }
}
