/*
 * Places the icons of a battle's two sides, keeps their strength up to date and plays the popups
 * and sounds. LineUp picks the places and passes each side led by a party to
 * InitializeBattleSideUI, which moves the leader, gathers the allies on it and refreshes the
 * figures. PresentTurnEffects shows the outcome of a turn, but only for battles the player can
 * see.
 */
namespace Vantrel.Game.Overworld.Actors;

// What the player sees and hears of a battle.
public sealed partial class MapBattleSimulator
{
    private const float SiegeStandOff = 0.5f;
    private const int MaxGlancingDamage = 9;
    private static readonly Vector2 SiegeHeadlineLift = new(0f, 0.4f);

    /// <summary>
    /// A party has to be identified to count as seen; for a settlement being visible is enough.
    /// </summary>
    private bool IsSeen(OWBattleParticipantData p) =>
        IsLocation(p) ? GetLocation(p).visibleToPlayer : GetWanderer(p).visibleToPlayer == VisibilityState.Identified;

    private bool IsSeen(OWBattleData battle) => IsSeen(battle.attackers.leader) || IsSeen(battle.defenders.leader);

    private Vector2 PositionOf(OWBattleParticipantData p) => (IsLocation(p) ? GetLocation(p).Tr : GetWanderer(p).Tr).Position;
    private Vector2 IconPositionOf(OWBattleParticipantData p) => (IsLocation(p) ? GetLocation(p).icon : GetWanderer(p).icon.Tr).Position;
    private Vector2 Midpoint(OWBattleData battle) => (PositionOf(battle.attackers.leader) + PositionOf(battle.defenders.leader)) / 2f;

    /// <summary>Stands the two sides face to face, or the besiegers beside the walls.</summary>
    private void LineUp(OWBattleData battle, bool leftWhenLevel)
    {
        // One side must be led by a party. In a siege that makes first the besieger and second the
        // settlement.
        var first = SideLedBy(battle, OWBattleEntityType.Wanderer)!;
        var second = first == battle.attackers ? battle.defenders : battle.attackers;
        float gap = PositionOf(second.leader).X - PositionOf(first.leader).X;
        // With first at x 4 and second at x 7 the gap is 3, so first stands on the left. At equal
        // x the caller decides.
        bool isLeft = gap > 0f || (gap == 0f && leftWhenLevel);

        if (IsLocation(second.leader))
        {
            // A besieger coming from the left of a settlement at x 10 is anchored at 9.5.
            var anchor = PositionOf(second.leader) + new Vector2(isLeft ? -SiegeStandOff : SiegeStandOff, 0f);
            InitializeBattleSideUI(first, anchor, isLeft, isLocationBattle: true);
            // The settlement itself stays put, so only its allies are moved.
            AbsorbAlliesUI(second);
            RefreshBattleSideUI(second);
            return;
        }
        InitializeBattleSideUI(first, Midpoint(battle), isLeft, isLocationBattle: false);
        InitializeBattleSideUI(second, Midpoint(battle), !isLeft, isLocationBattle: false);
    }

    private void InitializeBattleSideUI(OWBattleSideData side, Vector2 anchorPosition, bool isLeft, bool isLocationBattle)
    {
        GetWanderer(side.leader).SetIconBattlePosition(anchorPosition, false, isLeft, isLocationBattle);
        // The allies take the position of the leader's icon, so the leader has to be placed first.
        AbsorbAlliesUI(side);
        RefreshBattleSideUI(side);
    }

    private void AbsorbAlliesUI(OWBattleSideData side)
    {
        foreach (var ally in side.allies) GetWanderer(ally).SetIconBattlePosition(IconPositionOf(side.leader), true, false, false);
    }

    private void RefreshBattleSideUI(OWBattleSideData side)
    {
        var sums = OWBattleUIAggregator.Compute(side);
        // A settlement shows its health beside its name only, so it returns before the health bar.
        if (IsLocation(side.leader))
        {
            GetLocation(side.leader).icon.UpdateNameInBattle(sums.currentHealth);
            return;
        }
        var icon = GetWanderer(side.leader).icon;
        icon.UpdateNameInBattle(sums.currentHealth);
        icon.UpdateHealthBar(sums.HealthRatio);
    }

    private void PresentTurnEffects(OWBattleData battle, int attackerDamage, int defenderDamage, bool battleEnded)
    {
        if (!IsSeen(battle)) return;
        // Each side shows the damage dealt by the other, hence the crossed arguments.
        ShowDamage(battle.attackers.leader, defenderDamage);
        ShowDamage(battle.defenders.leader, attackerDamage);
        // Two blows of 9 or less sound like a miss, one of 10 like a hit, and the end of a battle
        // like a hit whatever the damage.
        if (battleEnded || Math.Max(attackerDamage, defenderDamage) > MaxGlancingDamage)
            SoundManager.Instance.HitFlesh(DamageType.Pierce, battleEnded, Midpoint(battle));
        else
            SoundManager.Instance.HitWhiff(MaterialType.None, Midpoint(battle));
    }

    private void ShowDamage(OWBattleParticipantData leader, int damage)
    {
        // A battle is seen if either leader is, so each leader is tested again to keep a hidden
        // one's losses hidden.
        if (!IsSeen(leader)) return;
        PopupManager.Instance.DisplayPopup($"-{damage:n0}", Utilities.bodyDamageColor, IconPositionOf(leader), Utilities.popupDuration);
    }

    private static void Announce(string text, Vector2 position, Wanderer drawsSword)
    {
        Popup(text, Color.White, position);
        SoundManager.Instance.Sheathe(0, drawsSword.Tr.Position);
    }

    private static void Popup(string text, Color color, Vector2 position) =>
        PopupManager.Instance.DisplayPopup(text, color, position, Utilities.importantPopupDuration);
}
