/*
 * Dresses a character's skeleton by filling its sprite layers: Outfit picks the pictures of body
 * and gear, HeadLook those of the head. SetAppearance is the full pass: it builds both, mends the
 * records, fills the layers, then sets drawing order, scale and offsets. The head's choice stays
 * in a field, from which SetHelmetVisible later redraws helmet and hair alone.
 */
namespace Vantrel.Game.Characters;

/// <summary>A character in the world: a stack of pictures on one skeleton, dressed from a character and an inventory.</summary>
public sealed partial class CharacterAppearance : Component
{
    /// <summary>
    /// Reached at heights 0 and 10, and held beyond them. Height 5 lies halfway, at (1, 1), which
    /// leaves the body unstretched.
    /// </summary>
    private static readonly Vector2 ShortestScale = new(0.96f, 0.92f), TallestScale = new(1.04f, 1.08f);

    // In the order of a race's flags.
    private static readonly ItemType[] Slots =
    [
        ItemType.Helmet, ItemType.Armor, ItemType.Pauldrons, ItemType.Gauntlets, ItemType.Chausses, ItemType.Boots,
        ItemType.Weapon, ItemType.Weapon, ItemType.Shield, ItemType.Missiles,
    ];

    private HeadLook look;

    protected override bool Ticks => false;

    /// <summary>How a body of that height is stretched.</summary>
    public static Vector2 ScaleOf(int height) => Vector2.Lerp(ShortestScale, TallestScale, Calc.Clamp01(height * 0.1f));

    /// <summary>It also mends the records: hair ids are brought into range, and what the race cannot use goes into the bag.</summary>
    public void SetAppearance(CharacterData character, InventoryData inventory)
    {
        // Looks the gear up once, here, so taking items off below does not change what is shown.
        var outfit = new Outfit(character, inventory);
        look = new HeadLook(outfit.Race, character, outfit.Helmet);
        // Must follow the new look, whose race and hair lists set the limits.
        MendHairIds(character);
        TakeOffWhatDoesNotFit(outfit.Race, inventory);

        ShowBody(outfit);
        ShowHead();
        ShowGear(outfit);
        OrderArmorOverGauntlets(outfit.IsArmorOverGauntlets);
        OrderChaussesOverBoots(outfit.AreChaussesOverBoots);
        bodyTr.LocalScale = ScaleOf(character.height);
        MakeGenderPositionAdjustments(character.male);
    }

    public void SetEquipmentColor(Color color)
    {
        var dyed = Material.Default.SetReplaceColors(color);
        SpriteRenderer[] gear = [.. helmetSrs, .. armorArmSrs, .. pauldronsSrs, .. gauntletsSrs, .. chaussesSrs, .. bootsSrs];
        foreach (var layer in gear) layer.Material = dyed;
        armorTorsoSs.Material = cloakSs.Material = dyed;
    }

    /// <summary>Lasts until the next <see cref="SetAppearance"/>. Neither horns nor a hidden beard come back with it.</summary>
    public void SetHelmetVisible(bool visible)
    {
        if (look.Helmet is not { } helmet) return;
        // A copy, so the field still knows the helmet when it is to be shown again. Hair is
        // redrawn too, since a helmet may hide or slim it.
        var shown = look with { Helmet = visible || helmet.alwaysVisible ? helmet : null };
        Show(helmetSrs, shown.Helmet?.frontSprite, shown.Helmet?.backSprite);
        Show(hairSrs, shown.HairFront, shown.HairBack);
    }

    /// <summary>
    /// Swaps neighbouring numbers on each forearm, 21 and 22 on the right, 52 and 53 on the left,
    /// so the two layers trade places without crossing any other.
    /// </summary>
    public void OrderArmorOverGauntlets(bool armorOverGauntlets)
    {
        (gauntletsSrs[1].SortingOrder, armorArmSrs[3].SortingOrder) = armorOverGauntlets ? (21, 22) : (22, 21);
        (gauntletsSrs[0].SortingOrder, armorArmSrs[1].SortingOrder) = armorOverGauntlets ? (52, 53) : (53, 52);
    }

    public void OrderChaussesOverBoots(bool chaussesOverBoots)
    {
        // The right boot moves alone, between 1 and 6. On the left the hose moves as well: index 2
        // is its lower leg, because the waist comes first in that array.
        bootsSrs[1].SortingOrder = chaussesOverBoots ? 1 : 6;
        (bootsSrs[0].SortingOrder, chaussesSrs[2].SortingOrder) = chaussesOverBoots ? (21, 22) : (26, 21);
    }

