namespace Engine;

/// <summary>Finds the pairs of colliders that overlap and of which at least one is a trigger.</summary>
internal static class TriggerSearch
{
    private const float SweepStride = 0.06f;
    private const int MostSweepStrides = 48;

    private static readonly List<ColliderProxy> s_near = [];
    private static readonly Dictionary<(Rigidbody Body, int Layer), int> s_partyOf = [];
    private static readonly List<Party> s_parties = [];

    public static void Run()
    {
        ColliderTree.Refresh();
        int parties = GatherParties();
        foreach (ColliderProxy seeker in ColliderTree.Seekers)
        {
            FindNear(seeker);
            foreach (ColliderProxy other in s_near)
            {
                if (IsCandidate(seeker, other) && Meet(seeker, other)) Meetings.Overlap(seeker, other);
            }
        }

        // Holding on to nothing until the next step, when the scene may be another.
        s_partyOf.Clear();
        for (int i = 0; i < parties; i++) s_parties[i].Near.Clear();
        s_near.Clear();
    }

    /// <summary>Sorts the seekers by body and layer, and gives the count of parties.</summary>
    private static int GatherParties()
    {
        int count = 0;
        foreach (ColliderProxy seeker in ColliderTree.Seekers)
        {
            if (seeker.Body is not { } body) continue;

            var key = (body, seeker.Collider.GameObject.Layer);
            if (s_partyOf.TryGetValue(key, out int index))
            {
                s_parties[index].Join(seeker);
                continue;
            }

            if (count == s_parties.Count) s_parties.Add(new Party());
            s_parties[count].Begin(seeker);
            s_partyOf[key] = count++;
        }

        return count;
    }

    /// <summary>Fills the near list as a search round the seeker's own bounds would, oldest first.</summary>
    private static void FindNear(ColliderProxy seeker)
    {
        int layer = seeker.Collider.GameObject.Layer;
        if (seeker.Body is not { } body || s_parties[s_partyOf[(body, layer)]] is not { Members: > 1 } party)
        {
            ColliderTree.Find(seeker.Bounds, Layers.MetBy(layer), s_near);
            return;
        }

        if (!party.HasLooked) ColliderTree.Find(party.Area, Layers.MetBy(layer), party.Near);
        party.HasLooked = true;
        s_near.Clear();
        foreach (ColliderProxy other in party.Near)
        {
            if (seeker.Bounds.Meets(other.Bounds)) s_near.Add(other);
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

    /// <summary>The seekers on one body and layer, such as the blades of a ring, which search the tree once for them all.</summary>
    private sealed class Party
    {
        public Aabb Area;
        public int Members;
        public bool HasLooked;

        /// <summary>What lies in the area, oldest first.</summary>
        public List<ColliderProxy> Near { get; } = [];

        public void Begin(ColliderProxy seeker) => (Area, Members, HasLooked) = (seeker.Bounds, 1, false);

        public void Join(ColliderProxy seeker) => (Area, Members) = (Area.With(seeker.Bounds), Members + 1);
    }
}
