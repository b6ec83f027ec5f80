namespace Vantrel.Game.Activities;

public partial class ArenaTournamentData;
