namespace Vantrel.Tool;

/// <summary>The command line makes no sense; the usage is printed after this message.</summary>
internal sealed class UsageException(string message) : Exception(message);
