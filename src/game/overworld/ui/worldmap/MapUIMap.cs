namespace Vantrel.Game.Overworld.UI;

/// <summary>The panel that holds the world map.</summary>
public sealed class MapUIMap : Component
{
    public readonly MapDisplay mapDisplay;

    private readonly MapUIMapView view;

    private MapUIMap(MapUIMapView view, MapDisplay mapDisplay)
    {
        (this.view, this.mapDisplay) = (view, mapDisplay);
        view.Close.Clicked += Close;
    }

    public event Action? closed;

    public static MapUIMap Create(MapManager mapManager)
    {
        var display = MapDisplay.Create(mapManager);
        var view = new MapUIMapView((Widget)display.Node);
        return view.Attach(new MapUIMap(view, display));
    }

    /// <summary>Beside a menu the map has no close button: it goes when the menu does.</summary>
    public void Place(bool besideMenu) => view.Place(besideMenu);

    public void Refresh() => mapDisplay.Refresh();

    public void Close()
    {
        SoundManager.Instance.UI(UISound.Close);
        closed?.Invoke();
    }
}
