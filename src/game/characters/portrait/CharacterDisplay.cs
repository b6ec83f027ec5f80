/*
 * Draws a dressed character as stacked groups under one "Body" point: back hair and helmet, the
 * layers behind the head, the head, then the layers before it. SetCharacter resolves the outfit
 * and colours, hands the head to UIHeadParts and splits the layers of StandingFigure at HeadOrder
 * between the two row lists. World units become canvas units here, and the PictureStage then zooms
 * the whole to the room it gets.
 */
namespace Vantrel.Game.Characters;

/// <summary>A whole character in the interface, standing at ease and without weapons. It never changes the records it shows.</summary>
public sealed class CharacterDisplay : Component
{
    /// <summary>From the soles to the tallest antlers, in world units.</summary>
    private static readonly Rect Framed = new(-0.5f, -0.04f, 1.08f, 2.54f);

    private readonly Widget bodyRect;
    private readonly UIHeadParts head;
    private readonly RowList<Image> behindHead, beforeHead;

    private CharacterDisplay(PictureStage stage)
    {
        View = stage;
        bodyRect = stage.Content.Add(PictureStage.Point("Body"));
        Widget Group(string name) => bodyRect.Add(PictureStage.Point(name));

        // The order in which the groups are added is the order of covering, so the back of the
        // head must come before the trunk and the near arm last.
        var headBack = Group("HeadBack");
        behindHead = Group("Trunk").Rows(i => new Image($"Layer_{i}"));
        head = new UIHeadParts(headBack, Group("Head"));
        beforeHead = Group("NearArm").Rows(i => new Image($"Layer_{i}"));
    }

    /// <summary>It has no size of its own: the figure fits the room it is given.</summary>
    public Widget View { get; }

    protected override bool Ticks => false;

    public static CharacterDisplay Create()
    {
        var stage = new PictureStage(nameof(CharacterDisplay), "Figure")
        {
            Framed = Framed.Transformed(Matrix3x2.CreateScale(Canvas.ReferencePixelsPerUnit)),
            ClipsChildren = true,
        };
        return stage.Attach(new CharacterDisplay(stage));
    }

    public void SetUseMask(bool useMask) => View.ClipsChildren = useMask;

    public void SetCharacter(PersonData person) => SetCharacter(person.character, person.inventory);

    public void SetCharacter(CharacterData character, InventoryData inventory)
    {
        var outfit = new Outfit(character, inventory);
        var look = new HeadLook(outfit.Race, character, outfit.Helmet);
        var skin = Material.Default.SetBodyColors(look.SkinColor, look.HairColor);
        var dye = Utilities.GetItemMaterial(character.itemColorId);

        head.SetHead(outfit.Race, character, outfit.Helmet, StandingFigure.headPosition);
        head.SetBodyMaterial(skin);
        head.SetItemMaterial(dye);

        // A lookup keeps the back-to-front order within each half and gives an empty run for a
        // half without layers. The torso armour at 32 goes behind the head, the near forearm at 51
        // before it.
        var layers = StandingFigure.LayersOf(outfit, character.male).ToLookup(layer => layer.Order < StandingFigure.HeadOrder);
        behindHead.Show([.. layers[true]], Place);
        beforeHead.Show([.. layers[false]], Place);
        // The origin of the body lies on the ground, so scaling by height leaves the soles in
        // place.
        bodyRect.LocalScale = CharacterAppearance.ScaleOf(character.height);

        void Place(Image image, StandingFigure.Layer layer)
        {
            Utilities.SetImageAsSpriteRenderer(image, layer.Sprite, Color.White, layer.Position);
            image.Material = layer.IsSkin ? skin : dye;
            // A spanned layer is placed by its lower left corner, hence the zero pivot.
            if (layer.Span is { } span) SetSkinnedPart(image, span * Canvas.ReferencePixelsPerUnit);
        }
    }

    private static void SetSkinnedPart(Image image, Vector2 size) => (image.Pivot, image.Width, image.Height) = (Vector2.Zero, size.X, size.Y);
}
