namespace Vantrel.Tests;

public sealed class CharacterAppearanceTests : GameTest
{
    private readonly CharacterAppearance figure;

    public CharacterAppearanceTests() => figure = CharacterAppearance.Create(Stage.Scene, FightSide.P1.Layer, FightSide.P1.ArmLayer);

    private static ContentDataManager Content => ContentDataManager.Instance;

    [Fact]
    public void HairIdsAreMendedAndOtherIdsDrawTheNearestEntry()
    {
        var (character, human) = (new CharacterData { hairId = 99, facialHairId = 99, headId = 99, jawId = -1 }, Content.GetRace(Race.Human));
        figure.SetAppearance(character, new InventoryData());

        Assert.Equal((human.hairsMale.Count - 1, human.facialHairs.Count - 1, 99), (character.hairId, character.facialHairId, character.headId));
        Assert.Equal((human.headsMale[^1], human.jawsMale[0]), (figure.bodyPartSrs[BodyPartPlan.Head].Sprite, figure.jawSr.Sprite));
    }

    [Fact]
    public void GearThatTheRaceCannotWearGoesIntoTheBag()
    {
        var inventory = new InventoryData { helmetId = "nasal-helm" };
        inventory.SetBagCapacity(5);
        figure.SetAppearance(new CharacterData { race = Race.Hornoof }, inventory);
        figure.SetHelmetVisible(true);

        Assert.Equal(("", "nasal-helm"), (inventory.helmetId, Assert.Single(inventory.bag).id));
        Assert.Same(Content.GetRace(Race.Hornoof).horns[0], figure.helmetSrs[0].Sprite);
    }

    [Fact]
    public void HidingAHelmetBringsBackTheHairButNotTheBeard()
    {
        var helmet = Content.helmets[0];
        (helmet.slimHair, helmet.hideHair, helmet.hideFacialHair, helmet.alwaysVisible) = (false, true, true, false);
        figure.SetAppearance(new CharacterData { hairId = 1, facialHairId = 1 }, new InventoryData { helmetId = helmet.id });
        Assert.Null(figure.hairSrs[0].Sprite);

        figure.SetHelmetVisible(false);
        Assert.NotNull(figure.hairSrs[0].Sprite);
        Assert.Equal((null, null), (figure.helmetSrs[0].Sprite, figure.facialHairSr.Sprite));
    }

    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(true, true, true, true)]
    public void SleevesAndBootsLieOnTopUnlessOnlyTheOtherPieceAsksTo(bool clothAsks, bool pieceAsks, bool sleeveOnTop, bool bootOnTop)
    {
        var (armor, gauntlets, chausses, boots) = (Content.armors[0], Content.gauntlets[0], Content.chausses[0], Content.boots[0]);
        (armor.isOverGauntlets, chausses.isOverBoots, gauntlets.isOverArmor, boots.isOverChausses) = (clothAsks, clothAsks, pieceAsks, pieceAsks);
        var worn = new InventoryData { armorId = armor.id, gauntletsId = gauntlets.id, chaussesId = chausses.id, bootsId = boots.id };
        figure.SetAppearance(new CharacterData(), worn);

        Assert.Equal(sleeveOnTop, figure.armorArmSrs[1].SortingOrder > figure.gauntletsSrs[0].SortingOrder);
        Assert.Equal(bootOnTop, figure.bootsSrs[0].SortingOrder > figure.chaussesSrs[2].SortingOrder);
    }
}