    public void MakeGenderPositionAdjustments(bool isMale)
    {
        // Offsets start from the rest position, not the current one, so repeated calls do not add
        // up.
        var narrowing = new Vector2(isMale ? 0f : 0.02f, 0f);
        bodyPartTrs[BodyPartPlan.LeftUpperArm].LocalPosition = BodyPartPlan.All[BodyPartPlan.LeftUpperArm].Rest - narrowing;
        bodyPartTrs[BodyPartPlan.RightUpperArm].LocalPosition = BodyPartPlan.All[BodyPartPlan.RightUpperArm].Rest + narrowing;
        eyesSr.Node.LocalPosition = HeadLook.EyesPosition(isMale);
        hairSrs[0].Node.LocalPosition = hairSrs[1].Node.LocalPosition = helmetSrs[0].Node.LocalPosition = HeadLook.CrownPosition(isMale);
    }

    private static void Show(SpriteRenderer[] layers, params Sprite?[] sprites)
    {
        // Sprites must come in the order of the layers, at least one for each; null leaves a layer
        // empty.
        for (var i = 0; i < layers.Length; i++) layers[i].Sprite = sprites[i];
    }

    private static void TakeOffWhatDoesNotFit(RaceData race, InventoryData inventory)
    {
        for (var slot = 0; slot < Slots.Length; slot++)
        {
            if (race.canUseEquipment[slot]) continue;
            // Weapon stands twice in Slots, and its type alone cannot tell the hands apart, so the
            // off hand's id is read from its own field.
            bool isOffHand = slot == Utilities.offWeaponCategoryId;
            inventory.UnequipItem(new InventoryItem(Slots[slot], isOffHand ? inventory.offWeaponId : inventory.GetWornId(Slots[slot])), isOffHand);
        }
    }

    private void MendHairIds(CharacterData character)
    {
        // Ids below 1 mean no hair and stay as they are. With 4 entries, id 9 becomes 3.
        if (character.hairId >= 1) character.hairId = Math.Min(character.hairId, look.Hairs.Count - 1);
        if (character is { male: true, facialHairId: >= 1 })
            character.facialHairId = Math.Min(character.facialHairId, look.Race.facialHairs.Count - 1);
    }

    private void ShowBody(Outfit outfit)
    {
        Show(bodyPartSrs, [outfit.Torso, look.Head, .. outfit.Arms, .. outfit.Legs]);
        // Jaw and body parts share one material, so skin matches across the joints.
        jawSr.Material = Material.Default.SetBodyColors(look.SkinColor, look.HairColor);
        foreach (var skin in bodyPartSrs) skin.Material = jawSr.Material;
    }

    private void ShowHead()
    {
        (jawSr.Sprite, eyesSr.Sprite, mouthSr.Sprite) = (look.Jaw, look.Race.eyes[0], look.Race.mouth);
        (facialHairSr.Sprite, facialHairSr.Color) = (look.Beard, look.BeardColor);
        Show(hairSrs, look.HairFront, look.HairBack);
        hairSrs[0].Color = hairSrs[1].Color = look.HairColor;
        // Horns use the front helmet layer when no helmet is worn, hence the tint below.
        Show(helmetSrs, look.Headgear, look.Helmet?.backSprite);
        helmetSrs[0].Color = look.HeadgearColor;
    }

    private void ShowGear(Outfit outfit)
    {
        armorTorsoSs.SetSprite(outfit.ArmorTorso);
        cloakSs.SetSprite(outfit.Pauldrons?.cloakSprite);
        Show(armorArmSrs, outfit.Sleeves);
        Show(pauldronsSrs, outfit.Pauldrons?.torsoFrontSprite, outfit.Pauldrons?.lUpperArmSprite, outfit.Pauldrons?.rUpperArmSprite);
        Show(gauntletsSrs, outfit.Gauntlets?.lLowerArmSprite, outfit.Gauntlets?.rLowerArmSprite);
        Show(chaussesSrs, [outfit.Waist, .. outfit.Hose]);
        Show(bootsSrs, outfit.Boots?.lLowerLegSprite, outfit.Boots?.rLowerLegSprite);
    }
}
