namespace Vantrel.Game.Characters;

/// <summary>A head in the interface, made of nine images about the middle of their parents.</summary>
/// <param name="back">Takes the two images that lie behind the body.</param>
/// <param name="front">Takes the rest; it may be the same widget.</param>
public sealed class UIHeadParts(Widget back, Widget front)
{
    public readonly Image helmetBackImage = back.Add(new Image("HelmetBack")), hairBackImage = back.Add(new Image("HairBack"));
    public readonly Image headImage = front.Add(new Image("Head")), jawImage = front.Add(new Image("Jaw"));
    public readonly Image eyesImage = front.Add(new Image("Eyes")), facialHairImage = front.Add(new Image("Beard"));
    public readonly Image mouthImage = front.Add(new Image("Mouth")), hairFrontImage = front.Add(new Image("Hair"));
    public readonly Image helmetFrontImage = front.Add(new Image("Helmet"));

    /// <param name="headPosition">Of the neck, in world units.</param>
    public void SetHead(RaceData race, CharacterData character, HelmetData? helmet, Vector2 headPosition)
    {
        var look = new HeadLook(race, character, helmet);
        var crown = HeadLook.CrownPosition(character.male);
        Place(helmetBackImage, helmet?.backSprite, Color.White, HeadLook.helmetBackPosition);
        Place(hairBackImage, look.HairBack, look.HairColor, crown);
        Place(headImage, look.Head, Color.White, Vector2.Zero);
        Place(jawImage, look.Jaw, Color.White, Vector2.Zero);
        Place(eyesImage, race.eyes[0], Color.White, HeadLook.EyesPosition(character.male));
        Place(facialHairImage, look.Beard, look.BeardColor, HeadLook.facialHairPosition);
        Place(mouthImage, race.mouth, Color.White, HeadLook.mouthPosition);
        Place(hairFrontImage, look.HairFront, look.HairColor, crown);
        Place(helmetFrontImage, look.Headgear, look.HeadgearColor, crown);

        void Place(Image image, Sprite? sprite, Color color, Vector2 offset) =>
            Utilities.SetImageAsSpriteRenderer(image, sprite, color, headPosition + offset);
    }

    public void SetBodyMaterial(Material material) => headImage.Material = jawImage.Material = material;

    public void SetItemMaterial(Material material) => helmetBackImage.Material = helmetFrontImage.Material = material;
}
