namespace Vantrel.Tool;

/// <summary>A step could not be done, or the game logged an error during it.</summary>
internal sealed class DriveException(string message) : Exception(message);
