namespace Vantrel.Game.App;

// A button is never dropped where it would hide another, or lay its keys' tags over one.
public sealed partial class VantrelButtons
{
    /// <summary>Far enough off every side to be clamped to the room's corners.</summary>
    private const float Beyond = 1000f;

    /// <summary>
    /// Where a dropped button lies on no other: where it was put if that is free, else the free place on the grid nearest to
    /// it within the room that dragging allows. Where no place is free, it goes back to where it was picked up.
    /// </summary>
    private Vector2 FreePlaceNear(TouchButton button, Vector2 dropped, Vector2 pickedUp)
    {
        var others = view.Movable.Where(other => other != button && other.ActiveInHierarchy).Select(other => Drawn(other).Moved(other.Place)).ToArray();
        var drawn = Drawn(button);
        bool IsFree(Vector2 place) => !others.Any(drawn.Moved(place).Overlaps);
        if (IsFree(dropped)) return dropped;

        var (low, high) = (Clamped(button, new Vector2(-Beyond)), Clamped(button, new Vector2(Beyond)));
        var (columns, rows) = (Calc.Round((high.X - low.X) / ControlSpace.GridStep), Calc.Round((high.Y - low.Y) / ControlSpace.GridStep));
        var (best, nearest) = (pickedUp, float.PositiveInfinity);
        for (int x = 0; x <= columns; x++)
        {
            for (int y = 0; y <= rows; y++)
            {
                var place = Clamped(button, low + new Vector2(x, y) * ControlSpace.GridStep);
                var distance = Vector2.DistanceSquared(place, dropped);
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
