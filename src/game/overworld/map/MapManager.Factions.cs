/*
 * Moves parties and settlements from one faction to another and keeps the faction AIs, ranks,
 * colours, quests and battles in step. ChangeWandererFaction does this for one party; for the
 * player's it goes on to ChangePlayerAllegiance, which may merge the whole old faction by calling
 * ChangeWandererFaction for each living member left in it. The other methods deal with a fallen
 * faction, a lost leader and fights that a new peace has made pointless.
 */
namespace Vantrel.Game.Overworld;

// Changes of allegiance, and keeping the map in step with them.
public sealed partial class MapManager
{
    private const string UnfoundedEmblemId = "wanderers";

    public void ChangeWandererFaction(Wanderer wanderer, int newFactionId)
    {
        var data = wanderer.data;
        var oldFactionId = data.factionId;
        // The old faction is told first, while the record still holds its id and the party's old
        // rank. Whether the party was a unique character is carried over to WandererJoined below.
        FactionAIs[oldFactionId].WandererLeft(data, out var wasUnique);

        (data.factionId, data.factionRank) = (newFactionId, FactionRank.Mercenary);
        WearColorsOf(newFactionId, data.character);
        wanderer.factionColor = Factions.GetFactionColor(newFactionId);
        wanderer.icon.Refresh();
        if (wanderer.ai.Enabled) wanderer.ai.SetIdle();

        FactionAIs[newFactionId].WandererJoined(data, wasUnique);
        EventLog.WandererChangedFaction(wanderer, oldFactionId);
        // Must follow the change of record, since it relies on the hero already being in the new
        // faction; it may also replace the Mercenary rank with Leader.
        if (wanderer.IsPlayer()) ChangePlayerAllegiance(oldFactionId, newFactionId);
        StopHostilitiesBetweenFactions(newFactionId, -1);
    }

    public void LocationChangedOwner(int oldFactionId, int newFactionId)
    {
        FactionAIs[oldFactionId].LocationLost();
        FactionAIs[newFactionId].LocationGained();
    }

    /// <summary>Ends battles, raids and plans between factions now at peace. A negative <paramref name="b"/> is any faction.</summary>
    public void StopHostilitiesBetweenFactions(int a, int b)
    {
        // The pair matches in either order. With a = 3 and b = -1, a fight between 3 and 7 stops
        // if they are at peace, while one between 5 and 7 goes on.
        bool ShouldStop(int x, int y) => (x == a || y == a) && (b < 0 || x == b || y == b) && Factions.FactionsAreAtPeace(x, y);

        mapBattleSimulator.StopBattles(ShouldStop);
        foreach (var party in wanderers.Where(party => party.isOnMap && party.IsAlive()))
        {
            // The effect's targetId is an index into locations; one out of range finds nothing,
            // and the raid is left as it is.
            if (party.GetEffect(MapCharacterEffectType.Raided) is { IsActive: true } raid
                && locations.ElementAtOrDefault(raid.targetId) is { } raided
                && ShouldStop(party.data.factionId, raided.data.factionId))
                party.StopActiveEffectsWhenMoving();

            // The player decides on their own plans, and parties in battle were the simulator's to
            // handle above.
            if (!party.IsPlayer() && !party.IsInBattle() && party.ai.Enabled) party.ai.DropPlansAgainst(ShouldStop);
        }
    }

    public void DestroyFaction(Faction faction)
    {
        // Read before the status changes, so destroying the same faction twice logs it once.
        if (faction.data.status == FactionStatus.Active) EventLog.FactionDestroyed(faction.id);
        Factions.RemoveAllFactionDiplomacy(faction.id);
        faction.data.status = FactionStatus.Destroyed;

        if (!Quests.ReadyQuestsAgainstDestroyedFaction(faction.id)) return;
        ui.UpdateActiveQuest();
        UpdateQuestMarkers();
    }

