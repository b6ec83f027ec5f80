/*
 * Lines without the prefix are ignored; the rest are split and matched to a command, whose refusal
 * text is shown here, longer than a result.
 */
namespace Vantrel.Game.DevTools;

/// <summary>Splits a typed line into words and hands them to the command that the first one names.</summary>
public sealed class DeveloperConsole(string prefix, IEnumerable<IConsoleCommand> commands)
{
    public const float ResultSeconds = 3f;

    private const float RefusalSeconds = 10f;

    public void ProcessCommand(string inputValue)
    {
        if (!inputValue.StartsWith(prefix, StringComparison.Ordinal)) return;
        // Split returns at least one word, so words[0] exists even for a bare prefix. Doubled
        // spaces yield empty words.
        var words = inputValue[prefix.Length..].Split(' ');
        ProcessCommand(words[0], words[1..]);
    }

    public void ProcessCommand(string commandInput, string[] args)
    {
        // The first command with a matching word wins, in any letter case.
        if (commands.FirstOrDefault(command => command.CommandWord.Equals(commandInput, StringComparison.OrdinalIgnoreCase)) is not { } found)
        {
            // A bare prefix is passed over silently.
            if (commandInput.Length > 0) NotificationManager.Instance.SimpleText("No such command", ResultSeconds);
        }
        else if (!found.Process(args, out var errorMessage) && errorMessage.Length > 0)
        {
            NotificationManager.Instance.SimpleText(errorMessage, RefusalSeconds);
        }
    }
}
