/*
 * Works out what a proposition costs and writes it into the dialogue. PriceUp stores currency and
 * cost when a topic is chosen; CanPay, PriceTag and FormatText then read those fields, so text
 * formatted earlier would carry the price of the previous topic. CalculatePropositionCostForTopic
 * stores nothing and can be asked about any topic. Charisma lowers the price of healing and tolls,
 * while levels and strength raise a toll.
 */
namespace Vantrel.Game.Overworld.Encounters;

// What a proposition costs, and how that is written into the lines.
public sealed partial class MapUIInteractionMenuDialogue
{
    /// <summary>
    /// With no one hurt the full rate of 1 applies, and it falls evenly to 0.8 when as many are
    /// hurt as a party can hold. Party ratings above 9,999 raise a toll no further.
    /// </summary>
    private const float LowestBulkRate = 0.8f, RatingOfDearestToll = 9999f;

    private PropositionCurrency propositionCurrency;
    private int propositionCost;

    /// <summary>The discount, in percent, on the price last quoted for healing the whole party.</summary>
    private int propositionValueA;

    /// <summary>The share of the full price that is asked for healing as many as are hurt.</summary>
    private float BulkRate => Utilities.MapRangeClamped(Player.GetRetinueUnitsNeedingHealingCount(), 0f, Utilities.maxPartyUnitSize, 1f, LowestBulkRate);

    /// <summary>
    /// Starts from the topic's base cost. Healing at a base of 50 comes to about 60 with the lowest
    /// charisma and 40 with the highest, before PriceFactor. A beggar's toll, like any type not
    /// named, stays at the base cost.
    /// </summary>
    public int CalculatePropositionCostForTopic(TopicData topic)
    {
        int cost = topic.propositionBaseCost;
        return topic.propositionType switch
        {
            PropositionType.Heal => Calc.Ceil(ByCharisma(1.2f, 0.8f) * cost * interactionMenu.PriceFactor),
            PropositionType.HealRetinue =>
                Calc.Ceil(BulkRate * (cost * Player.GetRetinueUnitsNeedingHealingCount()) * ByCharisma(1.2f, 0.8f) * interactionMenu.PriceFactor),
            PropositionType.Toll when npc.type != MapCharacterType.Beggar => TollFor(cost),
            PropositionType.ExecutePrisoner => Calc.Round(WeightOfExecution() * cost),
            _ => cost,
        };
    }

    /// <summary>
    /// The tokens are replaced after the general formatting. {pri} is simply removed, as the price
    /// tag already brings its own icon.
    /// </summary>
    public string FormatText(string? text) => Utilities.FormatText(text)
        .Replace("{prc}", PriceTag())
        .Replace("{pri}", "")
        .Replace("{prva}", $"{propositionValueA}")
        .Replace("{pn}", Player.Leader.name);

    private static float ByLevel(CharacterData character, float atFirst, float atLast) =>
        Utilities.MapRangeClamped(character.level, Utilities.minLevel, Utilities.maxLevel, atFirst, atLast);

    private float ByCharisma(float atLeast, float atMost) =>
        Utilities.MapRangeClamped(Player.Leader.skills.charisma, Utilities.minAttributeValue, Utilities.maxAttributeValue, atLeast, atMost);

    /// <summary>
    /// Multiplies four influences. At a base of 10, a charming, top-level player facing the
    /// strongest party of the highest level pays 0.5 * 10 * 3 * 3 * 10 = 450.
    /// </summary>
    private int TollFor(int cost)
    {
        float might = Utilities.MapRangeClamped(Party.GetTotalRating(), 1f, RatingOfDearestToll, 1f, 10f);
        return Calc.Ceil(ByCharisma(2f, 0.5f) * cost * ByLevel(Player.Leader, 1f, 3f) * ByLevel(Party.Leader, 0.2f, 3f) * might);
    }

    /// <summary>
    /// Adds rank, level and faction. A faction leader of the highest level in a major faction
    /// weighs 6 + 1 + 3 = 10, so a base of 20 costs 200. The cast keeps the level's share a
    /// fraction.
    /// </summary>
    private float WeightOfExecution()
    {
        float rank = npc.factionRank switch { FactionRank.Leader => 6f, FactionRank.Lord => 3f, _ => 1f };
        float faction = Party.Faction.type switch { FactionType.Major => 3f, FactionType.Minor => 2f, _ => 1f };
        return rank + (float)npc.character.level / Utilities.maxLevel + faction;
    }

    private void PriceUp(TopicData topic)
    {
        (propositionCurrency, propositionCost) = (topic.propositionCurrency, CalculatePropositionCostForTopic(topic));
        // A BulkRate of 0.9 is told to the player as a discount of 10.
        if (topic.propositionType == PropositionType.HealRetinue) propositionValueA = Calc.Round((1f - BulkRate) * 100f);
    }

    /// <summary>
    /// A currency other than gold or power asks for nothing, so it always counts as paid.
    /// </summary>
    private bool CanPay() => propositionCurrency switch
    {
        PropositionCurrency.Gold => Purse.gold >= propositionCost,
        PropositionCurrency.Power => Purse.power >= propositionCost,
        _ => true,
    };

    private string PriceTag()
    {
        // Gives the token back unchanged, so the text keeps it when there is no gold or power to
        // show.
        if (propositionCurrency is not (PropositionCurrency.Gold or PropositionCurrency.Power)) return "{prc}";
        string amount = Utilities.Colored($"{propositionCost:n0}", CanPay() ? Utilities.secondaryBrownColor : Utilities.worseColor);
        return $"<nobr>{amount} <sprite name={(propositionCurrency == PropositionCurrency.Gold ? "gold" : "power")}></nobr>";
    }
}
