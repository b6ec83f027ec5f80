namespace Vantrel.Engine.UI;

// What a widget asks of the layout. Sizes are in canvas units.
public partial class Widget
{
    private Vector2 anchoredPosition, placedAt;

    /// <summary>How the children are arranged.</summary>
    public Flow Flow { get; set; }
    public float Gap { get; set; }
    public Edges Padding { get; set; }
    public Edges Margin { get; set; }

    /// <summary>Where the children of a row or column gather when they do not fill it.</summary>
    public Align Justify { get; set; } = Align.Start;

    /// <summary>Null to fit the content or stretch with the parent.</summary>
    public float? Width { get; set; }
    public float? Height { get; set; }
    public Vector2 MinSize { get; set; }
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>This widget's share of the room left over in its row or column; 0 for just what it needs.</summary>
    public float Flex { get; set; }

    /// <summary>Its place in the room it is given. One that cannot stretch is centred.</summary>
    public Align AlignX { get; set; }
    public Align AlignY { get; set; }

    /// <summary>Takes the widget out of the flow and pins its pivot to this point of the parent: 0..1 from the lower left.</summary>
    public Vector2? Anchor { get; set; }

    /// <summary>Takes the widget out of the flow and spreads it over the whole parent, padding included.</summary>
    public bool CoversParent { get; set; }

    /// <summary>The point it turns and scales about: 0..1 from the lower left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The offset, y up, from the anchor or from the place the layout gave it. This is what code moves.</summary>
    public Vector2 AnchoredPosition
    {
        get => Anchor is null ? anchoredPosition : anchoredPosition + (LocalPosition - placedAt);
        set
        {
            LocalPosition = placedAt += value - anchoredPosition;
            anchoredPosition = value;
        }
    }

    /// <summary>As last laid out.</summary>
    public Vector2 Size => size;

    /// <summary>Shares its row evenly with its like when nothing there has a <see cref="Flex"/>.</summary>
    public bool SharesRow { get; set; }

    /// <summary>An empty widget is not drawn and leaves no gap.</summary>
    protected virtual bool IsEmpty => false;

    /// <summary>Whether it is empty, and so takes up no room on the screen, as a key cap with neither letter nor picture.</summary>
    public bool ShowsNothing => IsEmpty;

    internal bool IsInFlow => Anchor is null && !CoversParent && !IsEmpty;

    /// <summary>Lays out the whole tree at once, for code that must read a size it has just changed.</summary>
    public void LayoutNow()
    {
        if (this is not Canvas && Parent is Widget parent)
        {
            parent.LayoutNow();
            if (!Active) parent.LayoutHidden(this);
            return;
        }
        for (int axis = 0; axis < 2; axis++)
        {
            Measure(axis);
            Arrange(axis, 0f, wanted[axis]);
        }
        PlaceChildren();
    }

    private void LayoutHidden(Widget child)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            child.Measure(axis);
            ArrangeAlone(child, axis);
        }
        child.Place(this);
    }

    private void PlaceChildren()
    {
        foreach (var child in Shown) child.Place(this);
    }

    private void Place(Widget parent)
    {
        var room = parent.LocalRect;
        var rest = Anchor is { } anchor
            ? room.Min + anchor * room.Size
            : new Vector2(room.Left + start.X, room.Top - start.Y - size.Y) + Pivot * size;
        anchoredPosition = AnchoredPosition;
        LocalPosition = placedAt = rest + anchoredPosition;
        PlaceChildren();
    }
}
