/*
 * Keeps the running counts that decide whether a faction may raise another party and whether it
 * still exists. Party counts move by one as parties join or leave, while locations and maximums
 * are counted afresh whenever a location changes hands. Each loss ends with a test that destroys
 * the faction once it has neither parties nor places, so the counts must be up to date before that
 * test runs.
 */
namespace Vantrel.Game.Overworld.Actors;

// How many settlements and parties the faction has, and how many parties it may field.
public sealed partial class FactionCampaignAI
{
    private const int MercenaryOdds = 5;

    public int locationCount;
    public int wandererCount;
    public int wandererMaxCount;
    public int warriorCount;
    public int warriorMaxCount;
    public int workerCount;
    public int merchantCount;
    public int nobleCount;
    public int beggarCount;
    public int civilianMaxCount;

    public int GetCivilianCount() => workerCount + merchantCount + nobleCount + beggarCount;
    /// <summary>
    /// Rebels never recruit by this test, however much room they have.
    /// </summary>
    public bool CanRecruitWanderer() => factionId != Factions.rebelFactionId && wandererCount < wandererMaxCount;
    public bool CanRecruitWarrior() => warriorCount < warriorMaxCount;
    public bool CanRecruitCivilian() => GetCivilianCount() < civilianMaxCount;
    /// <summary>
    /// Rolls anew on each call, so two calls in a row may disagree.
    /// </summary>
    public bool CanRecruitMercenary() => CanRecruitWarrior() && Rng.Range(0, MercenaryOdds) == 0;
    public bool HasWanderersOfAmount(CountCondition condition, int amount) => Meets(wandererCount, condition, amount);
    public bool HasLocationsOfAmount(CountCondition condition, int amount) => Meets(locationCount, condition, amount);

    /// <summary>
    /// Starts from zero each time, so it can be called again without counting twice. Shares are
    /// summed before rounding: three places worth 0.4 each allow one more warrior party, where
    /// rounding each alone would allow none.
    /// </summary>
    public void UpdateLocationAndMaxWanderersCount()
    {
        float warriorShare = 0f, civilianShare = 0f;
        locationCount = 0;
        foreach (var location in mapManager.locations)
        {
            if (location.data.factionId != factionId) continue;
            locationCount++;
            warriorShare += location.Rules.WarriorShare;
            civilianShare += location.Rules.CivilianShare;
        }
        bool active = faction.data.status == FactionStatus.Active;
        // A faction that isn't active may field one warrior party and no civilians, whatever it
        // owns.
        warriorMaxCount = active ? faction.baseWarriorCount + Calc.Round(warriorShare) : 1;
        civilianMaxCount = active ? faction.baseCivilianCount + Calc.Round(civilianShare) : 0;
        wandererMaxCount = warriorMaxCount + civilianMaxCount;
    }

    public void WandererJoined(MapCharacterData data, bool addToUniqueCharacters)
    {
        if (addToUniqueCharacters) faction.data.personIds.Add(data.guid);
        Tally(data.type, 1);
    }

    /// <summary>
    /// The map manager handles the departure while the party is still counted. The test for an
    /// empty faction has to come after the tally, or the last party's exit would go unnoticed.
    /// </summary>
    public void WandererLeft(MapCharacterData data, out bool uniqueCharacterWasRemoved)
    {
        mapManager.MapCharacterDiedOrLeftFaction(data, out uniqueCharacterWasRemoved);
        Tally(data.type, -1);
        DissolveIfNothingIsLeft();
    }

    /// <summary>
    /// A party that is already pooled is ignored, so despawning it doesn't lower the counts.
    /// </summary>
    public void WandererDespawned(MapCharacterData data)
    {
        if (data.onMapData.status != OnMapStatus.Pooled) WandererLeft(data, out _);
    }

    public void LocationGained() => UpdateLocationAndMaxWanderersCount();

    /// <summary>
    /// Recounts before testing, since the test reads the stored number of locations.
    /// </summary>
    public void LocationLost()
    {
        UpdateLocationAndMaxWanderersCount();
        DissolveIfNothingIsLeft();
    }

    /// <summary>
    /// Only major, minor and bandit factions can dissolve, and the rebels and the player's faction
    /// are exempt even with nothing left.
    /// </summary>
    public bool FactionShouldBeDestroyed() =>
        faction.type is FactionType.Major or FactionType.Minor or FactionType.Bandit
        && factionId != Factions.rebelFactionId && factionId != Factions.playerFactionId
        && wandererCount <= 0 && locationCount <= 0;

    /// <summary>
    /// Destroyed is the only value that has an effect here; any other is ignored.
    /// </summary>
    public void SetFactionStatus(FactionStatus status)
    {
        if (status == FactionStatus.Destroyed) mapManager.DestroyFaction(faction);
    }

    private void DissolveIfNothingIsLeft()
    {
        if (FactionShouldBeDestroyed()) SetFactionStatus(FactionStatus.Destroyed);
    }

    /// <summary>
    /// Monsters count as warriors. Types without a case change only the total, so wandererCount can
    /// be higher than warriors and civilians together.
    /// </summary>
    private void Tally(MapCharacterType type, int change)
    {
        wandererCount += change;
        switch (type)
        {
            case MapCharacterType.Warrior or MapCharacterType.Monster: warriorCount += change; break;
            case MapCharacterType.Worker: workerCount += change; break;
            case MapCharacterType.Merchant: merchantCount += change; break;
            case MapCharacterType.Noble: nobleCount += change; break;
            case MapCharacterType.Beggar: beggarCount += change; break;
        }
    }

    private static bool Meets(int count, CountCondition condition, int amount) => condition switch
    {
        CountCondition.Equals => count == amount,
        CountCondition.LessThan => count < amount,
        CountCondition.MoreThan => count > amount,
        _ => false,
    };
}
