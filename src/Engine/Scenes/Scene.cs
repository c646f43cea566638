namespace Engine;

/// <summary>A named recipe for a set of root objects. They are built afresh at each load and wake in the order given.</summary>
public sealed class Scene(string name, Func<GameObject[]> build)
{
    public string Name { get; } = name;

    public int BuildIndex { get; internal set; }

    public GameObject[] Build() => build();

    public override string ToString() => Name;
}
