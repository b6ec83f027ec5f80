namespace Vantrel.Game.Activities;

/// <summary>The frame of a block that is a menu: a title, a body, and the ways back and on, which Esc and Enter press.</summary>
public sealed class BlockFrame : Widget
{
    private const float ButtonWidth = 260f;

    public BlockFrame(string title, float width) : base("Frame")
    {
        Title = Kit.Title(title);
        Top = Kit.Stack(Title).Named("Top");
        var footer = Kit.Row(Back.Wide(ButtonWidth), Middle, Continue.Wide(ButtonWidth)).Margined(new Edges(0f, 8f, 0f, 0f));
        Panel = Kit.Panel(Top, Kit.Divider(), Body, footer).AtMost(width);
        Add(Kit.Backdrop(Panel).FreesNoticeBand());
    }

    public Image Panel { get; }

    /// <summary>The strip of the title; more can be anchored in it.</summary>
    public Widget Top { get; }
    public Label Title { get; }
    public Widget Body { get; } = Kit.Column().Named("Body").Grow();

    /// <summary>The room between the two buttons.</summary>
    public Widget Middle { get; } = Kit.Row().Justified(Align.Center).Grow();
    public Button Back { get; } = Kit.Button("BackBtn", "Back", "back").OnKey(Key.Escape);
    public Button Continue { get; } = Kit.PrimaryButton("ContinueBtn", "Continue").OnKey(Key.Enter);

    public BlockFrame Holding(params IEnumerable<Widget> children) => this.Set(frame => frame.Body.With(children));

    /// <summary>Makes the panel only as high as its content.</summary>
    public BlockFrame Snug() => this.Set(frame => frame.Panel.AlignY = Align.Center);
}
