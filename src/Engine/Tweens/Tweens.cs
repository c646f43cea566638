namespace Engine;

/// <summary>Advances all tweens that are not part of a sequence, oldest first.</summary>
internal static class Tweens
{
    private static readonly List<Tween> s_all = [];

    public static void Add(Tween tween) => s_all.Add(tween);

    public static void Update(TweenPhase phase)
    {
        // Tweens made during this update wait for the next.
        for (int i = 0, count = s_all.Count; i < count; i++)
        {
            var tween = s_all[i];
            if (tween.Phase != phase || tween.IsNested) continue;

            try
            {
                tween.Advance(tween.TimeBase switch
                {
                    TweenClock.Game => Clock.Delta,
                    TweenClock.Real => Clock.RealDelta,
                    _ => Clock.HostDelta,
                });
            }
            catch (Exception failure)
            {
                Log.Error(failure);
                tween.Kill();
            }
        }

        if (phase == TweenPhase.LateUpdate) s_all.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }
}
