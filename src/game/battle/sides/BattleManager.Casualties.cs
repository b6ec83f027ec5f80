/*
 * Turns the hits and falls that fighters raise as events into report entries, side counts, HUD
 * messages and reinforcements. Enlist connects a fighter to these handlers, and HopperDied then
 * drives the rest: it counts the fall, credits the killer, and either ends the battle or sends in
 * the next fighter. If the fallen one was its side's active fighter, PassOn picks an heir.
 */
namespace Vantrel.Game.Battle;

// Blows and falls, as the fighters report them.
public sealed partial class BattleManager
{
    private const float ReinforcementDistance = 1.5f;
    private const int SkillUpSound = 6;

    private BattleSide SideOf(Hopper hopper) => Sides[hopper.side == FightSide.P1 ? 0 : 1];

    private BattleSide OpponentsOf(Hopper hopper) => Sides[1 - SideOf(hopper).Index];

    /// <summary>
    /// BattleSide calls this only on a pooled body's first use. Subscribing again on reuse would
    /// count each hit and fall twice.
    /// </summary>
    private void Enlist(Hopper hopper)
    {
        hopper.die += HopperDied;
        hopper.getHit += actionCamera.CharacterHit;
        hopper.getHit += Hit;
        hopper.skillIncreased += SkillIncreased;
    }

    private void Hit(Hopper victim, WeaponHit hit)
    {
        if (hit.Attacker is not { } attacker) return;
        bool isRanged = hit.weapon is { hopper: null };
        // A weapon with no holder has left the hand. The attacker's body may since have been
        // reused for another fighter, with a new indexInList, so the credit follows the index that
        // the weapon carries.
        OpponentsOf(victim).Report[isRanged ? hit.weapon!.lastHopperIndexInList : attacker.indexInList].damage += hit.damage;
        if (attacker != PlayerHopper) return;

        if (isRanged) ui.hud.events.ReportRangedDamageDealt(hit.damage);
        var skill = isRanged ? Skill.Ranged : hit.weapon is null ? Skill.Unarmed : attacker.GetCurrentAttackSkill();
        attacker.TryLevelProfieciencyFromAttack(skill, hit.damage, hit.critical);
    }

    private void SkillIncreased(Hopper hopper, Skill skill, int increase)
    {
        if (hopper != PlayerHopper) return;
        ui.hud.events.ReportPlayerSkillIncrease(skill, increase);
        SoundManager.Instance.Notification(SkillUpSound);
    }

    private void HopperDied(Hopper hopper, Hopper? killer)
    {
        var side = SideOf(hopper);
        // Health of exactly 0 is a knock-out and below 0 a death, the same scale as
        // BattleSideEntry.Health.
        bool knockedOut = !HoppersCanBeKilled || hopper.character.health == 0;
        // Must be read before input is switched off on the next line, since PassOn hands this
        // state to the heir.
        bool wasSteered = hopper == PlayerHopper && hopperManager.playerCanInput;
        if (hopper == PlayerHopper) hopperManager.ToggleInput(false);
        // Comes before the end check and the reinforcement: it lowers HoppersAlive, sets
        // LastFallen and queues the body that SpawnNextHopper may reuse.
        side.CountFall(hopper, knockedOut);
        hopper.SetKnockedOut(knockedOut);

        ui.hud.events.ReportCasualty(hopper, killer, PlayerHopper, knockedOut, victimOnPlayerSide: side.Index == playerSide);
        ShowCounts(side);
        (side.Index == 0 ? p1HopperDied : p2HopperDied)?.Invoke();
        if (killer is not null) CountKill(killer, knockedOut);

        // HoppersAlive includes those still waiting, so 0 means that there are no reserves either.
        if (side.HoppersAlive == 0)
        {
            EndBattle(side);
            return;
        }
        // With 10 fighters a side and a buffer of 5, up to 15 bodies are used before the oldest
        // fallen one is taken again.
        side.SpawnNextHopper(maxBattleSideSize + ragdollBuffer, side.Index == 0 ? maxX + ReinforcementDistance : minX - ReinforcementDistance);
        // Follows the reinforcement, so that an heir is standing even when the last fighter on the
        // field has just fallen.
        if (hopper == side.ActiveHopper) PassOn(side, wasSteered);
    }

    private void CountKill(Hopper killer, bool knockedOut)
    {
        SideOf(killer).Report[killer.indexInList].kills++;
        // The report counts knock-outs as kills, but the achievement needs a death dealt by the
        // player in a campaign.
        if (killer == PlayerHopper && IsCampaign && !knockedOut) AchievementManager.Instance.AddProgress(AchievementIds.ATrailOfBodies, 1);
    }

    /// <summary>Someone else takes the fallen fighter's place on the HUD and, if it was theirs, in the player's hands.</summary>
    private void PassOn(BattleSide side, bool wasSteered)
    {
        // Compared before SetActiveHopper replaces the side's active fighter with the heir.
        bool wasPlayer = side.ActiveHopper == PlayerHopper;
        var heir = side.GetRandomAlive()!;
        SetActiveHopper(side, heir);
        UpdateActionCameraTarget();
        if (!wasPlayer) return;

        hopperManager.ResetPlayerHopper();
        hopperManager.SetPlayerHopper(heir);
        hopperManager.InitPlayerHopper();
        hopperManager.ToggleInput(wasSteered);
    }
}
