namespace Vantrel.Game.Data;

/// <summary>What the HUD and the journal say about a quest in one of its states.</summary>
public sealed class QuestDescriptionData
{
    public QuestState state;
    public string objective = "";
    public string description = "";
}
