namespace Vantrel.Tool;

/// <summary>The picture of every item whose type or id contains the filter, cheapest first within a type.</summary>
internal sealed class ItemSheet : ISheet
{
    private const int CellSize = 150, SheetWidth = 1800, RoyalBlue = 3;

    public string Kind => "items";

    public ContactSheet Draw(Arguments arguments)
    {
        var (width, height) = arguments.Size("--size", CellSize, CellSize);
        var sheet = new ContactSheet(Math.Max(1, SheetWidth / width), width, height);
        var content = ContentDataManager.Instance;
        var picture = ItemImage.Create();
        picture.SetEquipmentColor(content.GetItemColor(RoyalBlue));

        // The canvas keeps its height however small the cell, so the picture is laid out at its size in a card and enlarged.
        picture.View.Sized(ItemImage.UsualHeight).At(Anchors.Center).LocalScale = new Vector2(0.92f * Canvas.ReferenceHeight / ItemImage.UsualHeight);
        Stage.Scene.Add("Camera", new Camera { Background = Theme.PortraitBackground });
        Stage.Scene.Add(new Canvas()).Add(picture.View);

        foreach (var type in Enum.GetValues<ItemType>())
        {
            foreach (var item in content.GetItems(type).Where(item => $"{type} {item.id}".Contains(arguments[2] ?? "")).OrderBy(item => item.value))
            {
                picture.SetItem(item);
                Sandbox.RunFrames();
                sheet.Capture($"{item.name} {item.value}");
            }
        }
        return sheet;
    }
}
