namespace Vantrel.Game.DevTools;

/// <summary>Shows its words as a notification.</summary>
public sealed class CreateNotificationCommand(MapManager map) : ConsoleCommand("notify", map)
{
    protected override Outcome Run(Words words) => words.Count == 0 ? Outcome.Usage("notify [message]") : Outcome.Done(words.ToString());
}
