namespace Engine;

/// <summary>
/// Texts that shrink together, such as the titles of a list's items: each is drawn at the share of its size at which every one of them
/// fits, so that one long title does not stand out smaller than the rest. Only enabled texts take part. Clones of an item share
/// the group of the item that they were cloned from.
/// </summary>
[Shared]
public sealed class TextSizeGroup
{
    private readonly List<Text> _members = [];

    /// <summary>The share of its size that every member is drawn at: at most 1.</summary>
    public float Share
    {
        get
        {
            float share = 1;
            foreach (var member in _members) share = Math.Min(share, member.ShareAlone);
            return share;
        }
    }

    internal void Join(Text member) => _members.Add(member);

    internal void Leave(Text member) => _members.Remove(member);
}
