namespace Vantrel.Engine.UI;

/// <summary>Settings that hand the widget back, so that a view can be written as one expression.</summary>
public static class WidgetSetup
{
    extension<T>(T widget) where T : Widget
    {
        public T With(params IEnumerable<Widget> children)
        {
            foreach (var child in children) widget.Add(child);
            return widget;
        }

        public T Named(string name) => widget.Set(w => w.Name = name);
        public T Hidden() => widget.Set(w => w.Active = false);
        public T Tinted(Color color) => widget.Set(w => w.Color = color);
        public T Clipped() => widget.Set(w => w.ClipsChildren = true);

        public T Wide(float width) => widget.Set(w => w.Width = width);
        public T High(float height) => widget.Set(w => w.Height = height);
        public T Sized(float width, float height) => widget.Wide(width).High(height);
        public T Sized(float side) => widget.Sized(side, side);
        public T AtLeast(float width = 0f, float height = 0f) => widget.Set(w => w.MinSize = Vector2.Max(w.MinSize, new(width, height)));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            widget.Set(w => w.MaxSize = new Vector2(width, height));

        /// <summary>Takes a share of the room left in its row or column.</summary>
        public T Grow(float weight = 1f) => widget.Set(w => w.Flex = weight);

        public T Padded(Edges padding) => widget.Set(w => w.Padding = padding);
        public T Padded(float horizontal, float vertical) => widget.Padded(new Edges(horizontal, vertical));
        public T Margined(Edges margin) => widget.Set(w => w.Margin = margin);
        public T Spaced(float gap) => widget.Set(w => w.Gap = gap);
        public T Flowing(Flow flow) => widget.Set(w => w.Flow = flow);

        /// <summary>Gathers the children of a row or column at its middle or end, each at its own size.</summary>
        public T Justified(Align justify) => widget.Set(w => w.Justify = justify);

        /// <summary>Its own place in the room it is given; unlike an anchored widget it never outgrows that room.</summary>
        public T Aligned(Align x, Align y = Align.Stretch) => widget.Set(w => (w.AlignX, w.AlignY) = (x, y));
        public T Centered() => widget.Aligned(Align.Center, Align.Center);

        /// <summary>Out of the flow, with the same point of itself pinned to a point of the parent, plus an offset (y up).</summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f) =>
            widget.Set(w => (w.Anchor, w.Pivot, w.AnchoredPosition) = (anchor, anchor, new Vector2(x, y)));

        /// <summary>Out of the flow, over the whole parent.</summary>
        public T Covering() => widget.Set(w => (w.CoversParent, w.AlignX, w.AlignY) = (true, Align.Stretch, Align.Stretch));

        /// <summary>Any other setting.</summary>
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    extension<T>(T control) where T : Control
    {
        /// <summary>Marks it as one that spends, fights, loses or steps a setting, which the keyboard is never put on unasked.</summary>
        public T Deliberate(bool deliberate = true) => control.Set(c => c.IsDeliberate = deliberate);

        /// <summary>Marks it as one that stands among the screen's on-screen controls, which the notices keep off.</summary>
        public T AmongTheControls() => control.Set(c => c.IsAmongTheControls = true);
    }

    /// <summary>A list whose rows are made in this widget, or in a scroll view's content, as they are needed.</summary>
    public static RowList<TRow> Rows<TRow>(this Widget container, Func<int, TRow> make) where TRow : Widget =>
        new(container is ScrollView scroll ? scroll.Content : container, make);
}
