/*
 * Draws a panel with a title, one objective line and two sets of key hints. It starts with the
 * keys for fetching a weapon, and ShowFightingKeys swaps them for the fighting set, with no method
 * to swap back. ShowScheme chooses the leap keys within the fighting set and may be called while
 * that set is still hidden.
 */
namespace Vantrel.Game.Activities;

/// <summary>What the player is to do next, over the keys that will do it.</summary>
internal sealed class ObjectivesDisplay : Widget
{
    private const float PanelWidth = 560f, LineGap = 4f;

    private readonly Label objectivesTitleText = Kit.Label("Title", TextStyle.H2).OneLine();
    private readonly Label objectivesText = Kit.Label("Text", TextStyle.H3).OneLine();
    /// <summary>
    /// Both lines sit in the same column, and ShowScheme leaves one active: Q and E for buttons, W
    /// and S for swiping.
    /// </summary>
    private readonly KeyLine buttonJumps = new("Leap", "Q", "E"), swipeJumps = new("Leap", "W", "S");
    private readonly Widget fetchingKeys, fightingKeys;

    public ObjectivesDisplay() : base(nameof(ObjectivesDisplay))
    {
        fetchingKeys = Keys([new("Hop", "A", "D")], [new("Pick up", "F")]);
        fightingKeys = Keys(
            [new("Strike", Key.Up, Key.Left, Key.Down), new("Block", Key.Right), new("Stance", "Space")],
            [new("Hop", "A", "D"), buttonJumps, swipeJumps, new("Kick", "C")]).Hidden();
        Add(Kit.Plate(objectivesTitleText, objectivesText, Kit.Divider().Margined(new Edges(0f, LineGap)), fetchingKeys, fightingKeys)
            .Spaced(LineGap).Padded(26f, 18f).Wide(PanelWidth));
    }

    /// <summary>
    /// Only the text goes through FormatText, since callers put marks such as [h] in it; the title
    /// is shown as given.
    /// </summary>
    public void SetObjective(string title, string text)
    {
        (objectivesTitleText.Text, objectivesText.Text) = (title, Utilities.FormatText(text));
        objectivesText.Punch();
    }

    public void ShowFightingKeys() => (fetchingKeys.Active, fightingKeys.Active) = (false, true);

    public void ShowScheme(bool buttons) => (buttonJumps.Active, swipeJumps.Active) = (buttons, !buttons);

    private static Widget Keys(KeyLine[] left, KeyLine[] right) => Kit.Row(Kit.Column(left).Spaced(LineGap).Grow(), Kit.Column(right).Spaced(LineGap).Grow());
}
