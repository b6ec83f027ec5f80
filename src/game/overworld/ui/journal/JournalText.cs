/*
 * Turns a quest's definition and saved record into the coloured strings of the journal. Caption
 * gives the one-line name for the list; Details writes the whole page by walking the states from
 * StatesPassed. No state is kept here: the tracked quest and the formatted texts come from
 * QuestDataManager.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>What the journal writes about a quest.</summary>
internal static class JournalText
{
    private static QuestDataManager Quests => QuestDataManager.Instance;

    /// <summary>
    /// The closed states are tested first, so a completed or failed quest keeps its own colour even
    /// if it is still the tracked one.
    /// </summary>
    public static string Caption(QuestSerializedData record) => record.state switch
    {
        QuestState.Completed => Utilities.Colored($"{record.name} (Completed)", Utilities.secondaryColor),
        QuestState.Failed => Utilities.Colored($"{record.name} (Failed)", Utilities.tertiaryColor),
        _ when Quests.IsTrackedQuest(record) => Utilities.Colored(record.name, Utilities.accentColor),
        _ => record.name,
    };

    public static string Details(QuestData quest, QuestSerializedData record)
    {
        var text = new SummaryText().H1(record.name).H3("Status: " + Status(record.state)).H2("Journal");
        // A state without a description gives null, which OfType drops.
        foreach (var entry in StatesPassed(record.state).Select(quest.GetQuestDescriptionDataForState).OfType<QuestDescriptionData>())
        {
            bool hasObjective = entry.objective.Length > 0;
            if (hasObjective) text.H3("• " + Quests.FormatText(entry.objective, quest, record));
            if (entry.description.Length == 0) continue;

            string story = Utilities.Colored(Quests.FormatText(entry.description, quest, record), Utilities.secondaryBrownColor);
            // A story with an objective goes under its bullet as a line; one without stands as a
            // paragraph.
            if (hasObjective) text.Line(story);
            else text.Paragraph(story);
        }
        return text.ToString();
    }

    private static string Status(QuestState state) => state switch
    {
        QuestState.InProgress => "In Progress",
        QuestState.Ready => Utilities.Colored("Ready", Utilities.goodColor),
        QuestState.Completed => Utilities.Colored("Completed", Utilities.goodColor),
        QuestState.Failed => Utilities.Colored("Failed", Utilities.badColor),
        _ => "N/A",
    };

    /// <summary>
    /// Failed yields InProgress and Failed, without Ready, because the state alone does not tell
    /// whether Ready was reached.
    /// </summary>
    private static QuestState[] StatesPassed(QuestState state) => state switch
    {
        QuestState.Completed => [QuestState.InProgress, QuestState.Ready, QuestState.Completed],
        QuestState.Ready or QuestState.Failed => [QuestState.InProgress, state],
        _ => [QuestState.InProgress],
    };
}
