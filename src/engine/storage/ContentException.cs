namespace Vantrel.Engine.Storage;

/// <summary>A shipped file is missing or malformed. The message names the file and is fit to show to the player.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"content/{file}: {problem}", cause);
