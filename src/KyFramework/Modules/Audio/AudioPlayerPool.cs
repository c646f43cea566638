/*
 * Hands out sound players through a private ObjectPool, which spawns a new one when no usable idle
 * player is left. A player's object is activated when taken, before Play runs, and deactivated
 * when returned.
 */
namespace KyFramework.Audio;

/// <summary>Idle sound players. They outlive scenes, so music plays on through a load.</summary>
public static class AudioPlayerPool
{
    private static readonly Pool s_pool = new();

    public static AudioPlayer Get() => s_pool.Get();

    /// <summary>
    /// AudioPlayer.Stop calls this after clearing Config; a direct call would leave the player
    /// looking busy to AudioManager.Find.
    /// </summary>
    public static void Release(AudioPlayer player) => s_pool.Release(player);

    private sealed class Pool : ObjectPool<AudioPlayer>
    {
        protected override AudioPlayer Create()
        {
            var holder = GameObject.Spawn(typeof(AudioPlayer).FullName!);
            holder.KeepAcrossScenes();
            holder.Add(new AudioSource());
            return holder.Add(new AudioPlayer());
        }

        protected override bool IsUsable(AudioPlayer player) => player.IsAlive();

        protected override void OnGet(AudioPlayer player) => player.GameObject.SetActive(true);

        protected override void OnRelease(AudioPlayer player) => player.GameObject.SetActive(false);
    }
}
