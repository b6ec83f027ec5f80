namespace Vantrel.Game.Characters;

/// <summary>A square portrait of a character's head.</summary>
public sealed class FaceDisplay : Component
{
    // The part of the head in the frame: its height, and its middle as seen from the neck. In world units.
    private const float Framed = 0.72f;
    private static readonly Vector2 Middle = new(0f, 0.18f);

    public readonly UIHeadParts head;

    private FaceDisplay(Widget view, float size)
    {
        View = view;
        float zoom = size / Framed;
        var stage = view.Add(new Widget("Head") { Anchor = Anchors.Center, Width = 0f, Height = 0f, AnchoredPosition = -Middle * zoom });
        stage.LocalScale = new Vector2(zoom / Canvas.ReferencePixelsPerUnit);
        head = new UIHeadParts(stage, stage);
    }

    /// <summary>The widget to put in a layout.</summary>
    public Widget View { get; }

    protected override bool Ticks => false;

    /// <param name="size">Its side, in canvas units.</param>
    public static FaceDisplay Create(float size = 96f, string name = "Face")
    {
        var view = new Widget(name) { Width = size, Height = size, ClipsChildren = true, IgnoresPointer = true };
        return view.Attach(new FaceDisplay(view, size));
    }

    /// <summary>Whether plumes and horns are cut off at the frame.</summary>
    public void SetUseMask(bool useMask) => View.ClipsChildren = useMask;

    public void SetFace(PersonData person) => SetFace(person.character, person.inventory);

    public void SetFace(CharacterData character, InventoryData inventory)
    {
        var outfit = new Outfit(character, inventory);
        var look = new HeadLook(outfit.Race, character, outfit.Helmet);
        head.SetHead(outfit.Race, character, outfit.Helmet, Vector2.Zero);
        SetBodyColors(look.SkinColor, look.HairColor);
        SetItemColor(ContentDataManager.Instance.GetItemColor(character.itemColorId));
    }

    public void SetBodyColors(Color skinColor, Color hairColor) => head.SetBodyMaterial(Material.Default.SetBodyColors(skinColor, hairColor));

    public void SetItemColor(Color color) => head.SetItemMaterial(Material.Default.SetReplaceColors(color));
}
