namespace Vantrel.Game.Data;

/// <summary>A faction's battle record.</summary>
public sealed class FactionStatisticsData
{
    public int battlesWon;
    public int battlesLost;
}
