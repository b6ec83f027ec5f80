namespace Vantrel.Game.Data;

/// <summary>One way to start a new campaign.</summary>
public sealed class ScenarioData : ContentRecord
{
    public string description = "";
    public string personId = "";

    /// <summary>Empty allows every race.</summary>
    public Race[] allowedRaces = [];
    public string unitClassIdOverride = "";

    /// <summary>The hero's starting level; -1 keeps the person's own.</summary>
    public int levelOverride = -1;

    public int startMap;
    public int startingFactionId;
    public FactionRank startingFactionRank;
    public int startGold;
    public int startPower;
    public InventoryItem[] startItems = [];
    public Vector2 startPosition;
    public DiplomacyData[] startDiplomacies = [];

    /// <summary>The map event that opens the campaign; empty for none.</summary>
    public string mapEventId = "";
    public string[] questIds = [];
}
