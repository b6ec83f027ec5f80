/*
 * Checks how the retinue list moves, labels and hides its units, how it wraps its empty text, and
 * how the editor limits and rates a retinue. List builds a display with room for five over a list
 * that the test itself keeps, so a change of order made through the widget can be read from that
 * list. The editor likewise works on the ActionCharacterData it is opened with.
 */
namespace Vantrel.Tests.Game;

public sealed class RetinueWidgetTests : MenuTest
{
    [Fact]
    public void AMovedUnitStaysSelectedAndStopsAtTheEnds()
    {
        List<GenUnitData> units = [new("vagrant"), new("looter"), new("old-wat")];
        var list = List(units);
        // No unit has been selected yet, so this must leave the order alone.
        list.MoveUp();
        // Index 99 is past the end and selects the last unit, old-wat. MoveDown then has nowhere
        // to go, two MoveUp calls bring him to the top, and the third must do nothing.
        list.SelectRetinueUnitButton(99);
        list.MoveDown();
        for (int i = 0; i < 3; i++) list.MoveUp();

        Assert.Equal(["old-wat", "vagrant", "looter"], units.Select(unit => unit.id));
        Assert.Same(units[0], list.GetSelectedRetinueUnit());

        // The list is emptied behind the display's back. With no last unit to select, the
        // selection has to fall back to the commander.
        units.Clear();
        list.Refresh();
        list.SelectLastRetinueUnitButton();
        Assert.True(list.CommanderIsSelected());
        Expect("Retinue (0/5)");
    }

    [Fact]
    public void LabelsShowUpgradesExceptInExchangeAndHidingEndsAtARefresh()
    {
        // Hob's 100 xp earns the plus and Wat's 99 just misses it. Kit also has 100 but gets no
        // plus at Tier VI.
        var list = List([new("br-levy") { xp = 100, name = "Hob" }, new("br-levy") { xp = 99, name = "Wat" }, new("master-sword") { xp = 100, name = "Kit" }]);
        string[] Labels() => [.. Enumerable.Range(0, 3).Select(i => Find<Button>($"Unit_{i}").Label.PlainText)];
        Assert.Equal(["+ Hob (Tier I)", "Wat (Tier I)", "Kit (Tier VI)"], Labels());

        list.SetHideUnits(0f, seed: 7);
        Assert.Equal(["???", "???", "???"], Labels());
        Assert.False(Find<Button>("Unit_0").IsUsable);

        // Turning on the exchange alone is not what is checked: the Refresh after it also has to
        // end the hiding. Hob then loses his plus and stays uncoloured, while Kit, above the tier
        // limit, is written in the secondary colour.
        list.SetDisplayExchangeable(true, maxTierExchangeable: 0);
        list.Refresh();
        Assert.True(Find<Button>("Unit_0").IsUsable);
        Assert.StartsWith("Hob", Find<Button>("Unit_0").Text);
        Assert.StartsWith(Utilities.Colored("Kit", Utilities.secondaryColor), Find<Button>("Unit_2").Text);
    }

    [Fact]
    public void TheEditorHoldsTwentyFiveAndRatesThem()
    {
        var editor = RetinueCustomizationMenu.Create();
        var side = new ActionCharacterData();
        var levy = Factions.GetUnit("br-levy")!;
        Canvas.Add(editor.Node);
        editor.Open(side);

        editor.OnPersonSelected("nobody");
        // Thirty picks are made and the last five must be refused.
        for (int i = 0; i < 30; i++) editor.OnWarriorSelected(levy.id);
        Assert.Equal(25, side.retinue.Count);

        // These three taps take the count from 25 to 23. The same name can be tapped twice because
        // the rows are numbered afresh after a removal.
        Tap("CommanderBtn", "Unit_0", "Unit_0");
        // The commander counts with attack plus defence, and so does each of the 23 levies left.
        int own = Utilities.GetAttackRating(side.character.skills, side.inventory) + Utilities.GetDefenseRating(side.character.skills, side.inventory);
        Expect("Retinue (23/25)", $"Rating: {own + 23 * (levy.attackRating + levy.defenseRating):n0}");
    }

    // What an empty list says in place of its rows wraps in a narrow column at the rows' size, rather than shrink to a
    // smaller print than everything beside it.
    [Fact]
    public void AnEmptyListsLongLineWrapsAtTheRowsSize()
    {
        var list = RetinueDisplay.Create();
        Canvas.Add(list.View.Wide(300f));
        list.Init("Hero", "Recruits", [], 5, shouldDisplayPartySize: true, shouldPlayClickSounds: false,
            emptyText: "Nobody left to hire. More come in a few days.");
        // Lets the layout run before any line is measured.
        Frames(2);

        // The commander's row serves as the measure for the size that the empty text has to keep.
        var row = Find<Button>("CommanderBtn").Label.DrawnLines().Single().Height;
        var lines = Find<Label>("Empty").DrawnLines();
        // Guards the test itself: a text that fits on one line would have the right height without
        // ever having wrapped.
        Assert.True(lines.Count > 1, "The line fits on one line, so the column does not show the fault.");
        Assert.All(lines, line => Assert.Equal(row, line.Height, 0.5f));
    }

    private RetinueDisplay List(List<GenUnitData> units)
    {
        var list = RetinueDisplay.Create();
        Canvas.Add(list.View);
        list.Init("Hero", "Retinue", units, 5, shouldDisplayPartySize: true, shouldPlayClickSounds: false);
        return list;
    }
}
