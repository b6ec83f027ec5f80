using System.Text.Json.Serialization;

namespace Vantrel.Game.Data;

/// <summary>The saved state of a faction.</summary>
public sealed class FactionData : IJsonOnDeserialized
{
    public string name = "";
    public string nameShort = "";
    public string demonym = "";
    public FactionBehaviorProfile behavior = new();
    public FactionStatus status;
    public Culture culture;
    public string? leaderGuid;
    public string emblemId = "";

    /// <summary>Index into the table of item colours.</summary>
    public int colorId;

    /// <summary>A faction without a list, unlike one with an empty list, recruits from the wanderers' pools.</summary>
    public List<string>? unitPoolIds;

    /// <summary>Its unique characters. A person's id is also the guid of the party they lead.</summary>
    public List<string> personIds = [];

    /// <summary>Its record toward each other faction, by that faction's id.</summary>
    public Dictionary<int, DiplomacyData> diplomacy = [];
    public FactionStatisticsData statistics = new();

    /// <summary>Until the player founds a realm, their faction simply goes by the hero's name.</summary>
    public void NameAfter(string? heroName)
    {
        name = nameShort = heroName ?? "";
        demonym = name + "ian";
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        behavior ??= new FactionBehaviorProfile();
        personIds ??= [];
        diplomacy ??= [];
        statistics ??= new FactionStatisticsData();
    }
}
