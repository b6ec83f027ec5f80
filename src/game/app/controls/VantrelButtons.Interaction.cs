namespace Vantrel.Game.App;

// The button that floats over whatever the fighter can pick up, out of the way of the other buttons and their keys, and of
// the notices shown.
public sealed partial class VantrelButtons
{
    private const float InteractionLift = 1f, InteractionHeight = 1f, InteractionMinWidth = 2f, InteractionPadding = 0.4f;

    /// <summary>Between the button and the others it makes way for, and the edge of the screen, in units of the controls.</summary>
    private const float InteractionClearance = 0.1f;

    private readonly RoomFinder interactionRoom = new();
    private readonly List<Rect> noticesShown = [];
    private TouchButton[]? madeWayFor;
    private Node? interactableTr;

    public event Action? interacted;

    /// <param name="target">Null hides the button.</param>
    public void UpdateInteractable(Node? target, string message)
    {
        interactableTr = target;
        view.Interaction.Active = target is not null;
        if (target is null) return;

        view.InteractionText.Text = message;
        var width = view.InteractionText.PreferredWidth / ControlSpace.Scale + InteractionPadding;
        view.Interaction.Dimensions = new Vector2(Math.Max(width, InteractionMinWidth), InteractionHeight);
        PlaceInteractionButton();
    }

    private void PlaceInteractionButton()
    {
        if (interactableTr is null || actionCamera is null) return;
        var place = ControlSpace.FromScreen(actionCamera.cam.WorldToScreen(interactableTr.Position)) + Vector2.UnitY * InteractionLift;
        view.Interaction.Place = place + InteractionMove(place);
    }

    /// <summary>How far the button must go from over the thing to lie on no other button, nor on any key or notice shown.</summary>
    private Vector2 InteractionMove(Vector2 place)
    {
        // Its own key hangs over a corner, as a part of it.
        var area = Rect.FromCenter(place, view.Interaction.Dimensions);
        var (drawn, key) = (InControlSpace(view.Interaction.ScreenRect), InControlSpace(view.Interaction.KeyCap.ScreenRect));
        var box = area.Union(new Rect(key.Min - drawn.Min + area.Min, key.Size));
        var screen = new Rect(-ControlSpace.HalfWidth, -ControlSpace.HalfHeight, 2f * ControlSpace.HalfWidth, 2f * ControlSpace.HalfHeight)
            .Inflated(-InteractionClearance);
        var inView = Vector2.Max(screen.Min - box.Min, Vector2.Zero) + Vector2.Min(screen.Max - box.Max, Vector2.Zero);
        box = new Rect(box.Min + inView, box.Size);

        interactionRoom.Clear();
        madeWayFor ??= [.. view.Movable, .. view.Extras];
        foreach (var other in madeWayFor)
        {
            if (!other.ActiveInHierarchy) continue;
            interactionRoom.Add(InControlSpace(other.ScreenRect).Inflated(InteractionClearance));
            if (!other.KeyCap.ShowsNothing) interactionRoom.Add(InControlSpace(other.KeyCap.ScreenRect).Inflated(InteractionClearance));
        }
        if (view.ToggleKeys.ActiveInHierarchy) interactionRoom.Add(InControlSpace(view.ToggleKeys.ScreenRect).Inflated(InteractionClearance));
        noticesShown.Clear();
        if (NotificationManager.Exists) NotificationManager.Instance.ShownAreas(noticesShown);
        foreach (var notice in noticesShown) interactionRoom.Add(InControlSpace(notice).Inflated(InteractionClearance));
        if (interactionRoom.IsFree(box)) return inView;
        return inView + (interactionRoom.NearestMove(box, screen, InteractionClearance / 10f) ?? Vector2.Zero);
    }

    private static Rect InControlSpace(Rect screen) => Rect.FromCorners(ControlSpace.FromScreen(screen.Min), ControlSpace.FromScreen(screen.Max));

    private void Interact()
    {
        if (interactableTr is null || ExtrasButtonsOpen) return;
        UpdateInteractable(null, "");
        interacted?.Invoke();
    }
}
