namespace Engine;

/// <summary>Remembers which colliders touch, and tells both objects when that begins and, for triggers, ends.</summary>
internal static class Meetings
{
    private enum Kind { Contact, Enter, Exit }

    private readonly record struct Pair(ColliderProxy A, int IdA, ColliderProxy B, int IdB)
    {
        public long Key => ((long)Math.Min(IdA, IdB) << 32) | (uint)Math.Max(IdA, IdB);

        /// <summary>False once either collider was disabled, even if it is back.</summary>
        public bool IsCurrent => A.Id == IdA && B.Id == IdB;
    }

    private readonly record struct Meeting(Pair Pair, Kind Kind, float Impulse, long LastStep);

    private static readonly Dictionary<long, Meeting> s_ongoing = [];
    private static readonly List<Meeting> s_news = [];
    private static long s_step;

    public static void Contact(ColliderProxy a, ColliderProxy b, float impulse) => Note(a, b, Kind.Contact, impulse);

    public static void Overlap(ColliderProxy a, ColliderProxy b) => Note(a, b, Kind.Enter, 0);

    /// <summary>Ends the meetings that this step did not renew, then runs the hooks.</summary>
    public static void Report()
    {
        foreach ((long key, Meeting meeting) in s_ongoing)
        {
            if (meeting.LastStep == s_step) continue;

            s_ongoing.Remove(key);
            if (meeting.Kind == Kind.Enter) s_news.Add(meeting with { Kind = Kind.Exit });
        }

        s_step++;
        foreach (Meeting meeting in s_news)
        {
            // Both sides hear of a meeting even if the first one's hook ends it: two blades that clash both break.
            if (!meeting.Pair.IsCurrent) continue;

            Tell(meeting.Pair.A.Collider, meeting.Pair.B.Collider, meeting);
            Tell(meeting.Pair.B.Collider, meeting.Pair.A.Collider, meeting);
        }

        s_news.Clear();
    }

    private static void Note(ColliderProxy a, ColliderProxy b, Kind kind, float impulse)
    {
        var meeting = new Meeting(new Pair(a, a.Id, b, b.Id), kind, impulse, s_step);
        if (s_ongoing.TryAdd(meeting.Pair.Key, meeting)) s_news.Add(meeting);
        else s_ongoing[meeting.Pair.Key] = meeting;
    }

    private static void Tell(Collider own, Collider other, in Meeting meeting)
    {
        var components = own.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsRunning: true } listener) continue;

            Log.Guard((listener, other, meeting.Kind, meeting.Impulse), static news =>
            {
                if (news.Kind == Kind.Contact) news.listener.OnContact(news.other, news.Impulse);
                else if (news.Kind == Kind.Enter) news.listener.OnTriggerEnter(news.other);
                else news.listener.OnTriggerExit(news.other);
            });
        }
    }
}
