namespace Vantrel.Tool;

/// <summary>How a <see cref="Driver"/> starts the game.</summary>
internal sealed record DriveOptions
{
    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Window { get; init; }

    /// <summary>Null for a fresh one that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }
    public string ShotFolder { get; init; } = "artifacts/shots";
    public Action Boot { get; init; } = VantrelGame.Boot;
    public TextWriter Output { get; init; } = Console.Out;
}
