namespace Vantrel.Game.Characters;

/// <summary>The worn gear and the bag, in one scrolling list.</summary>
internal sealed class InventoryDisplayView : View
{
    public ListSection Equipped { get; } = new("Equipped", "Equipped", "Nothing equipped");
    public ListSection Bag { get; } = new("Bag", "", "Empty");
    public ScrollView Scroll { get; }

    public InventoryDisplayView() => Scroll = Add(Kit.ScrollList("ScrollView", Equipped, Bag));

    /// <summary>
    /// A second tap must reach the chosen row, to let go of it. A long name takes a second line rather than
    /// shrinking below its neighbours.
    /// </summary>
    public static Button Row(string name) => Kit.ListButton(name).Set(row => row.ClicksWhenSelected = true);
}
