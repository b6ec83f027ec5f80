namespace Vantrel.Game.App;

// Where the buttons lie and how large they are.
public sealed partial class VantrelButtons
{
    private const float SmallestLaidOut = 0.1f;

    /// <summary>The shape the default layout is made for, and how far its groups spread for each unit of aspect beyond it.</summary>
    private const float DefaultAspect = 4f / 3f, SpreadPerAspect = 3f;

    /// <summary>The movement buttons come first among the movable ones; the actions and the toggle follow.</summary>
    private const int MovementButtons = 4, LaidOutButtons = 10;

    /// <summary>The share of the screen's height that is kept free of buttons, at the top.</summary>
    private const float FreeTop = 0.3f;

    /// <summary>A button this near a side of the window keeps its distance from that side, whatever the window's shape.</summary>
    private const float SideZone = 3.4f;

    /// <summary>The movement buttons, then the actions with the toggle over them, as places in the layout's order.</summary>
    private static readonly (int First, int End)[] Groups = [(0, MovementButtons), (MovementButtons, LaidOutButtons)];

    /// <summary>A button this near a side of a narrower window stays as near it.</summary>
    private const float NearSide = 1f;

    /// <summary>Room for the ring around the toggle.</summary>
    private const float RingMargin = 0.7f;

    private VantrelButtonsLayout? buttonsLayout;

    public void LoadButtonsLayout(VantrelButtonsLayout layout)
    {
        if (layout.leftMoveButton.size.X < SmallestLaidOut)
        {
            ResetLayout();
            return;
        }

        buttonsLayout = layout;
        UpdateButtonSizes();
        SetButtonOpacity(layout.transparency);
        FitToWindow();
    }

    public void SaveButtonsLayout(VantrelButtonsLayout layout)
    {
        foreach (var (entry, button) in layout.All().Zip(view.Movable)) (entry.position, entry.size) = (button.Place, button.Dimensions);
        layout.aspect = Screen.Aspect;
    }

    /// <summary>Puts the default layout, fitted to the screen, into the settings and onto the buttons.</summary>
    public void ResetLayout()
    {
        var settings = SettingsManager.Instance;
        settings.SetDefaultButtonLayout();
        LoadButtonsLayout(settings.settingsData.buttonsLayout);
        AdjustDefaultLayout();
        SaveButtonsLayout(settings.settingsData.buttonsLayout);
    }

    /// <summary>
    /// Fits the default layout, made for a 4:3 screen, to this one: the movement buttons go left and the rest right by three
    /// units for each unit of aspect past 4:3, or together on a narrower screen. Where that would lay one button over another,
    /// the buttons keep the places this window has given them. Either way they settle on the grid that the player moves them on.
    /// </summary>
    public void AdjustDefaultLayout()
    {
        var fitted = view.Movable.Select(button => button.Place).ToArray();
        float shift = (Screen.Aspect - DefaultAspect) * SpreadPerAspect;
        var entries = buttonsLayout!.All();
        for (int i = 0; i < entries.Length; i++) PutDown(view.Movable[i], entries[i].position + new Vector2(i < MovementButtons ? -shift : shift, 0f));

        if (!AnyOverlap()) return;
        foreach (var (button, place) in view.Movable.Zip(fitted)) PutDown(button, place);
    }

    private bool AnyOverlap() => view.Movable.Any(button => view.Movable.Any(other => other != button && Bounds(other).Overlaps(Bounds(button))));

    private static Rect Bounds(TouchButton button) => new(button.Place - button.Dimensions / 2f, button.Dimensions);

    public void UpdateButtonSizes()
    {
        foreach (var (entry, button) in buttonsLayout!.All().Zip(view.Movable)) button.Dimensions = entry.size;
    }

    public void SetButtonOpacity(int setting) => view.SetOpacity(Utilities.GetButtonOpacityFromSetting(setting));

    private static Vector2 ClampBoxButtonPosition(Vector2 position, Vector2 size)
    {
        var screen = 2f * new Vector2(ControlSpace.HalfWidth, ControlSpace.HalfHeight);
        var room = new Rect((size - screen) / 2f, screen * new Vector2(1f, 1f - FreeTop) - size);
        return ControlSpace.Snap(room.Clamp(position));
    }

    private static Vector2 ClampCircleButtonPosition(Vector2 position, float radius) => ClampBoxButtonPosition(position, new Vector2(2f * radius));

    private void PutDown(TouchButton button, Vector2 wanted)
    {
        button.Place = Clamped(button, wanted);
        AlignExtrasButtons();
    }

    /// <summary>The place on the grid and within the room that dragging keeps a button in, nearest to where it is wanted.</summary>
    private Vector2 Clamped(TouchButton button, Vector2 wanted) => button == view.Toggle
        ? ClampCircleButtonPosition(wanted, button.Reach.X / 2f + RingMargin)
        : ClampBoxButtonPosition(wanted, button.Reach);

    // A window of another shape than the layout's moves each group as one, by as much as its button nearest a side moves;
    // so the buttons of a group keep their places among themselves, and the toggle stays over the actions.
    private void FitToWindow()
    {
        if (buttonsLayout is null) return;
        var entries = buttonsLayout.All();
        foreach (var (first, end) in Groups)
        {
            var outermost = entries[first..end].MaxBy(entry => Math.Abs(entry.position.X))!.position.X;
            var shift = FittedX(outermost) - outermost;
            for (int i = first; i < end; i++)
            {
                var (place, limit) = (entries[i].position, ControlSpace.HalfWidth - entries[i].size.X / 2f);
                view.Movable[i].Place = new Vector2(Calc.Clamp(place.X + shift, -limit, limit), place.Y);
            }
        }
        AlignExtrasButtons();
        if (editMode) editLayoutChanged?.Invoke();
    }

    /// <summary>
    /// In a wider window a place near a side keeps its distance from it, and one nearer the middle moves the less. In a
    /// narrower one every place comes in with the window's width, but one within a button's width of a side stays there.
    /// </summary>
    private float FittedX(float x)
    {
        var (window, laidOut) = (ControlSpace.HalfWidth, ControlSpace.HalfHeight * buttonsLayout!.aspect);
        if (window < laidOut)
        {
            var fromSide = Math.Min(laidOut - Math.Abs(x), NearSide);
            return MathF.CopySign(Math.Min(Math.Abs(x) * window / laidOut, window - fromSide), x);
        }
        var middleZone = Math.Max(laidOut - SideZone, SmallestLaidOut);
        return x + (window - laidOut) * Calc.Clamp(x / middleZone, -1f, 1f);
    }
}
