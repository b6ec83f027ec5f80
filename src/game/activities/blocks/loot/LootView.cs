/*
 * Lays out the loot screen and exposes its widgets; AWActivityBlockLoot fills them and handles
 * their events. The middle column stacks the hint and the item preview in one place, and the block
 * keeps just one of them active. The box for the gains lies outside the frame, so it can move
 * freely over it.
 */
namespace Vantrel.Game.Activities;

/// <summary>The loot on the left, the player's bag on the right, and between them the item in question.</summary>
internal sealed class LootView : View
{
    /// <summary>
    /// Where the box is announced, relative to its top anchor; the flight then takes it to zero.
    /// </summary>
    public static readonly Vector2 GainedPlace = new(0f, -200f);

    public BlockFrame Frame { get; } = new("", width: 1640f);
    public InventoryDisplay Loot { get; } = InventoryDisplay.Create();
    public InventoryDisplay Bag { get; } = InventoryDisplay.Create();
    public ItemDisplay Item { get; } = ItemDisplay.Create();
    public Button LootAll { get; } = Kit.Button("LootAllBtn", "Loot All", "chest").OnKey(Key.Space);
    public Button LootOrDiscard { get; } = Kit.Button("LootOrDiscardBtn").OnKey(Key.F);
    /// <summary>
    /// Assigned in the constructor because it is composed of other instance properties, which a
    /// property initializer cannot refer to.
    /// </summary>
    public Widget Preview { get; }
    public RefusalNote Refusal { get; } = new();
    public Widget Hint { get; } = Kit.Inset(Kit.Icon("chest", 120f).Tinted(Theme.Line).Centered(),
        Kit.Text("Pick an item to look at it.", TextStyle.Muted, TextAlign.Center)).Justified(Align.Center);
    public Label GainedText { get; } = Kit.Label("Text", TextStyle.H1 with { Size = 64f }, TextAlign.Center).OneLine();
    public Image Gained { get; }

    /// <summary>The player's gold and power.</summary>
    public Label Currency => Frame.Title;

    public LootView()
    {
        Preview = Kit.Column(Item.View.Grow(), Refusal, LootOrDiscard).Named("Preview");
        Gained = Kit.Panel(GainedText).Named("Gained").Padded(60f, 34f).AtLeast(560f).At(Anchors.Top).Hidden();
        // The box passes over the lists while it is announced, and must not catch clicks meant for
        // them.
        Gained.IgnoresPointer = true;
        Add(Frame.Holding(Kit.Row(
            Kit.Column(Well(Loot), LootAll).Named("Loot").Grow(),
            Kit.Stack(Hint, Preview).Grow(),
            Well(Bag).Named("Bag")).Spaced(16f).Grow()));
        Add(Gained);
    }

    private static Image Well(InventoryDisplay list) => Kit.Inset(list.View.Grow()).Padded(12f).Grow();
}
