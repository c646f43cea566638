namespace PerilPark;

/// <summary>The game cannot start as it was asked to. The message is one line, fit to show to the player.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
