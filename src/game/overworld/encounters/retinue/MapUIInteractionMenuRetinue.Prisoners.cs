/*
 * Runs the attempts to win over a prisoner or a captive party. Both entry points hand Attempt
 * their terms, a price in power, a head count and what to do on success. Attempt works out the
 * difficulty, opens the dice modal and, after a throw, pays the cost before it acts on the result.
 * Success leads into the same Recruit and RecruitParty steps that paid hiring uses; failure closes
 * the page.
 */
namespace Vantrel.Game.Overworld.Encounters;

// Talking prisoners round. Once the die is thrown, it costs power and morale whatever comes of it.
public sealed partial class MapUIInteractionMenuRetinue
{
    private const int MoraleLostOnSuccess = 3, MoraleLostOnFailure = 1;

    private Wanderer Prisoner => interactionMenu.npc!;

    // A noble whose realm still stands will not change sides: a lord while it holds a settlement, its ruler while it
    // also has another party in the field.
    private bool PrisonerHasCauseToHope()
    {
        var realm = FactionCampaignAIManager.Instance.ais[npc.factionId];
        return npc.factionRank switch
        {
            FactionRank.Lord => Map.FactionHasLocation(npc.factionId),
            FactionRank.Leader => realm.HasWanderersOfAmount(CountCondition.MoreThan, 1) && realm.HasLocationsOfAmount(CountCondition.MoreThan, 0),
            _ => false,
        };
    }

    private void AttemptToRecruitUnit() => Attempt(Persuasion.OfUnit, unitCost, heads: 1, () =>
    {
        // The notice goes out first because Recruit can reopen the page and read npc afresh, after
        // which the recruit could no longer be named from here.
        NotificationManager.Instance.PlayerRecruitedRetinueUnit(SelectedUnit ?? npc.fallback!);
        if (Recruit()) Close();
    });

    private void AttemptToRecruitParty() => Attempt(Persuasion.OfParty, partyCost, heads: 1 + Prisoner.Retinue.Count, RecruitParty);

    /// <summary>
    /// A captive is taken off its captor's prisoners; a party without a captor is set routing from
    /// where it stands.
    /// </summary>
    private static void SetFree(Wanderer party)
    {
        if (party.GetCaptor() is { } captor) captor.RemovePrisoner(party);
        else party.StartRouting(party.Position.X, party.Position.Y);
    }

    private void Attempt(Persuasion persuasion, int price, int heads, Action won)
    {
        int tier = SelectedUnit?.GetTier() ?? Utilities.GetTierFromLevel(npc.character.level);
        // The rank is the party leader's even when a common unit is selected. A tier 4 sapient
        // unit under an unranked leader gives 4 * 1.5 + 3 = 9, plus 0 to 4 for luck.
        int difficulty = persuasion.Difficulty(tier, Prisoner.IsSapient(), isCommander: SelectedUnit is null, npc.factionRank, Map.GetWeekSeed());
        var attribute = Utilities.GetParentAttribute(Skill.Leadership);
        var check = new SkillCheckInfo(difficulty, attribute, Player.Leader.skills.GetLevelOfSkill(attribute));
        Game.diceRollModal.Open(persuasion.Title, check, Utilities.GetRandomSeed()).Then((hasRolled, rollSuccessful) =>
        {
            if (!hasRolled) return;
            PayForAttempt(persuasion, price, heads, rollSuccessful);
            if (rollSuccessful) won();
            else Close();
        });
    }

    private void PayForAttempt(Persuasion persuasion, int price, int heads, bool succeeded)
    {
        Player.TryLevelUpSkill(Skill.Leadership, succeeded ? persuasion.Practice : persuasion.Practice / 2f);
        interactionMenu.AddPowerSpentByPlayer(price);
        Player.StartEffect(new MapCharacterEffect(MapCharacterEffectType.InteractedWithPrisoner, targetId: -1, duration: 0, persuasion.CoolDownDays));

        // A leader with four units makes five heads, so success costs 15 morale and failure 5.
        int morale = -heads * (succeeded ? MoraleLostOnSuccess : MoraleLostOnFailure);
        Player.ChangeMorale(morale, logPlayerMoraleChange: true);
        NotificationManager.Instance.PlayerMoraleChanged(morale);
    }
}
