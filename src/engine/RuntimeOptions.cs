namespace Vantrel.Engine;

/// <summary>What a host decides before the engine starts.</summary>
public sealed record RuntimeOptions(string DataFolder)
{
    public int Seed { get; init; } = Environment.TickCount;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Null for the content shipped beside the program.</summary>
    public string? ContentFolder { get; init; }
}
