namespace Vantrel.Tool;

internal sealed partial class Driver
{
    private readonly HashSet<string> deadControls = new(StringComparer.Ordinal);

    /// <summary>Logs, once for each, any control on screen that the player could work but that nothing answers.</summary>
    private void WatchForDeadControls()
    {
        foreach (var control in Canvas.AllShown().OfType<Control>())
        {
            if (!control.IsWired && control.IsReachable && deadControls.Add(control.Path))
                Log.Error($"\"{control.Path}\" in \"{SceneLoader.CurrentName}\" can be worked, but nothing answers it.");
        }
    }
}
