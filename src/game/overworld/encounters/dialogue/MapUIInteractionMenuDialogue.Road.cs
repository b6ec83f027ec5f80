/*
 * Holds the deeds that are possible only with a party met on the road, from attacking and fleeing
 * to tolls and recruiting. RoadDeed maps a proposition to its action, and null means the road has
 * none for it. Fleeing waits for a dice roll and continues in FleeConfirmed; the others act
 * straight away or open another page. Paying a toll or slipping away closes the menu, while a
 * failed flight or a recruitment returns to the talk.
 */
namespace Vantrel.Game.Overworld.Encounters;

// Dealings with a party on the road.
public sealed partial class MapUIInteractionMenuDialogue
{
    private const float SecondsBoughtByToll = 30f;
    private const int LeastShameOfFlight = 3, MostShameOfFlight = 5;

    private Action? RoadDeed(PropositionType proposition) => proposition switch
    {
        PropositionType.Battle => Attack,
        PropositionType.Flee => AttemptToFlee,
        PropositionType.Toll => PayToll,
        PropositionType.RecruitWanderer => RecruitWanderer,
        PropositionType.ManagePrisoner => () => interactionMenu.OpenRetinue(RetinueMenuMode.RecruitPrisoner),
        PropositionType.FreePrisoner => AttemptToFreePrisoner,
        PropositionType.ExecutePrisoner => ExecutePrisoner,
        _ => null,
    };

    private void Attack()
    {
        Play(UISound.Open);
        interactionMenu.OpenAsStartBattle(Party, null);
    }

    private void AttemptToFlee()
    {
        Play(UISound.Open);
        // Seeded by the day, so the seed is the same for another attempt on that day.
        Game.diceRollModal.Open("Attempt to flee", Utilities.GetSkillCheckInfo(PropositionType.Flee, Player, Party), Map.GetDaySeed()).Then(FleeConfirmed);
    }

    private void FleeConfirmed(bool hasRolled, bool rollSuccessful)
    {
        // Power is spent and the attempt remembered once the dice are thrown, whatever they show.
        // Backing out of the roll costs nothing.
        if (hasRolled)
        {
            interactionMenu.AddPowerSpentByPlayer(propositionCost);
            interactionMenu.playerHasAttemptedFleeing = true;
            PractiseRoguery(rollSuccessful);
        }

        if (rollSuccessful) SlipAway();
        else BackToStartPage(Silence, false);
    }

    /// <summary>
    /// Success teaches twice as much as failure; freeing prisoners trains the skill at the same
    /// rate.
    /// </summary>
    private void PractiseRoguery(bool succeeded) => Player.TryLevelUpSkill(Skill.Roguery, succeeded ? 2f : 1f);

    /// <summary>
    /// Sets the map moving and routs the player with the other party's position as reference, at a
    /// loss of 3 to 5 morale. The other party is put to idle so that it does not keep up its
    /// pursuit.
    /// </summary>
    private void SlipAway()
    {
        Map.SetMapPlaying(true);
        Player.StartRouting(Party.Position.X, Party.Position.Y);
        Player.ChangeMorale(-Rng.RangeInclusive(LeastShameOfFlight, MostShameOfFlight), true);
        if (Party.ai.Enabled) Party.ai.SetIdle();
        interactionMenu.Close();
    }

    /// <summary>
    /// Once paid, the other party is made to flee from the player, which keeps the two apart for a
    /// while instead of meeting again at once.
    /// </summary>
    private void PayToll()
    {
        PayGold();
        Party.StopActiveEffectsWhenMoving();
        var flight = Party.ai.fleeState;
        Party.ai.ChangeState(flight);
        // The target and the time are set after the change of state, so that entering the state
        // cannot overwrite them.
        flight.FleeFromWanderer(Player);
        flight.stateTimer = SecondsBoughtByToll;

        // Alms to a beggar raise the player's morale by 1; a toll paid to anyone else improves
        // relations by 1 instead.
        bool isAlms = npc.type == MapCharacterType.Beggar;
        if (isAlms) Player.ChangeMorale(1, true);
        else ChangeRelations(npc, 1);
        PopupManager.Instance.DisplayPopup(isAlms ? "Gave alms!" : "Paid toll!", Color.White, Party.Position, Utilities.importantPopupDuration);
        interactionMenu.Close();
    }

    private void RecruitWanderer()
    {
        // Asked before any gold changes hands, so a refusal for want of room is free.
        if (!Map.FactionCanSpawnWandererType(Factions.currentPlayerFactionId, npc.type))
        {
            BackToStartPage("I fear there is no place for me among your host. Seek me again when you have need for me.");
            return;
        }

        Map.ChangeWandererFaction(Party, Player.data.factionId);
        PayGold();
        interactionMenu.UpdateAvatar(npc, false);
        // The recruit now shares the player's faction, so the menu has to judge the encounter anew
        // before topics are offered again.
        interactionMenu.Reassess();
        BackToStartPage();
    }
}
