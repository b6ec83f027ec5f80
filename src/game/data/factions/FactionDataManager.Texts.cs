namespace Vantrel.Game.Data;

public sealed partial class FactionDataManager
{
    private const float MinNameBrightness = 0.5f;

    public string GetFormattedNameOfFaction(int factionId, bool fullName)
    {
        var data = factions[factionId].data;
        var color = Utilities.EnsureMinimumBrightness(GetFactionColor(factionId), MinNameBrightness);
        return Utilities.Colored(fullName ? data.name : data.nameShort, color);
    }

    public string GetFactionRankAsText(Wanderer wanderer) => wanderer.data.factionRank.ToString();
}
