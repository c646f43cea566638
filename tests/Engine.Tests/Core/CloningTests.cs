/*
 * Checks what a clone copies, what it shares and what it refuses. Holder offers one member for
 * each way a value can be held, and the tests fill these with marked, unchangeable or plain
 * mutable objects. A last test checks the recognition of compiler-made names, by which fields are
 * traced back to properties and lambdas to their captures.
 */
namespace Engine.Tests;

public class CloningTests
{
    [Fact]
    public void ACloneRefusesEveryClassThatItWouldShareUnaskedAndSaysWhereEachIs() => Isolated.Run(() =>
    {
        Run.Start();
        var seen = new HashSet<int>();
        var template = new GameObject("crate")
        {
            new Holder { Table = [], Payload = new int[2, 2], Callback = () => seen.Add(1) },
            new GameObject("lid") { new Holder { Items = [new Tally()] } },
        };

        var refusal = Assert.Throws<InvalidOperationException>(() => template.Clone());
        // The first line of the message is a heading and is skipped. The rest is sorted, so the
        // order in which the faults are found does not matter.
        Assert.Equal(
            [
                "Holder.Items holds a Tally, in Holder on crate/lid",
                "Holder.Payload holds a Int32[,], in Holder on crate",
                "Holder.Table holds a Dictionary<String, Int32>, in Holder on crate",
                "the lambda's capture seen holds a HashSet<Int32>, in Holder on crate",
            ],
            refusal.Message.Split('\n').Skip(1).Select(line => line.Trim()).Order(StringComparer.Ordinal));
        // A refusal must come before anything is made, or half a clone would be left in the world.
        Assert.Empty(World.FindAll<Holder>(includeInactive: true));
    });

    [Fact]
    public void ACloneSharesWhatIsMarkedOrCannotChangeAndCopiesCollections() => Isolated.Run(() =>
    {
        Run.Start();
        // Palette is shared by its class's mark and Lookup by its field's. The lambda captures
        // nothing, and the list holds only a type, a string and a number.
        var template = new Holder { Payload = new Palette(), Lookup = [], Items = [typeof(int), "text", 3], Callback = () => { } };
        var clone = new GameObject("crate") { template }.Require<Holder>().Clone();

        Assert.True(clone.Payload == template.Payload && clone.Lookup == template.Lookup && clone.Callback == template.Callback);
        // The list itself must be a new one, with equal elements in the same order.
        Assert.True(clone.Items != template.Items && clone.Items!.SequenceEqual(template.Items!));
    });

    /// <summary>The language does not fix these names, so a new compiler may change them.</summary>
    [Fact]
    public void TheCompilersNamesForCapturesAndPropertiesAreRecognised()
    {
        int captured = 1;
        Func<int> lambda = () => captured;
        Assert.True(CompilerNames.IsClosure(lambda.Target!.GetType()));

        // PropertyOf gives null for a field that backs no property, and the field's own name is
        // used then. Finish, Pace and _spare must be missing, since only the class itself can set
        // them; _enabled is inherited. Ordinal order puts the underscore after the capitals.
        var authored = AuthoredFields.Of(typeof(Racer)).Select(field => CompilerNames.PropertyOf(field) ?? field.Name);
        Assert.Equal(["Field", "Lane", "Laps", "Start", "_enabled", "_seed"], authored.Order(StringComparer.Ordinal));
    }

    private sealed class Holder : Component
    {
        public object? Payload;

        public Dictionary<string, int>? Table { get; set; }

        /// <summary>
        /// The mark goes on the backing field, which is what cloning looks at.
        /// </summary>
        [field: Shared]
        public Dictionary<string, int>? Lookup { get; init; }

        public List<object>? Items { get; init; }

        public Action? Callback { get; init; }
    }

    private sealed class Tally
    {
        public int Count { get; set; }
    }

    [Shared]
    private sealed class Palette
    {
        public Color Ink { get; set; }
    }

    /// <summary>Authored are the members that can be set from outside, and private fields marked so.</summary>
    private sealed class Racer : Component
    {
        public int Field;
        [Authored] private int _seed;
        private int _spare;

        public int Laps { get; set; }

        public int Lane { get; internal set; }

        public int Start { get; init; }

        public int Finish { get; private set; }

        private int Pace { get; set; }

        public int Step() => Field++ + Finish++ + Pace++ + _seed++ + _spare++;
    }
}
