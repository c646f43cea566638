namespace Engine.Desktop;

/// <summary>The computer lacks something that the game needs. The message is one line, fit to show to the player.</summary>
public sealed class DesktopException(string message) : Exception(message.ReplaceLineEndings(" ").Trim());
