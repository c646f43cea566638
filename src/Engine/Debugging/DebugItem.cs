namespace Engine;

/// <summary>A row of a <see cref="DebugPage"/>. How it looks is up to the menu that shows the page.</summary>
public abstract record DebugItem;

public sealed record DebugButton(string Label, Action Press) : DebugItem;

/// <param name="IsOn">The state when the page was built; the switch does not follow changes made elsewhere.</param>
public sealed record DebugSwitch(string Label, bool IsOn, Action<bool> Change) : DebugItem;

/// <summary>Opens another page, under that page's title.</summary>
public sealed record DebugLink(DebugPage Page) : DebugItem;

/// <summary>A value that is read again and again while it is on show.</summary>
public sealed record DebugReading(string Label, Func<string> Read) : DebugItem;

/// <summary>Lines of text that are read again and again while they are on show.</summary>
public sealed record DebugText(Func<string> Read) : DebugItem;
