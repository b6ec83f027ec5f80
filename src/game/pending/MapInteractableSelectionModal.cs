/*
 * Answers a choice of map places at once: Open raises confirmed with false and null, so subscribe
 * first and expect no target.
 */
namespace Vantrel.Game.Overworld.Encounters;

public sealed class MapInteractableSelectionModal : Component
{
    public event Action<bool, IMapInteractable?>? confirmed;
    public static MapInteractableSelectionModal Create() => new Widget("MapInteractableSelection").Attach(new MapInteractableSelectionModal());
    public void Open(List<IMapInteractable> mapInteractables, string title, string noResultsText, bool instantSelection) => confirmed?.Invoke(false, null);
}
