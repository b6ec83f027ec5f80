/*
 * Keeps the player's record and a dictionary of its relationships by guid. InitPlayerData must run
 * when a record is loaded, since lookups read only the dictionary while the list inside the record
 * is what it is rebuilt from. Whatever adds or removes a relationship therefore has to change
 * both.
 */
namespace Vantrel.Game.Data;

/// <summary>Holds the player record of the running campaign, and keeps gold and power within bounds.</summary>
public sealed partial class PlayerDataManager : PersistentSingleton<PlayerDataManager>
{
    private readonly Dictionary<string, PlayerRelationship> relationships = [];

    public PlayerData player = new();

    protected override bool Ticks => false;

    public void InitPlayerData(PlayerData player)
    {
        this.player = player;
        relationships.Clear();
        // If a guid is listed twice, the first entry wins and the later ones are not looked up.
        foreach (var relationship in player.relationships) relationships.TryAdd(relationship.guid, relationship);
    }

    public void ChangeGold(int gold) => player.gold = AddCurrency(player.gold, gold);

    public void ChangePower(int power) => player.power = AddCurrency(player.power, power);

    public PlayerRelationship? GetPlayerRelationship(string? guid) =>
        string.IsNullOrEmpty(guid) ? null : relationships.GetValueOrDefault(guid);

    public int GetPlayerRelationshipValue(string? guid) => GetPlayerRelationship(guid)?.relation ?? 0;

    /// <summary>
    /// The default relation counts only when the entry is created; a known character keeps the
    /// value they have. Without a guid nothing is created and the result is null.
    /// </summary>
    public PlayerRelationship? GetOrCreatePlayerRelationship(string? guid, int defaultRelation = 0)
    {
        if (string.IsNullOrEmpty(guid)) return null;
        if (relationships.TryGetValue(guid, out var known)) return known;

        var created = relationships[guid] = new PlayerRelationship(guid, defaultRelation);
        player.relationships.Add(created);
        return created;
    }

    public void SetPlayerRelationship(string? guid, int relation)
    {
        if (GetOrCreatePlayerRelationship(guid) is { } relationship) relationship.relation = relation;
    }

    public void RemovePlayerRelationship(string? guid)
    {
        if (string.IsNullOrEmpty(guid)) return;
        relationships.Remove(guid);
        // Removes every entry with the guid, so that a duplicate does not come back at the next
        // InitPlayerData.
        player.relationships.RemoveAll(relationship => relationship.guid == guid);
    }

    /// <summary>
    /// Adds as long and clamps before the cast, because 2,000,000,000 + 500,000,000 would wrap to a
    /// negative number as an int.
    /// </summary>
    private static int AddCurrency(int amount, int change) =>
        (int)Math.Clamp((long)amount + change, Utilities.minCurrencyValue, Utilities.maxCurrencyValue);
}
