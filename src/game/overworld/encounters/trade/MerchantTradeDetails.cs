/*
 * Prices an item by multiplying its value by a level that starts at 2 for buying and 0.5 for
 * selling, both shifted by one shared sum, Advantage. Between gathers the terms of that sum from
 * both parties' trade skills, the relation of their factions, a seeded daily swing and, in a
 * settlement, its prosperity, threat and loyalty. CalculateBuyValue and CalculateSellValue then
 * turn an item's value into whole gold through Price.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>What makes up one trader's prices on one day. Each modifier lowers the buying level and raises the selling level alike.</summary>
public readonly record struct MerchantTradeDetails()
{
    public const float BaseBuyMultiplier = 2f, BaseSellMultiplier = 0.5f;

    /// <summary>
    /// At the worst relation, with the other terms at zero, buying costs 2 + 5 = 7 times the value
    /// and the selling level is 0.5 - 5 = -4.5, which Price raises to 0.
    /// </summary>
    private const float AtWorstRelation = -5f, AtHostility = -0.3f, AtBestRelation = 0.1f;
    private const float ProsperitySwing = 0.2f, ThreatSwing = 0.1f, LoyaltySwing = 0.5f, DailySwing = 0.05f;

    public float playerTradeModifier { get; init; }
    public float merchantTradeModifier { get; init; }
    public float relationsModifier { get; init; }
    public bool isLocationMerchant { get; init; }
    public float prosperityModifier { get; init; }
    public float threatModifier { get; init; }
    /// <summary>
    /// A default struct skips this initialiser and would hold 0, wiping out the relation term.
    /// </summary>
    public float loyaltyRelationsMultiplier { get; init; } = 1f;
    public float dailyModifier { get; init; }

    /// <summary>
    /// Loyalty stretches the relation either way: at 1.5, a relation of 0.1 counts as 0.15 and one
    /// of -0.3 as -0.45.
    /// </summary>
    public float WeightedRelations => relationsModifier * loyaltyRelationsMultiplier;
    public float buyValueMultiplier => BaseBuyMultiplier - Advantage;
    public float sellValueMultiplier => BaseSellMultiplier + Advantage;

    private float Advantage => playerTradeModifier - merchantTradeModifier + WeightedRelations + prosperityModifier + threatModifier + dailyModifier;

    /// <param name="market">The settlement that the trader stands in; null on the road.</param>
    /// <param name="seed">The same for one trader through one day.</param>
    public static MerchantTradeDetails Between(MapCharacterData player, MapCharacterData trader, LocationData? market, int seed)
    {
        // The generator is made anew from the seed, so asking again with the same seed gives the
        // same daily swing.
        var details = new MerchantTradeDetails
        {
            playerTradeModifier = player.character.skills.TradeModifier,
            merchantTradeModifier = trader.character.skills.TradeModifier,
            relationsModifier = ModifierFor(FactionDataManager.Instance.GetRelation(trader.factionId, player.factionId)),
            dailyModifier = new SeededRandom(seed).Range(-DailySwing, DailySwing),
        };
        // Threat is negated because a high one must worsen the player's prices. Loyalty counts
        // only for a trader of the settlement's own faction.
        return market is null ? details : details with
        {
            isLocationMerchant = true,
            prosperityModifier = Swing(market.prosperity, Utilities.maxProsperity, ProsperitySwing),
            threatModifier = -Swing(market.threat, Utilities.maxThreat, ThreatSwing),
            loyaltyRelationsMultiplier = trader.factionId == market.factionId ? 1f + Swing(market.loyalty, Utilities.maxLoyalty, LoyaltySwing) : 1f,
        };
    }

    public int CalculateBuyValue(int value) => Price(buyValueMultiplier, value);

    public int CalculateSellValue(int value) => Price(sellValueMultiplier, value);

    /// <summary>
    /// Rounds down: a level of 1.9 on a value of 15 is 28.5, so 28.
    /// </summary>
    private static int Price(float multiplier, int value) => Math.Max(0, (int)MathF.Floor(multiplier * value));

    /// <summary>
    /// Half of max gives 0, an empty measure -swing and a full one +swing.
    /// </summary>
    private static float Swing(float value, float max, float swing) => Utilities.MapRangeClamped(value, 0f, max, -swing, swing);

    /// <summary>
    /// The three stretches meet at -0.3 on the hostile threshold and at 0 on a neutral relation, so
    /// prices don't jump there.
    /// </summary>
    private static float ModifierFor(int relation) => relation switch
    {
        < Utilities.hostileThreshold => Utilities.MapRangeClamped(relation, Utilities.minRelation, Utilities.hostileThreshold, AtWorstRelation, AtHostility),
        < 0 => Utilities.MapRangeClamped(relation, Utilities.hostileThreshold, 0f, AtHostility, 0f),
        _ => Utilities.MapRangeClamped(relation, 0f, Utilities.maxRelation, 0f, AtBestRelation),
    };
}
