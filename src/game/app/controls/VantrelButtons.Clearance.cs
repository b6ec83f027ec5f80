namespace Vantrel.Game.App;

// A button is never dropped or sized so that it would hide another, or lay its keys' tags over one.
public sealed partial class VantrelButtons
{
    /// <summary>Far enough off every side to be clamped to the room's corners.</summary>
    private const float Beyond = 1000f;

    /// <summary>How far a place on the grid may lie past a bound through rounding, in control units.</summary>
    private const float Rounding = ControlSpace.GridStep / 4f;

    /// <summary>
    /// Gives a button in edit mode a new size. It lies where it was put if it fits there, else at the free place nearest to
    /// that from which it still covers the spot it was put on: its middle moves no further than half its new width across and
    /// half its new height up or down. So it never leaps across the screen, and sizing it up and down again brings it back.
    /// Where no such place is free, it keeps its size and place, and this is false.
    /// </summary>
    /// <param name="index">The button's index in <see cref="VantrelButtonsLayout.All"/>.</param>
    public bool Resize(int index, Vector2 size)
    {
        var button = view.Movable[index];
        if (PlaceForSize(button, size) is not { } place) return false;
        button.Dimensions = size;
        view.LayoutNow();
        PutDown(button, place);
        SaveButtonsLayout(buttonsLayout!);
        return true;
    }

    /// <summary>Whether <see cref="Resize"/> would give the button this size where it now lies. Nothing changes.</summary>
    public bool CanResize(int index, Vector2 size) => PlaceForSize(view.Movable[index], size) is not null;

    // The tags of a button's keys are laid out about it, so it wears the size for a moment to measure what it would cover.
    private Vector2? PlaceForSize(TouchButton button, Vector2 size)
    {
        var before = button.Dimensions;
        button.Dimensions = size;
        view.LayoutNow();
        var put = button == selected ? pickedUp : button.Place;
        var coveringPut = Rect.FromCenter(put, size).Inflated(Rounding);
        var place = FreePlaceNear(button, Clamped(button, put), coveringPut);
        button.Dimensions = before;
        view.LayoutNow();
        return place;
    }

    /// <summary>
    /// Where a button lies on no other: where it was put if that is free, else the free place on the grid nearest to it
    /// within the room that dragging allows, and within the given bounds of its middle if any, or none.
    /// </summary>
    private Vector2? FreePlaceNear(TouchButton button, Vector2 wanted, Rect? within = null)
    {
        var others = view.Movable.Where(other => other != button && other.ActiveInHierarchy).Select(other => Drawn(other).Moved(other.Place)).ToArray();
        var drawn = Drawn(button);
        bool IsFree(Vector2 place) => within?.Contains(place) != false && !others.Any(drawn.Moved(place).Overlaps);
        if (IsFree(wanted)) return wanted;

        var (low, high) = (Clamped(button, new Vector2(-Beyond)), Clamped(button, new Vector2(Beyond)));
        var (columns, rows) = (Calc.Round((high.X - low.X) / ControlSpace.GridStep), Calc.Round((high.Y - low.Y) / ControlSpace.GridStep));
        var (best, nearest) = ((Vector2?)null, float.PositiveInfinity);
        for (int x = 0; x <= columns; x++)
        {
            for (int y = 0; y <= rows; y++)
            {
                var place = Clamped(button, low + new Vector2(x, y) * ControlSpace.GridStep);
                var distance = Vector2.DistanceSquared(place, wanted);
                if (distance < nearest && IsFree(place)) (best, nearest) = (place, distance);
            }
        }
        return best;
    }

    /// <summary>What is drawn of a button, its keys' tags with it, about its middle, in control units.</summary>
    private Rect Drawn(TouchButton button)
    {
        var middle = button.CanvasRect.Center;
        var tags = view.TagsOf(button).CanvasRect.Moved(-middle);
        var outline = Rect.FromCenter(Vector2.Zero, button.Dimensions);
        return outline.Union(new Rect(tags.Min / ControlSpace.Scale, tags.Size / ControlSpace.Scale));
    }
}
