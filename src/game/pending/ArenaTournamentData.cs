namespace Vantrel.Game.Activities;

public partial class ArenaTournamentData
{
    public string name = "";
    public int participationCost, minLevel, maxLevel;
}
