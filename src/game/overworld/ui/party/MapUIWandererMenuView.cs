/*
 * Lays out the party menu and exposes its controls, to which MapUIWandererMenu attaches the
 * clicks. The property initializers make the controls before the constructor body puts them
 * together. Pages starts as an empty stack that the menu fills.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The frame of the party menu: the tabs along the top, the character at the left and the open page beside them.</summary>
internal sealed class MapUIWandererMenuView : View
{
    private const float MenuWidth = 1700f, TabWidth = 226f, TabHeight = 58f, NoticeSize = 28f;

    private static readonly string[] TabIcons = ["inventory", "character", "retinue"];

    public MapUIWandererMenuView(Widget character) : base("WandererMenu")
    {
        // Zip pairs by position and stops at the shorter list, so the icons have to follow the
        // order of the tabs, and a tab without an icon would be left unsized.
        foreach (var (tab, icon) in Categories.Buttons.Zip(TabIcons))
            tab.Set(button => button.MinSize = Vector2.Zero).Sized(TabWidth, TabHeight).Icon.Sprite = Theme.IconSprite(icon);
        Categories[MapUIWandererMenu.CharacterPage].Add(CharacterNotice);
        Categories[MapUIWandererMenu.RetinuePage].Add(RetinueNotice);

        Frame.Title.Padded(0f).Wide(MapUICharacterInfoCanvas.Width).Aligned(Align.Start);
        // The offset moves the tabs left by the close button's width and a gap. The button needs a
        // width by now, or Value throws.
        Frame.Top.Add(Categories.At(Anchors.Right, -Frame.Close.Width!.Value - Theme.WideGap));
        var side = Kit.Column(character.Grow(), Rename).Wide(MapUICharacterInfoCanvas.Width);
        Add(Frame.Holding(Kit.Row(side, Pages).Spaced(Theme.WideGap).Grow()));
    }

    public MenuFrame Frame { get; } = Kit.Menu("Party", MenuWidth).BelowTopBar();
    public Tabs Categories { get; } = Kit.Tabs("TopRight", "Inventory", "Character", "Retinue");
    public Image CharacterNotice { get; } = Notice();
    public Image RetinueNotice { get; } = Notice();
    public Button Rename { get; } = Kit.Button("RenameBtn", "Rename", "edit");
    public Widget Pages { get; } = Kit.Stack().Named("Pages").Grow();

    private static Image Notice() => Kit.Image("Notice", "ui/map/notice").Sized(NoticeSize).At(Anchors.TopRight, 4f, 8f);
}
