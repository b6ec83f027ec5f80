namespace Vantrel.Game.DevTools;

/// <summary>What the console knows of a command.</summary>
public interface IConsoleCommand
{
    string CommandWord { get; }

    /// <summary>False when it refuses the words, with the text to show for that, if any.</summary>
    bool Process(string[] args, out string errorMessage);
}
