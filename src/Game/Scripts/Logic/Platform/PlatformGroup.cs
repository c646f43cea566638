namespace Game;

/// <summary>Marks an object whose children are platforms that belong together.</summary>
public sealed class PlatformGroup : Component;
