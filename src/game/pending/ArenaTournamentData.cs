namespace Vantrel.Game.Activities;

public partial class ArenaTournamentData
{
    public int participationCost;
}
