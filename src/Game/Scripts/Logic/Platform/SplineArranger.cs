namespace Game;

/// <summary>Marks an object whose children were laid out along a curve.</summary>
public sealed class SplineArranger : Component;
