/*
 * Gives the kit its shared look: measures and colours as plain values, button looks as sets of
 * picture paths, and two lookups that turn a short name into a sprite. The looks hold only paths,
 * while the lookups ask Sprites for the picture at every call. Static fields are set in the order
 * they stand here, so one that is built from another has to come after it. After that, only the
 * path cache behind Sprite changes.
 */
namespace Vantrel.Engine.UI;

/// <summary>The colours, measures and pictures that every screen shares.</summary>
public static class Theme
{
    public const float Gap = 12f, WideGap = 24f;

    /// <summary>Between a panel and the edge of the screen.</summary>
    public const float ScreenMargin = 24f;
    /// <summary>
    /// An icon button is ControlHeight square by default and sizes its icon from that, not from
    /// IconSize: 66 * 0.64 = 42.24.
    /// </summary>
    public const float ControlHeight = 66f, RowHeight = 56f, IconSize = 40f;

    public static readonly Color Ink = Color.Hex("#221a24");
    public static readonly Color Panel = Color.Hex("#2b2430");
    public static readonly Color Groove = Color.Hex("#17121b");
    public static readonly Color Line = Color.Hex("#8a6a3a");
    public static readonly Color Accent = Color.Hex("#e0ac48");
    public static readonly Color Backdrop = Color.Hex("#0f0b12a8");
    public static readonly Color PortraitBackground = Color.Hex("#4d5a63");

    public static readonly Color Text = Color.Hex("#e6e2e0");
    public static readonly Color MutedText = Color.Hex("#c4b5ae");
    public static readonly Color DisabledText = Color.Hex("#726f88");
    public static readonly Color Heading = Color.Hex("#ffc45e");
    public static readonly Color Subheading = Color.Hex("#ecd3a0");
    public static readonly Color Icon = Color.Hex("#ece0c4");
    public static readonly Color Bad = Color.Hex("#ff8080");

    public static readonly Color Health = Color.Hex("#e24c42");
    public static readonly Color Stamina = Color.Hex("#5cd0c4");
    public static readonly Color Experience = Color.Hex("#9a96f0");

    /// <summary>
    /// Reads Text, so it must stay below it; higher up it would silently take the unset default
    /// colour.
    /// </summary>
    public static readonly TextStyle ButtonText = new(29f, Text, Bold: true);

    /// <summary>
    /// PrimaryButton and SlotButton copy this and replace three paths each, so a new selected
    /// picture here reaches both.
    /// </summary>
    public static readonly ButtonLook Button =
        new("ui/kit/button", "ui/kit/button-hover", "ui/kit/button-pressed", "ui/kit/button-selected", "ui/kit/button-disabled");

    /// <summary>For the one action a screen leads to.</summary>
    public static readonly ButtonLook PrimaryButton =
        Button with { Normal = "ui/kit/primary", Hover = "ui/kit/primary-hover", Pressed = "ui/kit/primary-pressed" };

    /// <summary>Nothing until it is pointed at.</summary>
    public static readonly ButtonLook FlatButton = new(null, "ui/kit/outline-hover", "ui/kit/outline-selected", "ui/kit/outline-selected", null);

    /// <summary>A sunken cell, as for an item.</summary>
    public static readonly ButtonLook SlotButton = Button with { Normal = "ui/kit/field", Hover = "ui/kit/field-focused", Disabled = "ui/kit/inset" };

    public static readonly ButtonLook Invisible = new(null, null, null, null, null);

    /// <summary>
    /// Full paths by short name, filled on first use, so that a widget asking at every draw, as Bar
    /// does, joins the strings once per name.
    /// </summary>
    private static readonly Dictionary<string, string> paths = [];

    /// <summary>A picture of <c>content/art/ui/kit</c>.</summary>
    public static Sprite Sprite(string name) => Sprites.Get(paths.TryGetValue(name, out string? path) ? path : paths[name] = "ui/kit/" + name);

    /// <summary>A picture of <c>content/art/ui/icons</c>.</summary>
    public static Sprite IconSprite(string id) => Sprites.Get("ui/icons/" + id);
}
