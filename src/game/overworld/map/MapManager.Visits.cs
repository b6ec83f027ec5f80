/*
 * Handles a party's arrival at a settlement, starting from the interactedWith event. The player's
 * party gets an offer to join a running siege or the settlement's menu. An AI party may besiege a
 * hostile settlement, or else be hired or spend time in a friendly one, depending on its AI state.
 * Unless it joins or starts a siege, its AI is then told that the target was reached, so that it
 * can go on.
 */
namespace Vantrel.Game.Overworld;

// What happens when a party reaches a settlement.
public sealed partial class MapManager
{
    private const int VisitProsperity = 3;
    private const float MerchantRestockChance = 0.25f;

    public void OnLocationInteractedWith(Location location, Wanderer interacter)
    {
        interacter.lastVisitedLocation = location;
        if (interacter.IsPlayer())
        {
            PlayerEnters(location);
            return;
        }

        var ai = interacter.ai;
        var hostile = Factions.FactionIsHostileToFaction(interacter.data.factionId, location.data.factionId);
        // A siege that can't be joined falls through to the end, so the AI still learns that it
        // has arrived.
        if (hostile && ai.State == ai.conquerState && TryBesiege(location, interacter)) return;
        // Being hired replaces the ordinary visit, so a hired party doesn't alter prosperity on
        // that call.
        if (!hostile && ai.State == ai.wanderState && !TryHire(location, interacter)) SpendTimeIn(location, interacter);

        ai.Enabled = true;
        ai.OnTargetReached();
    }

    /// <summary>
    /// Gives false when the battle has no besieging party to compare with, since the pattern fails
    /// on null.
    /// </summary>
    public bool CanJoinSiege(Wanderer wanderer, OWBattleData siege) =>
        mapBattleSimulator.GetWandererFromLocationBattle(siege) is { data.factionId: var besieger }
        && (besieger == wanderer.data.factionId || Factions.FactionsAreAllied(wanderer.data.factionId, besieger));

    public void PlayerRaidLocation(Location location)
    {
        var (raider, owner) = (ActivePlayerWanderer.data.factionId, location.data.factionId);
        ActivePlayerWanderer.StartRaiding(location);

        // An active faction not yet at war with the owner declares war and pays no separate
        // relations cost here. One already at war, or not active, takes the raid's cost instead.
        if (Factions.CurrentPlayerFactionIsActive() && !Factions.FactionsHaveDiplomaticActionOfType(raider, owner, DiplomaticActionType.War))
            DeclareWar(raider, owner);
        else
            UpdatePlayerRelationsWithFaction(owner, -GetPlayerRelationsWorsenAmountWithFactionFromARaid(owner), false, NoticeSeconds);
        SetMapPlaying(true);
    }

    private void PlayerEnters(Location location)
    {
        SoundManager.Instance.EnterLocation(location.type);
        var siege = location.inBattle ? mapBattleSimulator.GetBattleInvolvingLocation(location) : null;
        // The settlement is marked as fighting but the simulator knows no such battle, so the mark
        // is dropped and the visit goes on as normal.
        if (location.inBattle && siege is null) location.LeaveSimulatedBattle();
        TakeSideFacing(location);

        if (siege is not null)
        {
            OfferToJoin(siege, null, location);
            return;
        }

        // Quests move on before the menu opens, so the menu comes up with their progress already
        // made.
        if (Quests.TryProgressInteractWithLocationQuests(location)) ui.RefreshHUD();
        mapCamera.SetCameraFollow(true);
        ui.OpenInteractionMenuToLocation(location, ActivePlayerWanderer);
    }

    private bool TryBesiege(Location location, Wanderer attacker)
    {
        var battles = mapBattleSimulator;
        // An ongoing battle can only be joined, on the attacking side; a new one starts only when
        // the settlement is at peace.
        if (location.inBattle)
            return battles.GetBattleInvolvingLocation(location) is { } siege
                && CanJoinSiege(attacker, siege)
                && battles.JoinBattle(siege, battles.CreateParticipantFromWanderer(attacker), OWBattleSideType.Attacker);

        battles.StartBattle(battles.CreateParticipantFromWanderer(attacker), battles.CreateParticipantFromLocation(location));
        return true;
    }

    private bool TryHire(Location location, Wanderer visitor)
    {
        var owner = location.data.factionId;
        var isFreeSword = visitor.data.type == MapCharacterType.Warrior && IsWandererFaction(visitor.data.factionId);
        // Conditions run in order, so the owner's AI is asked only about a real free sword at a
        // settlement outside the player's faction.
        if (!isFreeSword || owner == Factions.playerFactionId || !FactionAIs[owner].CanRecruitMercenary()) return false;

        ChangeWandererFaction(visitor, owner);
        if (visitor.visibleToPlayer == VisibilityState.Identified) Popup("Hired!", Color.White, visitor.Position);
        return true;
    }

    private static void SpendTimeIn(Location location, Wanderer visitor)
    {
        var begs = visitor.data.type == MapCharacterType.Beggar;
        // Beggars lower prosperity and others raise it, so each stops at its own end of the scale.
        // Leaving here also skips the merchant's restock below.
        if (begs ? location.data.prosperity <= 0 : location.data.prosperity >= Utilities.maxProsperity) return;

        var change = begs ? -VisitProsperity : VisitProsperity;
        location.SetProsperity(location.data.prosperity + change);
        if (location.visibleToPlayer) ShowProsperityChange(location, change);
        if (visitor.data.type == MapCharacterType.Merchant) visitor.RefreshMerchantInventory(MerchantRestockChance);
    }

    /// <summary>
    /// The format writes the sign out: 3 shows as "+3 Prosperity" and -3 as "-3 Prosperity".
    /// </summary>
    private static void ShowProsperityChange(Location location, int change) =>
        Popup($"{change:+0;-0} Prosperity", change > 0 ? Utilities.goodColor : Utilities.badColor, location.Tr.Position);
}
