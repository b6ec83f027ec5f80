namespace Vantrel.Game.App;

/// <summary>One authored achievement.</summary>
public sealed class AchievementData
{
    public string id = "";
    public string title = "";
    public string description = "";

    /// <summary>A sprite's path.</summary>
    public string icon = "";
    public bool hidden;

    /// <summary>The progress at which it unlocks.</summary>
    public int target = 1;

    /// <summary>Its id on the platform's games service; empty when it has none there.</summary>
    public string googlePlayId = "";

    public bool IsCounted => target > 1;
}
