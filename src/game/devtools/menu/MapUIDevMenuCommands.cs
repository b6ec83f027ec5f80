/*
 * Takes a typed line, runs it through a console and makes the field ready for the next. The Enter
 * key and the button both lead to Submit, which clears old notifications before the command runs
 * and refreshes the player's party after it.
 */
namespace Vantrel.Game.DevTools;

/// <summary>The console's command line.</summary>
public sealed class MapUIDevMenuCommands : Component
{
    private const string prefix = "";

    private readonly MapManager mapManager;
    private readonly TextField inputField;

    private MapUIDevMenuCommands(MapUIDevMenuCommandsView view, MapManager mapManager)
    {
        (this.mapManager, inputField) = (mapManager, view.InputField);
        inputField.Submitted += _ => Submit();
        view.Submit.OnClick(Submit);
    }

    public static MapUIDevMenuCommands Create(MapManager mapManager)
    {
        var view = new MapUIDevMenuCommandsView();
        return view.Attach(new MapUIDevMenuCommands(view, mapManager));
    }

    /// <summary>
    /// Lists the commands the console knows; a new command must be added here to be reachable.
    /// </summary>
    public static DeveloperConsole CreateConsole(MapManager map) => new(prefix,
    [
        new CreateNotificationCommand(map), new DateCommand(map), new DwellerCommand(map), new FactionCommand(map),
        new WandererCommand(map), new LocationCommand(map), new PlayerCommand(map), new ToggleCommand(map),
    ]);

    public void Open() => inputField.Activate();

    private void Submit()
    {
        SoundManager.Instance.UI(UISound.Confirm);

        // The answer should not have to wait behind those to earlier lines.
        NotificationManager.Instance.ClearQueue();
        CreateConsole(mapManager).ProcessCommand(inputField.Text);
        inputField.Text = "";
        // The party is asked for after the command has run, since "possess" may have changed which
        // one is the player's.
        mapManager.ActivePlayerWanderer.Refresh(true);
        // The command may have ended this component, so the field is activated again only while it
        // still runs.
        if (IsRunning) Open();
    }
}
