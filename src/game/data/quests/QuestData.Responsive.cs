/*
 * Turns a quest template into a record with a target, an amount and a name fitted to where it is
 * given. Deliveries pick a distant settlement and hunts a nearby hostile faction; another type
 * gets only its giver's details. The amount set here also multiplies the rewards when
 * GivePlayerQuestRewards pays them.
 */
namespace Vantrel.Game.Data;

public sealed partial class QuestData
{
    private const float MinDeliveryDistance = 20f;
    private const float DeliveryRewardsPerUnit = 0.25f;
    private const int NearestEnemiesConsidered = 3;
    private const int MinHuntSize = 3;
    private const int MaxHuntSize = 5;

    /// <summary>Fills this template in from its giver's surroundings. <paramref name="location"/> is null on the road.</summary>
    public QuestSerializedData GenerateResponsiveQuestSerializedData(
        MapManager mapManager, Vector2 position, Location? location, MapCharacterData questGiver, int seed)
    {
        var record = new QuestSerializedData(id, questGiver.guid)
        {
            questGiverLocationId = location?.index ?? -1,
            questGiverFactionId = questGiver.factionId,
        };

        // Adding the index makes one seed draw differently from one settlement to the next. The
        // road adds 0, the same as the settlement at index 0.
        var random = new SeededRandom(seed + (location?.index ?? 0));
        if (type == QuestType.DeliverItem) FillDelivery(record, mapManager, random);
        if (type == QuestType.DefeatWanderer)
            FillHunt(record, mapManager.GetIdOfRandomNearbyHostileFaction(position, questGiver.factionId, seed, NearestEnemiesConsidered), random);
        return record;
    }

    private void FillDelivery(QuestSerializedData record, MapManager map, SeededRandom random)
    {
        var start = map.ActivePlayerWanderer.Position;
        // Distance is measured from the player and not from the giver. When no settlement is far
        // enough away, the farthest one serves.
        var destination = map.GetRandomSettlementAtMinimumDistance(start, MinDeliveryDistance, random) ?? map.GetFarthestSettlement(start);

        record.name = "Deliver Package to " + destination.data.name;
        record.targetIdInt = destination.index;
        // The package handed over at the start is also what must be delivered, so the targets are
        // built from the giver's items, in an array of the record's own.
        record.targetItems = Array.ConvertAll(questGiverItems, item => new InventoryItem(item.type, item.id, item.count));
        // A distance of 50 gives 12.5, rounded up to 13 rewards; the minimum of 1 covers a
        // distance of zero.
        record.targetAmount = Math.Max(1, Calc.Ceil(DeliveryRewardsPerUnit * Vector2.Distance(start, destination.Tr.Position)));
        // The same value that an authored quest without a time limit gets.
        record.daysLeft = -1;
        Log.Info($"The delivery to {destination.data.name} pays {record.targetAmount} times");
    }

    private static void FillHunt(QuestSerializedData record, int targetFactionId, SeededRandom random)
    {
        // Must be a valid index into the factions, as the name below is read from there.
        record.targetFactionId = targetFactionId;
        record.targetAmount = random.Next(MinHuntSize, MaxHuntSize + 1);
        record.name = $"Defeat {record.targetAmount} {FactionDataManager.Instance.factions[targetFactionId].data.demonym} Parties";
        record.daysLeft = -1;
    }
}
