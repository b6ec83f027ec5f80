using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>The player has founded a realm on Hollin and stands beside it.</summary>
public abstract class RulerTest : EncounterTest
{
    protected RulerTest()
    {
        Hollin = StagedCampaign.Settlement("Hollin");
        StagedCampaign.PlacePlayerNear(Hollin);
        Hollin.ChangeOwner(Own);
        Map.ui.OpenCreateFactionMenu(Hollin);
        Click("ConfirmBtn");
    }

    protected static int Own => Factions.playerFactionId;
    protected static FactionData Realm => Factions.PlayerFaction().data;
    protected Location Hollin { get; }

    protected static void OpenPage(string page)
    {
        Map.ui.OpenFactionMenu();
        if (CanClick($"Categories/{page}Btn")) Click($"Categories/{page}Btn");
    }

    /// <summary>The texts of the rows on screen whose names begin so, from the top.</summary>
    protected static string[] RowTexts(string prefix) =>
    [
        .. ScreenReader.Labels().Where(label => label.Parent is Button row && row.Name.StartsWith(prefix, StringComparison.Ordinal) && label.Text.Length > 0)
            .OrderByDescending(label => label.Position.Y).Select(label => label.PlainText),
    ];
}
