/*
 * Stacks a leader's head from separate sprites that the constructor lays out once and Show then
 * repaints for whichever leader holds the slot. Pictures and colors come from the HeadLook made of
 * the leader, the race and the helmet.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>A party leader's head, built from the same pictures as the fighter's. It faces left.</summary>
internal sealed class LeaderHead : Node
{
    private const float Enlargement = 1.12f;

    private readonly SpriteRenderer helmetBack, hairBack, head, jaw, eyes, beard, hairFront, helmetFront;

    public LeaderHead() : base("Leader")
    {
        LocalScale = new Vector2(Enlargement);
        // Negative orders put the back of the helmet, then the back of the hair, behind the face.
        helmetBack = Add("HelmetBack", new SpriteRenderer(order: -2), HeadLook.helmetBackPosition);
        hairBack = Add("HairBack", new SpriteRenderer(order: -1));
        head = Add("Head", new SpriteRenderer());
        jaw = Add("Jaw", new SpriteRenderer());
        eyes = Add("Eyes", new SpriteRenderer());
        beard = Add("Beard", new SpriteRenderer(), HeadLook.facialHairPosition);
        hairFront = Add("HairFront", new SpriteRenderer());
        helmetFront = Add("HelmetFront", new SpriteRenderer());
    }

    public void Show(CharacterData leader, InventoryData inventory, int factionColorId)
    {
        var outfit = new Outfit(leader, inventory);
        var look = new HeadLook(outfit.Race, leader, outfit.Helmet);
        eyes.Node.LocalPosition = HeadLook.EyesPosition(leader.male);
        // These three follow the crown, whose place depends on the leader's sex; the back of the
        // helmet keeps the position given in the constructor.
        hairFront.Node.LocalPosition = hairBack.Node.LocalPosition = helmetFront.Node.LocalPosition = HeadLook.CrownPosition(leader.male);

        (head.Sprite, jaw.Sprite, eyes.Sprite) = (look.Head, look.Jaw, look.Race.eyes.FirstOrDefault());
        head.Material = jaw.Material = Material.Default.SetBodyColors(look.SkinColor, look.HairColor);

        (hairFront.Sprite, hairBack.Sprite, beard.Sprite) = (look.HairFront, look.HairBack, look.Beard);
        (hairFront.Color, hairBack.Color, beard.Color) = (look.HairColor, look.HairColor, look.BeardColor);

        (helmetFront.Sprite, helmetBack.Sprite) = (look.Headgear, look.Helmet?.backSprite);
        // Must follow the head's material: without a helmet the headgear layers borrow it, and
        // with one they take the faction's colors.
        helmetFront.Material = helmetBack.Material = look.Helmet != null ? Utilities.GetItemMaterial(factionColorId) : head.Material;
    }
}
