namespace Vantrel.Game.Characters;

/// <summary>A button for each slot, over the list of what the open slot can hold.</summary>
internal sealed class CustomizeInventoryMenuView : View
{
    public Button[] Categories { get; } = [.. EquipmentCategory.All.Select((category, i) => Kit.Button($"CategoryBtn_{i}", icon: category.Icon).Padded(0f))];
    public Label Title { get; } = Kit.Label("Title", TextStyle.H2, TextAlign.Center).OneLine();
    public ScrollView Options { get; } = Kit.ScrollList();

    public CustomizeInventoryMenuView() => Add(Kit.Column(Kit.Grid(Categories.Length / 2, Categories).Named("Categories").Spaced(8f), Title, Options));
}
