/*
 * Decides the fate of a beaten party after EndBattle has cleared its casualties. TrySurviveDefeat
 * tries three outcomes in order: a leader who is not dead gets up, a retinue member takes his
 * place, or the party is killed and pooled. Succession swaps the party's data for a new record
 * while the Wanderer itself stays on the map. SufferDefeat then shows the consequences for a party
 * that survived.
 */
namespace Vantrel.Game.Overworld.Actors;

// What becomes of a beaten party: its leader gets up, is succeeded, or takes the party with him.
public sealed partial class Wanderer
{
    /// <summary>Returns false when the party has been wiped off the map.</summary>
    public bool TrySurviveDefeat(Wanderer? opponent, Location? location)
    {
        if (Leader.health >= KnockedOut)
        {
            // The larger value wins, so a leader who still has more health than first aid from 0
            // would give him loses nothing.
            Leader.health = Math.Max(Leader.health, GetHealthAfterFirstAid(KnockedOut));
            return true;
        }

        var successor = GetHighestLevelRetinueUnitIndex();
        if (successor >= 0)
        {
            ReplaceWithRetinueUnit(successor);
            return true;
        }

        ShowWound("Killed!");
        if (IsIdentified) SoundManager.Instance.Death(Leader.male, Position, Leader.race);
        if (opponent != null) KilledByWanderer(opponent);
        else if (location != null) KilledByLocation(location);
        return false;
    }

    /// <summary>The first of the most seasoned members of the leader's own kind, or -1.</summary>
    public int GetHighestLevelRetinueUnitIndex()
    {
        // Starting at level 0 with a strict comparison rules out members rated 0 and lets the
        // first of equals win: levels 0, 4, 7, 7 give index 2.
        var (best, bestLevel) = (-1, 0);
        for (var i = 0; i < Retinue.Count; i++)
        {
            var level = GetLevelAsSuccessor(Retinue[i]);
            if (level > bestLevel) (best, bestLevel) = (i, level);
        }
        return best;
    }

    public void ReplaceWithRetinueUnit(int index)
    {
        var successor = Retinue[index];
        if (GenerateRecord(successor, successor.xp) is not { } record) return;

        // The raid, the death and the unfinished order are settled while data still describes the
        // old leader; after the swap the effects and orders are gone.
        StopActiveEffectsWhenMoving();
        mapManager.MapCharacterDiedOrLeftFaction(data, out _);
        if (data.ai.hasOrder) EventLog.WandererFinishedOrder(this);

        // Keeping the id lets the new leader stand in the old one's place. Faction, fame, morale,
        // retinue and position carry over too, while rank, effects and AI data start afresh.
        record.id = data.id;
        record.factionId = data.factionId;
        record.factionRank = FactionRank.Initiate;
        record.fame = data.fame;
        record.morale = data.morale;
        record.retinue = Retinue;
        record.effects = [];
        record.ai = new MapCharacterAIData();
        record.onMapData = new OnMapData(data.onMapData.status, Position.X, Position.Y);
        // Marks the leader as a promoted unit: HealWanderer copies his health to this unit, and
        // GainXP gives him nothing while it is set.
        record.fallback = successor;
        record.character!.itemColorId = Leader.itemColorId;

        data = record;
        name = Leader.name ?? "";
        // The new record took over the same list, so the index still points at the successor, who
        // must not be both leader and member.
        Retinue.RemoveAt(index);
        Refresh(true);
    }

    public void KilledByWanderer(Wanderer killer)
    {
        if (data.factionId == Factions.playerFactionId) NotificationManager.Instance.WandererKilled(this, killer);
        EventLog.WandererKilled(this, killer);
        // Needs the position where the party fell, so it runs before the party is pooled.
        mapManager.ChangeLocationThreatsAfterBattle(Position.X, Position.Y, killer, this);
        mapManager.PoolWanderer(this);
    }

    public void KilledByLocation(Location location)
    {
        if (data.factionId == Factions.playerFactionId) NotificationManager.Instance.WandererKilledByLocation(this, location);
        EventLog.LocationKilledWanderer(location, this);
        mapManager.PoolWanderer(this);
    }

    private int GetLevelAsSuccessor(GenUnitData member)
    {
        // A member of another type than the leader scores 0, which GetHighestLevelRetinueUnitIndex
        // takes as unfit to succeed.
        if (Factions.GetUnit(member.id) is { } unit) return unit.type == data.type ? Utilities.GetLevelForTier(unit.tier) : 0;
        return Factions.GetPerson(member.id) is { } person && person.type == data.type ? person.character.level : 0;
    }

    private void SufferDefeat(Location? repelledBy)
    {
        ShowWound("Defeated!");
        if (IsIdentified) SoundManager.Instance.Pain(Leader.male, Position, Leader.race);
        if (repelledBy == null) return;
        RoutedByLocation(repelledBy);
        ClearAllPrisoners();
    }

    private void ShowWound(string headline)
    {
        ShowPopup(headline, Color.White, LongPopup, HeadlineHeight);
        if (IsIdentified) MapVFXManager.Instance.SpawnAnimation(icon.Tr.Position, "Blood");
    }
}
