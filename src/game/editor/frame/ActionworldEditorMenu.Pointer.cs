namespace Vantrel.Game.Editor;

// A tap selects a sprite, a drag from the selected sprite moves it, and any other drag pans.
public sealed partial class ActionworldEditorMenu
{
    private PointerAction pointerAction;
    private Vector2 pointerDownPosition, lastPointerPosition;
    private bool pressedOnSelectedSprite;

    private enum PointerAction { None, Pressed, DraggingSprite, Panning }

    public Vector2 GetPointerWorldPosition(Vector2 position) => actionCamera.cam.ScreenToWorld(position);

    private void HandlePointer()
    {
        if (Mouse.WasPressed) Press(Mouse.Position);
        else if (pointerAction == PointerAction.None) return;
        else if (Mouse.IsHeld) Hold(Mouse.Position);
        else Release(Mouse.Position);
    }

    private void Press(Vector2 position)
    {
        // A press on what a closing panel has just uncovered under the resting pointer is the rest of a double click.
        if (Canvas.IsPointerOverUI(position) || Pointer.IsSettling) return;
        (pointerAction, pointerDownPosition, lastPointerPosition) = (PointerAction.Pressed, position, position);
        pressedOnSelectedSprite = mode == Mode.Editor && EditMenu.GrabSelectedSprite(position);
    }

    private void Hold(Vector2 position)
    {
        if (pointerAction == PointerAction.Pressed && Vector2.Distance(position, pointerDownPosition) > Mouse.DragThreshold)
        {
            pointerAction = pressedOnSelectedSprite ? PointerAction.DraggingSprite : PointerAction.Panning;
        }

        if (pointerAction == PointerAction.Panning) PanCamera(position - lastPointerPosition);
        else if (pointerAction == PointerAction.DraggingSprite) EditMenu.DragSelectedSprite(position);
        lastPointerPosition = position;
    }

    private void Release(Vector2 position)
    {
        if (pointerAction == PointerAction.DraggingSprite) EditMenu.ReleaseSelectedSprite();
        else if (pointerAction == PointerAction.Pressed && mode == Mode.Editor) EditMenu.TapAt(position);
        pointerAction = PointerAction.None;
    }
}
