/*
 * Creates the selection modal on an inactive widget and registers it with the GameManager.
 */
namespace Vantrel.Game.Overworld.Encounters;

public partial class SelectionModal : Component
{
    public static SelectionModal Create() => GameManager.Instance.selectionModal = new Widget("SelectionModal") { Active = false }.Attach(new SelectionModal());
}
