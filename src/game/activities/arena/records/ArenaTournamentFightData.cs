namespace Vantrel.Game.Activities;

/// <summary>One pairing of a bracket. Whatever is not known yet is -1.</summary>
public sealed class ArenaTournamentFightData
{
    /// <summary>Places in the tournament's list of fighters.</summary>
    public int p1Index = -1, p2Index = -1;
    public int p1Score = -1, p2Score = -1;

    /// <summary>The side that won: 0 for P1, 1 for P2.</summary>
    public int outcome = -1;

    public bool IsDecided => outcome >= 0;

    public int IndexOf(int side) => side == 0 ? p1Index : p2Index;

    public int ScoreOf(int side) => side == 0 ? p1Score : p2Score;
}
