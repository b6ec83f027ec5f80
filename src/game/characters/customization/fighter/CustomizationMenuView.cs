/*
 * Lays out the fighter editor and creates its two sub-menus and the info panel. CustomizationMenu
 * wires the events and decides which tab is in sight.
 */
namespace Vantrel.Game.Characters;

/// <summary>The two tabs on the left of the fighter; the figures and the actions on the right; the notices over the fighter.</summary>
internal sealed class CustomizationMenuView : View
{
    /// <summary>
    /// The order must match CharacterTab (0) and InventoryTab (1) in CustomizationMenu.
    /// </summary>
    public Tabs Tabs { get; } = Kit.Tabs("Top", "Character", "Inventory");
    public CustomizeCharacterMenu Character { get; } = CustomizeCharacterMenu.Create();
    public CustomizeInventoryMenu Inventory { get; } = CustomizeInventoryMenu.Create();
    public CharacterInfo Info { get; } = CharacterInfo.Create();
    public Button Randomize { get; } = Action("Randomize", "dice").Deliberate();
    public Button Reset { get; } = Action("Reset", "reset").Deliberate();
    public Button Copy { get; } = Action("Copy", "copy");
    public Button Paste { get; } = Action("Paste", "paste").Deliberate();
    public Button Close { get; } = SidePanel.DoneButton();
    public Widget Footer { get; }

    public CustomizationMenuView()
    {
        // Has to exist before the right panel is built, which takes it in as its last child.
        Footer = Kit.Row(Close.Grow()).Spaced(8f);
        // Both menus sit in the same panel and both grow; ShowTab keeps one active at a time.
        Add(SidePanel.Left("EditSection", Tabs, Kit.Divider(), Character.View.Grow(), Inventory.View.Grow()));
        Add(SidePanel.Right("InfoSection", Kit.ScrollList("Info", Info.View), Kit.Grid(2, Randomize, Reset, Copy, Paste).Spaced(8f), Footer));
        Attach(new ToastLane(ToastLane.Screen.Editor));
    }

    private static Button Action(string text, string icon) =>
        Kit.Button(text + "Btn", text, icon).Padded(8f, 4f).Spaced(6f).High(Theme.RowHeight).Set(button => button.Label.OneLine().FontSize = 26f);
}
