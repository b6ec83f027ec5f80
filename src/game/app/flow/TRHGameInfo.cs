namespace Vantrel.Game.App;

/// <summary>The few facts about this installation that outlive every campaign.</summary>
public sealed class TRHGameInfo
{
    public int sessionCount;
    public bool hasPromptedForReview;
    public List<string>? contentPackIds;
}
