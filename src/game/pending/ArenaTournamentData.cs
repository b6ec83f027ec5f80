namespace Vantrel.Game.Activities;

public sealed partial class ArenaTournamentData;
