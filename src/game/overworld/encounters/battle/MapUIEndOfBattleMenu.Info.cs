/*
 * Fills the info sheet and sets up the capture button for the party that Select has just chosen.
 * Membership of the prisoner list decides between the release view and the capture view, and
 * FateOf words the outlook for parties not in that list. The text reflects the moment it was
 * built, so a change to the lists or marks has to be followed by another Select.
 */
namespace Vantrel.Game.Overworld.Encounters;

// The sheet of the selected party.
public sealed partial class MapUIEndOfBattleMenu
{
    private void ShowInfo(Wanderer party)
    {
        bool isOurs = prisonerWanderers.Contains(party);
        var (fate, color) = isOurs ? ("This party is your prisoner.", Utilities.goodColor) : FateOf(party);
        var text = new SummaryText().H1(party.GetPartyName()).Paragraph(fate, color);
        // The price is left out where no attempt is possible: for the player's prisoners, for
        // escaped parties and for the player's own faction.
        if (!isOurs && !HasEscaped(party) && party.data.factionId != Player.data.factionId) new CaptureTerms(Player, party).Describe(text);

        text.H3($"Faction: {Factions.GetFormattedNameOfFaction(party.data.factionId, true)}").Item("Total Rating", $"{party.GetMaxTotalRating():n0}");
        if (party.HasRetinue()) text.Item("Retinue", string.Join(", ", party.Retinue.Select(unit => unit.GetRecordName())));
        view.Info.Text = text.ToString();

        // Releasing is open whenever the party is in the prisoner list, while capturing and
        // seizing depend on CanTake.
        view.Capture.Text = isOurs ? "Release" : party.IsPrisoner() ? "Seize" : "Capture";
        (view.Capture.Icon.Sprite, view.Capture.Interactable) = (isOurs ? null : UIManager.Instance.GetIcon("dice"), isOurs || CanTake(party));
    }

    /// <summary>
    /// The order of the tests matters. Escape comes first because it overrides every other fate,
    /// and a captor is considered before the party's own faction, so a party of the player's
    /// faction held by someone else is reported as captured.
    /// </summary>
    private (string, Color) FateOf(Wanderer enemy)
    {
        bool wasFreed = WasFreed(enemy);
        if (HasEscaped(enemy)) return ("This party has escaped.", Utilities.badColor);
        if (!wasFreed && enemy.GetCaptor() is { } captor) return FateInTheHandsOf(captor);
        if (enemy.data.factionId == Player.data.factionId) return ("This party is from your faction.", Utilities.playerColor);
        return wasFreed
            ? ("This party will be freed if not captured.", Utilities.respectfulColor)
            : ("This party will escape if not captured.", Utilities.waryColor);
    }

    /// <summary>
    /// The warning about relations appears under the same conditions as the penalty in
    /// SeizeEnemyConfirmed: the captor's faction is not the player's and can have diplomacy. Keep
    /// the two in step.
    /// </summary>
    private (string, Color) FateInTheHandsOf(Wanderer captor)
    {
        string taken = $"This party was captured by {captor.GetPartyName()}";
        if (captor.data.factionId == Player.data.factionId) return ($"{taken} of your faction.", Utilities.trustedColor);
        return Factions.FactionCanHaveNoDiplomacy(captor.data.factionId)
            ? ($"{taken}.", Utilities.antagonisticColor)
            : ($"{taken}. Seizing them anyway will lower relations with {captor.Faction.data.name}.", Utilities.hostileColor);
    }
}
