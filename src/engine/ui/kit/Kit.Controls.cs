namespace Vantrel.Engine.UI;

// What the player works. An icon is given by its id in content/art/ui/icons.
public static partial class Kit
{
    private const float BulletSize = 22f, SmallButton = 54f;

    public static Button Button(string name, string text = "", string? icon = null) => Captioned(new Button(name), text, icon);

    /// <summary>The one action a screen leads to.</summary>
    public static Button PrimaryButton(string name, string text = "", string? icon = null) =>
        Captioned(new VantrelBannerButton(name), text, icon).Looking(Theme.PrimaryButton);

    /// <summary>A row of a list: icon and label at the left, detail at the right.</summary>
    public static Button ListButton(string name, string text = "", string? icon = null)
    {
        var button = Button(name, text, icon).Padded(16f, 6f);
        (button.Label.Style, button.Label.Alignment, button.Label.Flex) = (TextStyle.Body, TextAlign.Left, 1f);
        (button.Justify, button.MinSize) = (Align.Start, new Vector2(Theme.RowHeight));
        return button;
    }

    /// <summary>One of several answers, behind a gold diamond.</summary>
    public static Button Option(string name, string text = "")
    {
        var button = Button(name, text).Spaced(16f);
        (button.Label.Alignment, button.Label.Flex) = (TextAlign.Left, 1f);
        button.Icon.Sized(BulletSize).Tinted(Color.White).Sprite = Theme.Sprite("diamond");
        return button;
    }

    public static Button IconButton(string name, string? icon, float size = Theme.ControlHeight)
    {
        var button = Button(name, "", icon).Sized(size).Padded(0f);
        button.Icon.Sized(size * 0.64f);
        return button;
    }

    /// <summary>A square cell with its children stacked in it, as for an item.</summary>
    public static Button Slot(string name, float size, params IEnumerable<Widget> children) =>
        IconButton(name, null, size).Looking(Theme.SlotButton).Flowing(Flow.Overlay).Padded(8f).With(children);

    /// <summary>A cross that Esc presses too.</summary>
    public static Button CloseButton(string name = "CloseBtn") => GlyphButton(name, "cross").OnKey(Key.Escape, showCap: false);

    /// <summary>One of the two arrows that step a value, which the keyboard is never put on unasked.</summary>
    public static Button ArrowButton(string name, bool pointsRight) => GlyphButton(name, pointsRight ? "right" : "left").Deliberate();

    /// <summary>A caption, if any, and a value between two arrows.</summary>
    public static Stepper Stepper(string name, string caption = "") => new(name, caption);

    public static Tabs Tabs(string name, params IEnumerable<string> captions) => new(name, captions);

    public static Toggle Toggle(string name, string caption = "") => new(name) { Text = caption };

    public static Slider Slider(string name, float min = 0f, float max = 1f, float step = 0f) => new(name, min, max, step);

    public static TextField TextField(string name, string placeholder = "", int maxLength = 256) =>
        new(name) { Placeholder = placeholder, MaxLength = maxLength };

    public static DropDown DropDown(string name, params IReadOnlyList<string> options) => new(name) { Options = options };

    /// <summary>A form's row: a caption, and a control that takes the other half.</summary>
    public static Widget Field(string caption, Widget control) =>
        Row(Text(caption).Grow(), control.Grow()).Named(caption).Padded(Theme.Gap, 0f);

    private static Button Captioned(Button button, string text, string? icon)
    {
        button.Text = text;
        if (icon is not null) button.Icon.Sprite = Theme.IconSprite(icon);
        return button;
    }

    private static Button GlyphButton(string name, string glyph)
    {
        var button = IconButton(name, null, SmallButton);
        button.Icon.Sized(SmallButton * 0.55f).Sprite = Theme.Sprite(glyph);
        return button;
    }
}
