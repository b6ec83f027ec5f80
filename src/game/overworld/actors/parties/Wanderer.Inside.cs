namespace Vantrel.Game.Overworld.Actors;

// The player's party steps into the settlement it visits: it stands behind the picture and its tags make way for the
// settlement's own label, until it sets off again. A raid is made from outside, where its bar can be seen. A captive hero walks at the captor's heels: its tags make way for the
// captor's, and it goes among the other parties, under the labels of the places it is led past. Other prisoners keep
// their names, by which the player tells their own captives apart.
public sealed partial class Wanderer
{
    private const int InsideOrder = -1;

    private bool isInsideSettlement;
    private bool isHeld;

    private int IconOrder => isInsideSettlement ? InsideOrder : IsPlayer() && !isHeld ? PlayerOrder : PlainOrder;

    public void StepInside(bool inside)
    {
        if (inside == isInsideSettlement) return;
        isInsideSettlement = inside;
        ShowWhereItStands();
    }

    public void ShowAsHeld(bool held)
    {
        if (held == isHeld) return;
        isHeld = held;
        ShowWhereItStands();
    }

    private void ShowWhereItStands()
    {
        icon.SortingOrder = IconOrder;
        icon.SetTagsShown(!isInsideSettlement && !(isHeld && IsPlayer()));
    }

    // A campaign is loaded with the party where it stood, perhaps in a settlement; one that raids a village, or has just
    // raided it, stands outside.
    private bool StandsAtASettlement() => state == MapCharacterState.Idling && !HasEffect(MapCharacterEffectType.Raided)
        && Array.Exists(mapManager.locations, place => place.IsPlayerInteractable() && IsWithin(place.Tr.Position, Utilities.interactionRadius));

    // Only standing still or resting keeps the party in; anything else brings it out where its tags and bars can be seen.
    private void StepOutUnlessStaying(MapCharacterState next)
    {
        if (next is not (MapCharacterState.Idling or MapCharacterState.Resting)) StepInside(false);
    }
}
