namespace Vantrel.Game.Overworld;

/// <summary>The header of a campaign save, of which the save index keeps a copy.</summary>
public sealed class SaveFileInfo
{
    public int gameVersion;
    public int currentMap;
    public string? scenarioId;

    /// <summary>Shared by every save of one campaign.</summary>
    public string? campaignId;
    public bool developerConsoleUsed;
    public Date date = new();

    /// <summary>Seconds that were left of the current day.</summary>
    public float dayTimeRemaining;

    public SaveFileInfo Clone()
    {
        var copy = (SaveFileInfo)MemberwiseClone();
        if (date != null)
            copy.date = new Date(date);
        return copy;
    }
}
