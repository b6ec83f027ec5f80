namespace Vantrel.Engine;

/// <summary>The machine lacks something the game cannot start without. The message is fit to show to the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
