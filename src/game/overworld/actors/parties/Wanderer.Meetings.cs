/*
 * Lets others choose this party as a target and settles what happens when one of them arrives. The
 * queries say who may meet it, and InteractedWithByWanderer clears the targets before it raises
 * interactedWith, so that listeners find the pursuit already over.
 */
namespace Vantrel.Game.Overworld.Actors;

// The party as something that others walk up to.
public sealed partial class Wanderer
{
    private const int PlainOrder = 1;
    private const int SelectedOrder = 2;
    private const int PlayerOrder = 3;

    /// <summary>Raised with this party and the one that reached it.</summary>
    public event Action<Wanderer, Wanderer>? interactedWith;

    public event Action<HaltCause>? becameUninteractable;

    public MapInteractableType Type => MapInteractableType.Wanderer;

    public Location? GetLocation() => null;

    public Wanderer GetWanderer() => this;

    public Vector2 GetCenter() => Position;

    /// <summary>
    /// Other parties cannot meet a prisoner, though the player can; a routing or resting party is
    /// closed to both.
    /// </summary>
    public bool IsInteractable() => IsPlayerInteractable() && !IsPrisoner();

    public bool IsPlayerInteractable() => !IsRouting() && state != MapCharacterState.Resting;

    public bool IsApproachable() => IsInteractable();

    public bool IsPlayerApproachable() => IsPlayerInteractable();

    public void SetSelected(bool selected)
    {
        icon.SetHighlighted(selected);
        // The player's party keeps its own order whether selected or not. Any other goes from 1 to
        // 2 when selected, still below the player's 3.
        icon.SortingOrder = IsPlayer() ? IconOrder : selected ? SelectedOrder : PlainOrder;
    }

    public void InteractedWithByWanderer(Wanderer interacter)
    {
        if (interacter.IsPlayer()) SetSelected(false);
        if (InteractableTarget == interacter)
        {
            if (IsPlayer())
            {
                // When the player is reached by the very party it was after, the roles are
                // swapped, so that the player counts as the one who came. The second call cannot
                // swap again, because there the receiver is not the player.
                interacter.InteractedWithByWanderer(this);
                StopMoving();
                return;
            }
            if (!interacter.IsPrisoner()) RemoveInteractableTarget();
        }

        interacter.RemoveInteractableTarget();
        if (!interacter.IsPlayer()) StopActiveEffectsWhenInteractedWith();
        interactedWith?.Invoke(this, interacter);
    }
}
