namespace Engine;

/// <summary>Authored data that lives outside any scene and is shared by all who refer to it.</summary>
[Shared]
public abstract class Asset
{
    public string Name { get; init; } = "";

    public override string ToString() => $"{GetType().Name} {Name}";
}
