namespace KyFramework;

/// <summary>Marks a class as something that can travel on a bus.</summary>
public interface IEvent;
