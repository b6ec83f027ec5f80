namespace Vantrel.Engine.UI;

/// <summary>A whole menu's frame: backdrop, panel, title, close button and an empty body.</summary>
public sealed class MenuFrame : Widget
{
    public MenuFrame(string title, float width) : base("Menu")
    {
        Title = Kit.Title(title).Padded(Close.Width!.Value + Theme.Gap, 0f);
        Top = Kit.Stack(Title, Close.At(Anchors.Right)).Named("Top");
        Panel = Kit.Panel(Top, Kit.Divider(), Body).AtMost(width);
        Backdrop = Add(Kit.Backdrop(Panel));
    }

    public Image Backdrop { get; }
    public Image Panel { get; }

    /// <summary>The strip of the title; more can be anchored in it.</summary>
    public Widget Top { get; }
    public Label Title { get; }
    public Button Close { get; } = Kit.CloseButton();
    public Widget Body { get; } = Kit.Column().Named("Body").Grow().Margined(new Edges(0f, 4f, 0f, 0f));

    /// <summary>Adds to the body.</summary>
    public MenuFrame Holding(params IEnumerable<Widget> children) => this.Set(frame => frame.Body.With(children));
}
