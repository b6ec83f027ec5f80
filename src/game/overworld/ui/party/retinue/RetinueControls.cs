/*
 * Acts on whichever retinue list its caller supplies, so it is not tied to one page. Moves are
 * passed to the list at once, while disbanding asks first, then drops the selected unit and raises
 * Disbanded. The owner has to call Allow as the selection changes, for the buttons do not follow
 * it themselves.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The buttons that reorder a retinue and dismiss a unit from it, wherever one is listed.</summary>
internal sealed class RetinueControls
{
    /// <param name="list">Gives the list that holds the selection.</param>
    public RetinueControls(MapManager map, Func<RetinueDisplay> list)
    {
        // The list is asked for at each click and not stored, so the owner may replace it or
        // create it later.
        MoveUp.OnClick(() => list().MoveUp());
        MoveDown.OnClick(() => list().MoveDown());
        Disband.OnClick(() =>
        {
            SoundManager.Instance.UI(UISound.Click);
            GameManager.Instance.binaryChoiceModal.Confirm(
                "This unit will be disbanded, are you sure?", "Yes, disband", "No, go back", () => ConfirmedDisband(map, list()));
        });
    }

    public event Action? Disbanded;

    public Button Disband { get; } = Kit.Button("DisbandBtn", "Disband").Deliberate().Padded(10f, 4f);
    public Button MoveUp { get; } = Kit.IconButton("MoveUpBtn", "up");
    public Button MoveDown { get; } = Kit.IconButton("MoveDownBtn", "down");

    public void Allow(bool disband, bool move) => (Disband.Interactable, MoveUp.Interactable, MoveDown.Interactable) = (disband, move, move);

    private void ConfirmedDisband(MapManager map, RetinueDisplay list)
    {
        list.DropSelectedRetinueUnit();
        SoundManager.Instance.HitFlesh(DamageType.Pierce, critical: true, map.mapCamera.Node.Position);
        // Raised after the drop, so that handlers see the retinue without the unit.
        Disbanded?.Invoke();
    }
}
