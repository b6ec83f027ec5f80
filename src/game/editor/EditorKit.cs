namespace Vantrel.Game.Editor;

/// <summary>The pieces that the editor's menus share. They are compact, to leave the scenery in sight.</summary>
internal static class EditorKit
{
    public const float SideWidth = 440f, Margin = 16f, TopBarHeight = Theme.ControlHeight + 2f * Margin;

    private const float CompactHeight = 50f, CompactIcon = 30f, CompactGap = 6f;
    private const int OverlayOrder = 1000;

    /// <summary>A panel down the left of the screen, below the mode selector.</summary>
    public static Image SidePanel(float width, params IEnumerable<Widget> children) => Kit.Panel(children)
        .Padded(new Edges(26f, 24f, 26f, 28f)).Wide(width).Aligned(Align.Start).Margined(new Edges(Margin, TopBarHeight, 0f, Margin));

    /// <summary>
    /// Where a mode's notices stand: a column at the top, under the top bar, between the mode's panel at the left and what it
    /// has at the right, if anything.
    /// </summary>
    public static ToastLane ToastsBetween(float leftWidth, float rightWidth = 0f) =>
        ToastLane.BetweenPanels(new(leftWidth + 2f * Margin, rightWidth > 0f ? rightWidth + 2f * Margin : Margin, Top: TopBarHeight));

    public static Button Tool(string name, string text, string? icon = null)
    {
        var button = Kit.Button(name, text, icon).High(CompactHeight).Padded(12f, 2f).Spaced(CompactGap);
        button.Label.OneLine().FontSize = TextStyle.Small.Size;
        button.Icon.Sized(CompactIcon);
        return button;
    }

    /// <summary>A tool in a column of them: its icon and label start at the left.</summary>
    public static Button ListedTool(string name, string text, string icon) => Tool(name, text, icon).Justified(Align.Start).Spaced(Theme.Gap);

    public static Widget ToolRow(params IEnumerable<Widget> children) => Kit.Row(children).Spaced(CompactGap);

    public static Widget ToolColumn(params IEnumerable<Widget> children) => Kit.Column(children).Spaced(CompactGap);

    /// <summary>A coloured rectangle in front of the scenery, centred on its node and sized by the node's scale.</summary>
    public static SpriteRenderer AddLine(Node parent, string name, Color color) =>
        parent.Add(name, new SpriteRenderer(Sprites.White, "Foreground", OverlayOrder) { Color = color });
}
