namespace Engine;

/// <summary>Finds the pairs of colliders that overlap and of which at least one is a trigger.</summary>
internal static class TriggerSearch
{
    private const float SweepStride = 0.06f;
    private const int MostSweepStrides = 48;

    private static readonly List<ColliderProxy> s_near = [];

    public static void Run()
    {
        ColliderTree.Refresh();
        foreach (ColliderProxy seeker in ColliderTree.Seekers)
        {
            ColliderTree.Find(seeker.Bounds, Layers.MetBy(seeker.Collider.GameObject.Layer), s_near);
            foreach (ColliderProxy other in s_near)
            {
                if (IsCandidate(seeker, other) && Meet(seeker, other)) Meetings.Overlap(seeker, other);
            }
        }
    }

    private static bool IsCandidate(ColliderProxy seeker, ColliderProxy other)
    {
        bool isOthersTurn = other.IsSeeker && other.Id <= seeker.Id;
        bool isOneThing = seeker.Collider.GameObject == other.Collider.GameObject || (seeker.Body is not null && seeker.Body == other.Body);
        return (seeker.Collider.IsTrigger || other.Collider.IsTrigger) && !isOthersTurn && !isOneThing;
    }

    private static bool Meet(ColliderProxy a, ColliderProxy b)
    {
        if (a.Box.Meets(b.Box) && a.Solid.Overlaps(b.Solid)) return true;

        int strides = Math.Min(MostSweepStrides, (int)MathF.Ceiling((a.Travel() + b.Travel()) / SweepStride));
        for (int i = 1; i < strides; i++)
        {
            float time = (float)i / strides;
            if (a.At(time).Overlaps(b.At(time))) return true;
        }

        return false;
    }
}
