/*
 * Walks everything that can be reached from the built scenes and the resources, and gathers
 * required fields left null and fields that cloning refuses. Inspect sorts each value by kind, and
 * InspectFields hands every field's value back to it, so the walk goes as deep as the links do.
 * One Audit serves all the roots, so a shared object is visited once and reported under the origin
 * that reached it first. The test asserts only after the whole walk, so a failure lists all that
 * was found.
 */
using System.Collections;
using System.Reflection;
using Playtest;

namespace Game.Tests;

public class AuthoredLinksTests
{
    /// <summary>Also clones each tree once, which fails on any class that a clone would share with its original unasked.</summary>
    [Fact]
    public void EverySceneViewLevelAndStageBuildsWithAllItsRequiredLinksSetAndClonesWithoutSharingByMistake() => Isolated.Run(() =>
    {
        _ = new Visit(new());
        var audit = new Audit();
        foreach (var scene in Scenes.All) audit.Inspect(scene.Build(), scene.Name);
        foreach (string path in Resources.Paths) audit.Inspect(Resources.Load<object>(path), path);

        Assert.True(audit.EmptyLinks.Count == 0, string.Join('\n', audit.EmptyLinks));
        Assert.True(audit.Refusals.Count == 0, string.Join('\n', audit.Refusals));
    });

    /// <summary>Follows every authored field to whatever it refers to. A field that is not declared nullable is required.</summary>
    private sealed class Audit
    {
        /// <summary>
        /// Compares by identity, so equal but separate objects are both visited, while links that
        /// run in a circle come to an end.
        /// </summary>
        private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
        private readonly HashSet<GameObject> _cloned = [];
        private readonly HashSet<string> _refusedFields = [];
        private readonly NullabilityInfoContext _nullability = new();

        public SortedSet<string> EmptyLinks { get; } = [];

        public SortedSet<string> Refusals { get; } = [];

        public void Inspect(object? value, string origin)
        {
            // Boxed values get a new identity at each read, so the set could not recognise them;
            // they and strings end the walk here.
            if (value is null or string or ValueType || !_seen.Add(value)) return;

            switch (value)
            {
                case GameObject tree:
                    // A link may point into the middle of a tree, so the clone is made from the
                    // root, once for each root.
                    TryCloning(tree.Transform.Root.GameObject, origin);
                    Inspect(tree.GetAllInChildren<Component>(includeInactive: true), origin);
                    break;
                case AssetReference reference:
                    Inspect(reference.Peek(), origin);
                    break;
                case IList list:
                    foreach (object? item in list) Inspect(item, origin);
                    break;
                case Component or Asset or IAuthored:
                    InspectFields(value, origin);
                    break;
            }
        }

        private void TryCloning(GameObject root, string origin)
        {
            if (!_cloned.Add(root)) return;

            try
            {
                root.CloneDormant();
            }
            catch (InvalidOperationException refusal)
            {
                // One place for each field is enough to find it.
                foreach (string line in refusal.Message.Split('\n').Skip(1))
                {
                    // The message's first line is a heading, and each later one must contain ", in
                    // ". The text before that mark is the key, so a field refused in ten places is
                    // reported for the first only.
                    string field = line[..line.IndexOf(", in ", StringComparison.Ordinal)];
                    if (_refusedFields.Add(field)) Refusals.Add($"{origin}: {line.Trim()}");
                }
            }
        }

        private void InspectFields(object owner, string origin)
        {
            foreach (var field in AuthoredFields.Of(owner.GetType()))
            {
                object? link = field.GetValue(owner);
                // Only NotNull counts as required; a field whose nullability is unknown is let
                // through, as a nullable one is.
                if (link == null && _nullability.Create(field).ReadState == NullabilityState.NotNull)
                {
                    EmptyLinks.Add($"{origin}: {field.Name} of {owner}");
                }

                Inspect(link, origin);
            }
        }
    }
}
