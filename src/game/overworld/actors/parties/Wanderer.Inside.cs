namespace Vantrel.Game.Overworld.Actors;

// The player's party is drawn over every other party, at a settlement too, with its tags, which make way for the
// settlement's label as every party's do. A captive hero walks at the captor's heels: it keeps its tags, by which the
// player finds it, but they make way for the captor's, and it goes among the other parties, under the labels of the places
// it is led past. Other prisoners keep their names too, by which the player tells their own captives apart.
public sealed partial class Wanderer
{
    private bool isHeld;

    private int IconOrder => TagsComeFirst ? PlayerOrder : PlainOrder;

    /// <summary>Whether this party is drawn over the others and its tags are placed before theirs: the hero's, unless led captive.</summary>
    public bool TagsComeFirst => IsPlayer() && !isHeld;

    public void ShowAsHeld(bool held)
    {
        if (held == isHeld) return;
        isHeld = held;
        ShowWhereItStands();
    }

    private void ShowWhereItStands()
    {
        icon.SortingOrder = IconOrder;
        icon.UpdateName();
    }
}
