namespace Vantrel.Engine.UI;

/// <summary>Makes the widgets that screens are built from, in the game's look. This file holds those that hold others.</summary>
public static partial class Kit
{
    /// <summary>Side by side. Its buttons share the width evenly unless something in it grows or it is justified.</summary>
    public static Widget Row(params IEnumerable<Widget> children) => new Widget("Row") { Flow = Flow.Row, Gap = Theme.Gap }.With(children);

    public static Widget Column(params IEnumerable<Widget> children) => AsColumn(new Widget("Column"), children);

    /// <summary>Over one another, the last on top.</summary>
    public static Widget Stack(params IEnumerable<Widget> children) => new Widget("Stack").With(children);

    /// <param name="columns">0 for as many as fit.</param>
    public static Grid Grid(int columns, params IEnumerable<Widget> children) => new Grid("Grid") { Columns = columns }.With(children);

    /// <summary>Takes up the room left in a row or column.</summary>
    public static Widget Spacer() => new Widget("Spacer").Grow();

    public static Widget Space(float length) => new Widget("Space").Sized(length);

    /// <summary>A column in the ornate frame.</summary>
    public static Image Panel(params IEnumerable<Widget> children) => Box("Panel", "panel", new Edges(36f, 28f, 36f, 36f), children);

    /// <summary>A column in a thin frame, for small things that stand on the scene.</summary>
    public static Image Plate(params IEnumerable<Widget> children) => Box("Plate", "plate", new Edges(18f, 10f), children);

    /// <summary>A dark well within a panel.</summary>
    public static Image Inset(params IEnumerable<Widget> children) => Box("Inset", "inset", new Edges(22f, 16f), children);

    /// <summary>A light block within a panel.</summary>
    public static Image Card(params IEnumerable<Widget> children) => Box("Card", "card", new Edges(18f, 12f), children);

    /// <summary>A framed window that clips the pictures stacked in it. Its colour is the background's.</summary>
    public static Image Portrait(params IEnumerable<Widget> children) => new Image("Portrait", Theme.Sprite("rounded"))
        .Tinted(Theme.PortraitBackground)
        .With(Stack(children).Clipped().Margined(2f), new Image("Frame", Theme.Sprite("frame")).Covering());

    /// <summary>Dims the screen and keeps the pointer and the keys from all beneath.</summary>
    public static Image Backdrop(params IEnumerable<Widget> children) =>
        new Image("BG", Sprites.White) { BlocksPointer = true, Color = Theme.Backdrop, Padding = Theme.ScreenMargin }.With(children);

    /// <summary>A panel as high as its content, in the middle of a backdrop.</summary>
    public static Image Dialog(float width, params IEnumerable<Widget> children) =>
        Backdrop(Panel(children).Spaced(Theme.WideGap).AtMost(width).Aligned(Align.Stretch, Align.Center));

    /// <summary>A full-height panel on a backdrop, with a title and a close button over a body that is a column.</summary>
    public static MenuFrame Menu(string title, float width = 1560f) => new(title, width);

    /// <summary>A scrolling column that takes the room left in its parent. Later children go into its content.</summary>
    public static ScrollView ScrollList(string name = "ScrollView", params IEnumerable<Widget> children) =>
        new ScrollView(name, Column(children).Named("Content").Spaced(8f)).Grow();

    /// <param name="columns">0 for as many as fit.</param>
    public static ScrollView ScrollGrid(string name, int columns) => new ScrollView(name, Grid(columns).Named("Content").Spaced(8f)).Grow();

    /// <summary>A scrolling column in a dark well, as for a long description.</summary>
    public static ScrollView ScrollInset(string name, params IEnumerable<Widget> children) =>
        ScrollList(name, children).Padded(new Edges(22f, 14f, 14f, 14f)).Set(scroll => scroll.Sprite = Theme.Sprite("inset"));

    private static T AsColumn<T>(T widget, IEnumerable<Widget> children) where T : Widget =>
        widget.Flowing(Flow.Column).Spaced(Theme.Gap).With(children);

    private static Image Box(string name, string sprite, Edges padding, IEnumerable<Widget> children) =>
        AsColumn(new Image(name, Theme.Sprite(sprite)) { BlocksPointer = true, Padding = padding }, children);
}
