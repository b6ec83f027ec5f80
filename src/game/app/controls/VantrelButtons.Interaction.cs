namespace Vantrel.Game.App;

// The button that floats over whatever the fighter can pick up.
public sealed partial class VantrelButtons
{
    private const float InteractionLift = 1f, InteractionHeight = 1f, InteractionMinWidth = 2f, InteractionPadding = 0.4f;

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
        view.Interaction.Place = ControlSpace.FromScreen(actionCamera.cam.WorldToScreen(interactableTr.Position)) + Vector2.UnitY * InteractionLift;
    }

    private void Interact()
    {
        if (interactableTr is null || ExtrasButtonsOpen) return;
        UpdateInteractable(null, "");
        interacted?.Invoke();
    }
}
