/*
 * Plays the quick battle menu by script and checks what it saves to disk and what it hands to the
 * battle. Tests that need special data save it before Open, so that the menu starts from it.
 */
namespace Vantrel.Tests.Game;

public sealed class QuickBattleMenuTests : ScriptedTest
{
    private static ActionData HandOff => GameManager.Instance.actionData;

    /// <summary>
    /// The first side is the player's at the start. Tapping the second side's button moves the
    /// player there, and tapping the first's leaves nobody, handed on as -1.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("tap P2/IsPlayerBtn", 1)]
    [InlineData("tap P1/IsPlayerBtn", -1)]
    public void AtMostOneSideIsThePlayersAndNothingOfAnEarlierFightComesAlong(string step, int playerSide)
    {
        (HandOff.isLocationBattle, HandOff.awActivity) = (true, ActionworldActivity.ArenaTournament);
        Open();
        Play(step, "tap Continue", "tap \"To Battle\"", "scene Quick-Battle-AW-Battle");

        var saved = QuickBattleData.Load();
        Assert.Equal((playerSide == 0, playerSide == 1), (saved.p1.isPlayer, saved.p2.isPlayer));
        Assert.Equal((playerSide, true, false), (HandOff.playerHopperId, HandOff.canRestart, HandOff.isLocationBattle));
    }

    [Fact]
    public void APickGoesOnlyToTheEditorThatIsOpen()
    {
        var before = QuickBattleData.Load();
        Open();
        // The first pick may only lengthen P1's retinue and the second only replace P2's
        // character, so each side is checked for both.
        Play("tap P1/RetinueBtn", "tap Faction_0", "tap Person_0", "tap Done", "tap P2/PresetsBtn", "tap Faction_4", "tap Person_0", "tap Done");

        var after = QuickBattleData.Load();
        Assert.Equal((before.p1.character.name, before.p1.retinue.Count + 1), (after.p1.character.name, after.p1.retinue.Count));
        Assert.Equal(("Queen Sigrun", before.p2.retinue.Count), (after.p2.character.name, after.p2.retinue.Count));
    }

    [Fact]
    public void ASceneryThatCannotBeUsedGivesWayToTheDefaultAndANullRetinueIsNone()
    {
        var data = QuickBattleData.Load();
        (data.actionworldId, data.p1.retinue) = ("Execution-Scene", null!);
        data.Save();
        Open();
        Play("tap Continue", "tap \"To Battle\"");

        Assert.Equal(("Brar", 0), (HandOff.actionworldId, HandOff.p1.retinue.Count));
    }

    [Fact]
    public void LookingAtAFighterDoesNotMakeAMasterOfAnUntrainedOne()
    {
        var data = QuickBattleData.Load();
        data.p1.character.skills.twoHanded = 0;
        data.Save();
        Open();
        Play("tap P1/CustomizeBtn", "tap Done");

        // An untrained skill of 0 comes back as 1, the lowest step, just from opening and closing
        // the editor.
        Assert.Equal(1, QuickBattleData.Load().p1.character.skills.twoHanded);
    }

    private void Open()
    {
        GameManager.Instance.ToQuickBattleMenu();
        Play("scene Quick-Battle-Menu");
    }
}