    /// <summary>
    /// Call this while the record still holds the faction and rank being left, because both are
    /// read here. Settlements the character owned are left without an owner.
    /// </summary>
    public void MapCharacterDiedOrLeftFaction(MapCharacterData mapCharacter, out bool uniqueCharacterWasRemoved)
    {
        Factions.RemoveUniqueCharacterFromFaction(mapCharacter.guid, mapCharacter.factionId, out uniqueCharacterWasRemoved);
        if (mapCharacter.factionRank == FactionRank.Leader) ChooseSuccessor(mapCharacter);
        foreach (var location in GetAllLocationsWithOwnerGUID(mapCharacter.guid)) location.data.ownerGUID = null;
    }

    public void UpdateFactionNamesColor(int factionId)
    {
        foreach (var party in wanderers)
            if (party.isOnMap && party.data.factionId == factionId) party.icon.UpdateNameColor();
        foreach (var location in LocationsOf(factionId)) location.icon.UpdateNameColor();
    }

    private void UpdateAllNameColors()
    {
        // Colours for the whole map are redone faction by faction, as the player's change of side
        // can affect parties that did not move.
        foreach (var faction in Factions.factions) UpdateFactionNamesColor(faction.id);
    }

    private void ChangePlayerAllegiance(int oldFactionId, int newFactionId)
    {
        var (hero, ownFaction) = (ActivePlayerWanderer.data, Factions.PlayerFaction().data);
        // Coming to the player's own faction makes the hero its leader and sours relations with
        // the faction left behind. Joining another one while leading an active faction brings that
        // faction along.
        if (newFactionId == Factions.playerFactionId)
        {
            hero.factionRank = FactionRank.Leader;
            ownFaction.leaderGuid = hero.guid;
            if (oldFactionId != newFactionId) Factions.SetFactionRelations(newFactionId, oldFactionId, Utilities.antagonisticThreshold);
        }
        else if (Factions.CurrentPlayerFactionIsActive() && oldFactionId != newFactionId)
        {
            MergeFaction(oldFactionId, into: newFactionId);
        }

        // Reached on both paths: the own faction ends up inactive, named after the hero and with
        // the unfounded emblem. It must come after the merge check, which asks whether the
        // player's faction is active.
        ownFaction.status = FactionStatus.Inactive;
        ownFaction.NameAfter(hero.character.name);
        ownFaction.emblemId = UnfoundedEmblemId;

        Factions.currentPlayerFactionId = newFactionId;
        UpdateAllNameColors();
        ui.RefreshHUD();
    }

    private void MergeFaction(int factionId, int into)
    {
        // The hero already carries the new id and is passed over, so the nested calls don't come
        // back to ChangePlayerAllegiance.
        foreach (var party in wanderers)
            if (party.IsAlive() && party.data.factionId == factionId) ChangeWandererFaction(party, into);
        foreach (var location in LocationsOf(factionId)) location.ChangeOwner(into);
    }

    private void ChooseSuccessor(MapCharacterData leader)
    {
        // The departing leader may still be listed and is left out by record; the player is never
        // made heir. With no warrior left, leaderGuid stays as it was.
        var warriors = GetListOfWarriorWanderersInFaction(leader.factionId, includePlayer: false).FindAll(party => party.data != leader);
        if (warriors.Count == 0) return;

        // Chance decides only between warriors who share the highest rank present; a single one at
        // the top is certain to inherit.
        var topRank = warriors.Max(party => party.data.factionRank);
        var heir = Rng.Pick(warriors.FindAll(party => party.data.factionRank == topRank));
        var faction = Factions.factions[leader.factionId].data;
        heir.data.factionRank = FactionRank.Leader;
        faction.leaderGuid = heir.data.guid;
        Log.Info($"{heir.name} is now the new leader of {faction.name}");
    }

    private static void WearColorsOf(int factionId, CharacterData character) => character.itemColorId = Factions.factions[factionId].data.colorId;
}
