namespace Vantrel.Game.App;

/// <summary>The on-screen fight buttons. They turn touches into events; one finger each can move, act and hold the ring of extras.</summary>
public sealed partial class VantrelButtons : Component
{
    private const int None = -1;

    /// <summary>The buttons scheme is in use, so the action buttons make way for the open ring.</summary>
    public bool buttonControls;

    private readonly VantrelButtonsView view;
    private readonly ActionCamera? actionCamera;
    private readonly bool editMode;
    private Widget[]? covering;

    private VantrelButtons(VantrelButtonsView view, ActionCamera? actionCamera, bool editMode) =>
        (this.view, this.actionCamera, this.editMode) = (view, actionCamera, editMode);

    /// <summary>0 left, 1 right, 2 jump left, 3 jump right.</summary>
    public event Action<int>? movementBegan;
    public event Action? movementEnded;

    /// <summary>0 still, 1 up, 2 right, 3 down, 4 left.</summary>
    public event Action<int>? actionBegan;
    public event Action? actionEnded;

    /// <summary>Adds the buttons, and the keys that press them, to a fight. They stay hidden until their groups are switched on.</summary>
    public static VantrelButtons Create(Node parent, ActionCamera? actionCamera)
    {
        var view = new VantrelButtonsView();
        view.MovementGroup.Active = view.ActionGroup.Active = view.Toggle.Active = false;
        var buttons = view.Attach(new VantrelButtons(view, actionCamera, editMode: false));
        view.Attach(new ButtonKeys(buttons, view));
        parent.Add(new Canvas("InputCanvas", CanvasOrder.Controls).With(view));
        return buttons;
    }

    public void ToggleMovementButtons(bool toggle)
    {
        if (!toggle) MovementEnded();
        view.MovementGroup.Active = toggle;
    }

    public void ToggleActionButtons(bool toggle)
    {
        if (!toggle) ActionEnded();
        view.ActionGroup.Active = toggle;
    }

    /// <summary>Where the buttons now shown lie on the screen, added to the list given.</summary>
    public void ShownAreas(List<Rect> into)
    {
        covering ??= [.. view.Movable, .. view.Extras, view.Interaction, view.ToggleKeys];
        foreach (var widget in covering)
            if (widget.ActiveInHierarchy) into.Add(widget.ScreenRect);
    }

    /// <summary>Whether a finger put down at this screen point would land on a button.</summary>
    public bool Covers(Vector2 screenPoint) => HitTest(screenPoint) is not null;

    protected override void OnEnable() => Screen.Resized += FitToWindow;

    // A finger lifted while the buttons are away would never be seen.
    protected override void OnDisable()
    {
        Screen.Resized -= FitToWindow;
        MovementEnded();
        ActionEnded();
        CloseExtrasButtons();
    }

    protected override void OnUpdate()
    {
        PlaceInteractionButton();
        if (!editMode)
            foreach (var touch in Touches.Active) Handle(touch);
        else if (Touches.Active.Count > 0) HandleEditing(Touches.Active[0]);
    }

    /// <summary>Where buttons overlap, the one with the nearest middle wins, so that each can still be pressed.</summary>
    private TouchButton? HitTest(Vector2 screenPoint)
    {
        var point = ControlSpace.FromScreen(screenPoint);
        var hit = view.Interaction.Covers(point) ? view.Interaction : null;
        foreach (var button in view.Movable)
            if (button.Covers(point) && (hit is null || Vector2.Distance(point, button.Place) < Vector2.Distance(point, hit.Place))) hit = button;
        return hit;
    }
}
