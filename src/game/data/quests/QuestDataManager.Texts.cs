/*
 * Builds the objective text of a quest the player holds. A position in the quests list leads to a
 * record, the record's id to the authored quest, and its state to a description, whose remaining
 * steps are joined and passed through FormatText. Responsive quests take their target faction and
 * amount from the record, others from the authored quest, while the current amount comes from the
 * record in both cases.
 */
using System.Globalization;

namespace Vantrel.Game.Data;

public sealed partial class QuestDataManager
{
    private const string MissingObjective = "ERROR_QUEST_DESCRIPTION_NULL";

    public string GetTrackedQuestObjective() => HasTrackedQuest() ? GetObjectiveForQuestOfIndex(0) : MissingObjective;

    /// <summary>
    /// A negative or too large index gives null from ElementAtOrDefault, and a null at any link of
    /// this chain ends in MissingObjective.
    /// </summary>
    public string GetObjectiveForQuestOfIndex(int index) =>
        quests.ElementAtOrDefault(index) is { } record
        && GetQuest(record.id) is { } quest
        && quest.GetQuestDescriptionDataForState(record.state) is { } description
            ? "• " + FormatText(description.ObjectiveLeft(IsStepDone, SayInstead), quest, record)
            : MissingObjective;

    /// <summary>Whether the hero has done a step of an objective. Off the map nothing is done, so every step shows.</summary>
    public bool IsStepDone(QuestStepData step)
    {
        if (mapManager?.ActivePlayerWanderer is not { } hero) return false;
        // An ItemWorn step without an item counts as not done. An item no longer in the bag counts
        // as done, so selling it cannot block the objective.
        return step.doneWhen switch
        {
            QuestStepGoal.AttributePointsSpent => hero.Leader.attributePoints <= 0,
            QuestStepGoal.FollowersHired => hero.HasRetinue(),
            QuestStepGoal.ItemWorn => step.item is { } item
                && (hero.Inventory.GetWornId(item.type) == item.id || hero.Inventory.CountOfItemInBag(item) == 0),
            _ => false,
        };
    }

    /// <summary>Turns the markers of a quest text into rich text and fills its placeholders.</summary>
    public string FormatText(string? text, QuestData quest, QuestSerializedData record)
    {
        var result = Utilities.FormatText(text);
        if (quest.responsiveQuest) result = FillInGiverAndPlaces(result, record);

        // With a faction id outside the list, {tfn} and {tfd} are left in the text.
        if (FactionOf(quest.responsiveQuest ? record.targetFactionId : quest.targetFactionId) is { } target)
            result = result.Replace("{tfn}", target.name).Replace("{tfd}", target.demonym);

        var amount = quest.responsiveQuest ? record.targetAmount : quest.targetAmount;
        return result.Replace("{ta}", amount.ToString(CultureInfo.InvariantCulture))
            .Replace("{ca}", record.currentAmount.ToString(CultureInfo.InvariantCulture));
    }

    private string FillInGiverAndPlaces(string text, QuestSerializedData record)
    {
        text = text.Replace("{qgf}", FactionOf(record.questGiverFactionId)?.name ?? "ERROR_NO_FACTION_NAME");
        // The faction name above needs no map; the markers below do and stay as they are without
        // one.
        if (mapManager is null) return text;

        // {tl} falls back to itself, since a target settlement is optional (-1 for none); the
        // giver's markers fall back to an error text.
        return text
            .Replace("{qgl}", NameOfSettlement(record.questGiverLocationId) ?? "ERROR_NO_LOCATION_NAME")
            .Replace("{qgn}", mapManager.GetMapCharacterFromGUID(record.questGiverGUID)?.character.name ?? "ERROR_NO_QUEST_GIVER_NAME")
            .Replace("{tl}", NameOfSettlement(record.targetIdInt) ?? "{tl}");
    }

    private string? NameOfSettlement(int index) => Map.locations.ElementAtOrDefault(index)?.data.name;

    private static FactionData? FactionOf(int factionId) => FactionDataManager.Instance.factions.ElementAtOrDefault(factionId)?.data;
}
