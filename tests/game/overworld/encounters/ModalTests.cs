/*
 * Opens the shared modals directly and answers them through their buttons: the die roll, the
 * choice of a unit and the choice of a place. Results come back through the callbacks given to
 * Then, which the tests collect and compare. Several tests rely on the order of rows, in which the
 * leader comes before the retinue.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class ModalTests : EncounterTest
{
    /// <summary>
    /// A 20 wins at level 1 against 30, and a 1 loses at level 10 against 3. Between them the level
    /// counts: a 10 reaches 13 at level 8 but misses even 10 at level 4.
    /// </summary>
    [Fact]
    public void TheDieAddsTheBonusExceptOnAOneOrATwenty()
    {
        (int Face, int Level, int Difficulty, string Verdict)[] throws =
            [(20, 1, 30, "Critical Success!"), (1, 10, 3, "Critical Failure!"), (10, 8, 13, "Success!"), (10, 4, 10, "Failure!")];
        var answers = new List<(bool, bool)>();
        foreach (var (face, level, difficulty, verdict) in throws)
        {
            Game.diceRollModal.Open("Check", new SkillCheckInfo(difficulty, Skill.Luck, level), 0).Then((rolled, won) => answers.Add((rolled, won)));
            StagedCampaign.LoadDie(face);
            Click("ThrowBtn_2");
            // While the die is still rolling the modal must not close, or the answer would come
            // before the verdict.
            Assert.False(CanClick("DiceRollModal/CloseBtn"));
            AssertAppears(verdict);
            Click("DiceRollModal/CloseBtn");
        }

        // Closed without a throw, the modal still answers, with (false, false): neither rolled nor
        // won.
        Game.diceRollModal.Open("Check", new SkillCheckInfo(), 0).Then((rolled, won) => answers.Add((rolled, won)));
        Click("DiceRollModal/CloseBtn");
        Assert.Equal([(true, true), (true, false), (true, true), (true, false), (false, false)], answers);
    }

    [Fact]
    public void TheBonusSinksIntoTheDieRatherThanCoverTheFaceThrown()
    {
        Game.diceRollModal.Open("Check", new SkillCheckInfo(13, Skill.Luck, 8), 0);
        StagedCampaign.LoadDie(10);
        Click("ThrowBtn_2");
        var met = false;
        // Steps until the verdict shows, with a limit of 300 rounds so that a stuck animation
        // cannot hang the test.
        for (var frame = 0; frame < 300 && !ScreenReader.Shows("Success!"); frame++)
        {
            RunFrames();
            var shown = Canvas.AllShown().ToList();
            var (bonus, face) = (shown.FindIndex(widget => widget.Name == "SkillBonus"), shown.FindIndex(widget => widget.Name == "Number"));
            if (bonus < 0 || face < 0 || !shown[bonus].ScreenRect.Overlaps(shown[face].ScreenRect)) continue;
            // Remembers that bonus and face overlapped at least once; without that, the drawing
            // order would never have been checked.
            met = true;
            // A lower index among the shown widgets means drawn earlier, hence underneath.
            Assert.True(bonus < face, "The bonus is drawn over the face of the die.");
        }
        Assert.True(met, "The bonus never reached the die.");
        AssertAppears("Success!");
    }

    [Fact]
    public void APotionIsOfferedOnlyToTheHurtAndPreviewsItsEffect()
    {
        StagedCampaign.AddFollowers(Player, "br-levy", 2);
        int max = Player.Retinue[1].GetMaxHealth(), picked = -1;
        Player.Retinue[1].health = 40;
        Game.selectionModal.OpenAsUseHealthPotion(Player, true, 25, "Drink").Then((_, index) => picked = index);

        // The leader and the first follower are unhurt, and nothing can be confirmed before a
        // patient is picked.
        Assert.DoesNotContain(["SelectionUnitBtn_0", "SelectionUnitBtn_1", "ConfirmBtn"], CanClick);
        Click("SelectionUnitBtn_2");
        AssertAppears($"({Player.Retinue[1].GetHealth(max) + 25} / {max})");
        Click("ConfirmBtn");
        Assert.Equal(2, picked);
        Assert.False(Map.ui.PlayerIsInAMenu());
    }

    [Fact]
    public void APreviewGivesEachUnitTheTierOfItsKindAndOffersNothingToPick()
    {
        StagedCampaign.AddFollowers(Player, "br-levy", 1);
        Game.selectionModal.OpenAsPreviewRetinue(Player);
        AssertAppears("(Tier I)");

        var (leader, unit) = (Row("SelectionUnitBtn_0"), Row("SelectionUnitBtn_1"));
        // Noted before the modal is opened again as a plain list, whose row must look different
        // from the preview's.
        var preview = (leader.IsUsable, unit.IsUsable, unit.State, leader.Look);
        Game.selectionModal.OpenAsGeneric("Pick", ["A"]);
        Assert.Equal((false, false, ButtonState.Selected), (preview.Item1, preview.Item2, preview.State));
        Assert.NotEqual(Row("SelectionUnitBtn_0").Look, preview.Look);
    }

    /// <summary>
    /// Each entry is the name prefix of a list's rows and also decides which modal the test opens.
    /// </summary>
    public static TheoryData<string> PickLists() => ["SelectionUnitBtn", "MapInteractableBtn"];

    [Theory]
    [MemberData(nameof(PickLists))]
    public void APickedEntryTakesNoTapUntilAnotherIsPicked(string rows)
    {
        if (rows == "SelectionUnitBtn") Game.selectionModal.OpenAsGeneric("Pick", ["A", "B"]);
        else Map.mapInteractableSelection.Open([StagedCampaign.Settlement("Hollin"), StagedCampaign.Settlement("Barleywick")], "Move to...", "", false);
        var (a, b) = (Row($"{rows}_0"), Row($"{rows}_1"));

        Click($"{rows}_0");
        Assert.Equal((false, true), (a.IsUsable, b.IsUsable));
        Click($"{rows}_1");
        Assert.Equal((true, false, true), (a.IsUsable, b.IsUsable, CanClick("ConfirmBtn")));
    }

    /// <summary>
    /// Runs frames first so that a modal just opened has its rows, and accepts types derived from
    /// Button.
    /// </summary>
    private static Button Row(string name)
    {
        RunFrames();
        return Assert.IsType<Button>(TapTargets.Find(name)?.Control, exactMatch: false);
    }
}
