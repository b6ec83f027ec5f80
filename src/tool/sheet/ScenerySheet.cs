/*
 * Loads each matching scenery into one shared field and captures it from up to three camera
 * positions. For each scenery the field is filled first, then the camera is reset and given the
 * new walls as limits, and only then aimed.
 */
namespace Vantrel.Tool;

/// <summary>Each built-in scenery whose id contains the filter, as the fight's camera sees it at both walls and in the middle.</summary>
internal sealed class ScenerySheet : ISheet
{
    /// <summary>
    /// The extreme values lie beyond any wall, so the camera's limits decide where it stops.
    /// </summary>
    private static readonly (string Name, float X)[] Views = [("left wall", float.MinValue), ("middle", 0f), ("right wall", float.MaxValue)];

    public string Kind => "sceneries";

    public ContactSheet Draw(Arguments arguments)
    {
        var (width, height) = arguments.Size("--size", 640, 360);
        var views = arguments.Has("--middle") ? Views[1..2] : Views;
        // Still three columns with --middle, which then puts three sceneries in a row.
        var sheet = new ContactSheet(Views.Length, width, height);
        var store = ActionworldDataManager.Instance;
        var actionworld = Actionworld.Create(Stage.Scene);
        var camera = ActionCamera.Create(Stage.Scene, actionworld);
        foreach (var id in store.actionworldIds.Where(id => id.Contains(arguments[2] ?? "")))
        {
            actionworld.Init(store.LoadDataFromId(id));
            camera.Init();
            camera.SetCameraXLimits(actionworld.MinX, actionworld.MaxX);
            camera.ToggleZoom(arguments.Has("--zoomed"), duration: 0f);
            Sandbox.RunFrames(2);
            foreach (var (name, x) in views)
            {
                // No frame runs between views, so the camera has to jump rather than glide.
                camera.SetTargetPosition(x, positionInstantly: true);
                sheet.Capture($"{id}, {name}");
            }
        }
        return sheet;
    }
}
