/*
 * Handles the capture button, which captures or seizes an enemy party or releases a prisoner. A
 * capture goes through the dice modal and a release through a confirmation, and their outcomes
 * move the party between the menu's two lists. A captured party becomes the player's prisoner in
 * the game world only when Continue runs; price, relations and a release take effect at once.
 */
namespace Vantrel.Game.Overworld.Encounters;

// Capturing, seizing and releasing.
public sealed partial class MapUIEndOfBattleMenu
{
    /// <summary>
    /// Decides whether the button is enabled. Nothing checks these conditions again after the
    /// click, so Pay relies on them.
    /// </summary>
    private bool CanTake(Wanderer enemy) =>
        new CaptureTerms(Player, enemy) is { HasShackles: true, HasPower: true }
        && availablePrisonerSlots > 0
        && enemy.data.factionId != Player.data.factionId
        && !HasEscaped(enemy)
        && !(enemy.IsPrisoner() && hasAttemptedToSeizeEnemy);

    private void CaptureButtonClicked()
    {
        // The selection is not null here, since Select shows the button only while a party is
        // selected.
        if (prisonerWanderers.Contains(selected!)) ReleasePrisoner(selected!);
        else CaptureEnemy(selected!);
    }

    private void CaptureEnemy(Wanderer enemy)
    {
        SoundManager.Instance.UI(UISound.Confirm);
        var terms = new CaptureTerms(Player, enemy);
        string title = enemy.IsPrisoner() ? "Attempt to seize prisoner" : "Attempt to capture party";
        GameManager.Instance.diceRollModal.Open(title, terms.Check(), Utilities.GetRandomSeed()).Then((hasRolled, rollSuccessful) =>
        {
            // Closing the modal without rolling costs nothing and leaves the party available.
            if (hasRolled) CaptureEnemyConfirmed(enemy, terms, rollSuccessful);
        });
    }

    private void CaptureEnemyConfirmed(Wanderer enemy, CaptureTerms terms, bool rollSuccessful)
    {
        Player.TryLevelUpSkill(Skill.Chainmastery, rollSuccessful ? 2f : 1f);
        terms.Pay();
        // Runs before the party changes lists, because a successful seizure must first take it
        // from its captor.
        if (enemy.GetCaptor() is { } captor) SeizeEnemyConfirmed(enemy, captor, rollSuccessful);
        // Applies to a failed attempt too, but only if the party was one of the losers' freed
        // prisoners.
        ChangeRelationsIfFreed(enemy, Utilities.capturePrisonerRelationDecrease);

        // A failed roll leaves the party in the enemy list, marked so that it cannot be tried
        // again.
        if (rollSuccessful) Move(enemy, enemyWanderers, prisonerWanderers);
        else escapedWandererIds.Add(enemy.data.id);
        Select(enemy);
    }

    private void SeizeEnemyConfirmed(Wanderer enemy, Wanderer captor, bool rollSuccessful)
    {
        // Set whatever the roll, so one seizure can be attempted each time the menu opens.
        hasAttemptedToSeizeEnemy = true;
        if (rollSuccessful) captor.RemovePrisoner(enemy);

        int faction = captor.data.factionId;
        if (faction != Player.data.factionId && !Factions.FactionCanHaveNoDiplomacy(faction))
            mapManager.UpdatePlayerRelationsWithFaction(faction, Utilities.capturePrisonerRelationDecrease, false);
    }

    private void ReleasePrisoner(Wanderer prisoner)
    {
        SoundManager.Instance.UI(UISound.Click);
        GameManager.Instance.binaryChoiceModal.Confirm(
            "Releasing this prisoner will not give you back the resources lost to capture them. Are you sure?", "Yes, release", "No, go back",
            () => ReleasePrisonerConfirmed(prisoner));
    }

    private void ReleasePrisonerConfirmed(Wanderer prisoner)
    {
        SendAway(prisoner);
        Move(prisoner, prisonerWanderers, enemyWanderers);
        // Without this mark the released party, now back in the enemy list, could be captured
        // again.
        escapedWandererIds.Add(prisoner.data.id);
        Select(prisoner);
    }

    private static void Move(Wanderer party, List<Wanderer> from, List<Wanderer> to)
    {
        from.Remove(party);
        to.Add(party);
    }
}
