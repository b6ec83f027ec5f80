namespace Vantrel.Engine;

/// <summary>How serious a log entry is. Tests and tools fail on <see cref="Error"/> and above.</summary>
public enum LogLevel { Info, Warning, Error, Exception }
