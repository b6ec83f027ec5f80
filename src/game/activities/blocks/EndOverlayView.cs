/*
 * Holds the end button, low in the middle; the block that owns it sets its opacity and handles its
 * click.
 */
namespace Vantrel.Game.Activities;

/// <summary>One button, between the fight's controls.</summary>
internal sealed class EndOverlayView : View
{
    public Button Continue { get; } = Kit.PrimaryButton("EndBtn", "Continue").OnKey(Key.Enter).Sized(280f, 80f).AmongTheControls();

    public EndOverlayView() => Add(Continue.At(Anchors.Bottom, y: 56f));
}
