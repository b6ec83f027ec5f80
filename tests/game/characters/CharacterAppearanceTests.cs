/*
 * Checks which sprites a figure shows for a character and its gear, and what dressing it changes
 * in the records it is given. SetAppearance does the main work: it mends hair ids, moves gear that
 * the race cannot wear into the bag, picks the sprites and sets their drawing order.
 * SetHelmetVisible comes after it and changes only what shows on the head. Content entries are
 * altered before the figure is dressed, so that the tests do not depend on the real items' flags.
 */
namespace Vantrel.Tests;

public sealed class CharacterAppearanceTests : GameTest
{
    private readonly CharacterAppearance figure;

    public CharacterAppearanceTests() => figure = CharacterAppearance.Create(Stage.Scene, FightSide.P1.Layer, FightSide.P1.ArmLayer);

    private static ContentDataManager Content => ContentDataManager.Instance;

    [Theory]
    [InlineData(99, 99, -1, 99)]
    [InlineData(-5, -5, 99, -5)]
    public void HairIdsAreMendedAndOtherIdsDrawTheNearestEntry(int headId, int torsoId, int jawId, int hornsId)
    {
        var character = new CharacterData { race = Race.Hornoof, hairId = 99, facialHairId = 99, headId = headId, jawId = jawId, torsoId = torsoId, hornsId = hornsId };
        var hornoof = Content.GetRace(Race.Hornoof);
        figure.SetAppearance(character, new InventoryData());

        // Holds only for ids outside the list, which is all the cases use: a negative id draws the
        // first entry and one that is too large draws the last.
        static Sprite? Nearest(List<Sprite?> list, int id) => id < 0 ? list[0] : list[^1];
        // Hair and beard ids are corrected in the record itself, 99 becoming the last index,
        // whereas the other ids keep their odd values and are only drawn as the nearest entry.
        Assert.Equal((hornoof.hairsMale.Count - 1, hornoof.facialHairs.Count - 1), (character.hairId, character.facialHairId));
        Assert.Equal((headId, jawId, torsoId, hornsId), (character.headId, character.jawId, character.torsoId, character.hornsId));
        Assert.Equal(
            (Nearest(hornoof.headsMale, headId), Nearest(hornoof.jawsMale, jawId), Nearest(hornoof.torsosMale, torsoId), Nearest(hornoof.horns, hornsId)),
            (figure.bodyPartSrs[BodyPartPlan.Head].Sprite, figure.jawSr.Sprite, figure.bodyPartSrs[BodyPartPlan.Torso].Sprite, figure.helmetSrs[0].Sprite));
    }

    [Fact]
    public void GearThatTheRaceCannotWearGoesIntoTheBag()
    {
        var inventory = new InventoryData { helmetId = "nasal-helm" };
        // The bag needs room before the figure is dressed, because the helmet is moved there.
        inventory.SetBagCapacity(5);
        figure.SetAppearance(new CharacterData { race = Race.Hornoof }, inventory);
        figure.SetHelmetVisible(true);

        Assert.Equal(("", "nasal-helm"), (inventory.helmetId, Assert.Single(inventory.bag).id));
        // Horns are drawn by the helmet's renderer, so asking for a visible helmet must still
        // leave the horns there.
        Assert.Same(Content.GetRace(Race.Hornoof).horns[0], figure.helmetSrs[0].Sprite);
    }

    [Fact]
    public void HidingAHelmetBringsBackTheHairButNotTheBeard()
    {
        // The flags are set by hand so that this helmet covers both hair and beard and may be
        // hidden at all.
        var helmet = Content.helmets[0];
        (helmet.slimHair, helmet.hideHair, helmet.hideFacialHair, helmet.alwaysVisible) = (false, true, true, false);
        figure.SetAppearance(new CharacterData { hairId = 1, facialHairId = 1 }, new InventoryData { helmetId = helmet.id });
        Assert.Null(figure.hairSrs[0].Sprite);

        figure.SetHelmetVisible(false);
        Assert.NotNull(figure.hairSrs[0].Sprite);
        // Hiding the helmet clears its sprite, but the beard stays away although nothing covers it
        // any more.
        Assert.Equal((null, null), (figure.helmetSrs[0].Sprite, figure.facialHairSr.Sprite));
    }

    /// <summary>
    /// The sleeve goes under the gauntlet only when the gauntlet alone asks to be on top, and the
    /// boot goes under the chausses only when the chausses alone ask. When both or neither ask,
    /// sleeve and boot win.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(true, true, true, true)]
    public void SleevesAndBootsLieOnTopUnlessOnlyTheOtherPieceAsksTo(bool clothAsks, bool pieceAsks, bool sleeveOnTop, bool bootOnTop)
    {
        // Any items would do here, since the flags that decide the order are overwritten just
        // below; clothAsks goes to armor and chausses, pieceAsks to gauntlets and boots.
        var (armor, gauntlets, chausses, boots) = (Content.armors[0], Content.gauntlets[0], Content.chausses[0], Content.boots[0]);
        (armor.isOverGauntlets, chausses.isOverBoots, gauntlets.isOverArmor, boots.isOverChausses) = (clothAsks, clothAsks, pieceAsks, pieceAsks);
        var worn = new InventoryData { armorId = armor.id, gauntletsId = gauntlets.id, chaussesId = chausses.id, bootsId = boots.id };
        figure.SetAppearance(new CharacterData(), worn);

        // A higher sorting order is drawn later and so lies on top; equal orders would count as
        // not on top.
        Assert.Equal(sleeveOnTop, figure.armorArmSrs[1].SortingOrder > figure.gauntletsSrs[0].SortingOrder);
        Assert.Equal(bootOnTop, figure.bootsSrs[0].SortingOrder > figure.chaussesSrs[2].SortingOrder);
    }
}
