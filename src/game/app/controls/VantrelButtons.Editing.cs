namespace Vantrel.Game.App;

// Edit mode: a touch selects a button and drags it. The editor has buttons of its own, so a fight's are never left half pressed.
public sealed partial class VantrelButtons
{
    /// <summary>Seconds of dragging before the button follows, so that selecting it does not shift it.</summary>
    private const float DragDelay = 0.1f;

    private TouchButton? selected, dragged;
    private Vector2 editButtonOffset;

    /// <summary>Where the selected button was picked up, and then where it was put down.</summary>
    private Vector2 pickedUp;
    private float editButtonTimer;

    /// <summary>The button's index in <see cref="VantrelButtonsLayout.All"/>.</summary>
    public event Action<int>? selectedEditButton;
    public event Action? deselectedEditButton;

    /// <summary>In edit mode a button was put down, or the window moved them, so the room about each may have changed.</summary>
    public event Action? editLayoutChanged;

    /// <summary>Adds buttons in edit mode to the layout editor's backdrop.</summary>
    public static VantrelButtons CreateForEditing(Widget backdrop)
    {
        var view = backdrop.Add(new VantrelButtonsView().Covering());
        var buttons = view.Attach(new VantrelButtons(view, null, editMode: true));
        buttons.UpdateExtrasEnabled([.. view.Extras.Select(extra => extra.Icon.Sprite is not null)]);
        return buttons;
    }

    public void DeselectLastButtonInEditMode()
    {
        selected?.ShowPressed(false);
        selected = null;
    }

    private void HandleEditing(Touch touch)
    {
        var point = ControlSpace.FromScreen(touch.Position);
        if (touch.Phase == TouchPhase.Began && Canvas.WidgetAt(touch.Position) == view.Parent) Select(HitTest(touch.Position), point);
        else if (touch.Phase == TouchPhase.Moved) Drag(point);
        else if (touch.IsOver) EndDrag();
    }

    private void Select(TouchButton? button, Vector2 point)
    {
        if (button is null && selected is null) return;
        DeselectLastButtonInEditMode();
        SoundManager.Instance.UI(UISound.Click);
        if (button is null)
        {
            deselectedEditButton?.Invoke();
            return;
        }

        (selected, dragged, editButtonOffset, pickedUp) = (button, button, button.Place - point, button.Place);
        button.ShowPressed(true);
        view.ShowRing(button == view.Toggle);
        selectedEditButton?.Invoke(Array.IndexOf(view.Movable, button));
    }

    private void Drag(Vector2 point)
    {
        if (dragged is null) return;
        if (editButtonTimer < DragDelay) editButtonTimer += Time.UnscaledDelta;
        else PutDown(dragged, point + editButtonOffset);
    }

    private void EndDrag()
    {
        if (dragged is null) return;
        view.ShowRing(false);
        // A quick flick only selects, and moves nothing. Where no place is free, the button goes back to where it was picked up.
        if (editButtonTimer >= DragDelay) PutDown(dragged, FreePlaceNear(dragged, dragged.Place) ?? pickedUp);
        pickedUp = dragged.Place;
        (dragged, editButtonTimer) = (null, 0f);
        SaveButtonsLayout(buttonsLayout!);
        editLayoutChanged?.Invoke();
    }
}
