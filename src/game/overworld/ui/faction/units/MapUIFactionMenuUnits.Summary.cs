/*
 * Fills the summary of the selected party and disbands it on request. A confirmed disbanding hands
 * the party to the wanderer faction, posts a notice and redraws the lists.
 */
namespace Vantrel.Game.Overworld.UI;

// Inspecting and disbanding the selected party.
public sealed partial class MapUIFactionMenuUnits
{
    private void UpdateSummary()
    {
        retinueSummary.InitAsWanderer(Party, RetinueSummary.ShowActivity);
        view.Disband.Interactable = CanCommandParty;
    }

    private void ViewRetinueButtonClicked()
    {
        Game.selectionModal.OpenAsPreviewRetinue(Party).Then((_, _) => { });
        Play(UISound.Open);
    }

    private void DisbandButtonClicked()
    {
        Game.binaryChoiceModal.Confirm("This unit and its retinue will be disbanded, are you sure?", "Yes, disband", "No, go back", ConfirmedDisband);
        Play(UISound.Click);
    }

    private void ConfirmedDisband()
    {
        // Party is looked up by list position, so it is held here before the list changes under
        // it.
        var (party, wanderers) = (Party, Factions.WandererFaction());
        // A missing or empty fallback name gives way to the leader's.
        string name = party.data.fallback?.name is { Length: > 0 } unitName ? unitName : party.Leader.name;
        Map.ChangeWandererFaction(party, wanderers.id);
        NotificationManager.Instance.SimpleText($"{name} joined {Utilities.Colored(wanderers.data.nameShort, Factions.GetFactionColor(wanderers.id))}");

        // LoadUnits redraws the lists it has and does not fetch them again, so the party must be
        // taken out by hand first.
        groupSelected.Items.Remove(party);
        LoadUnits();
    }
}
