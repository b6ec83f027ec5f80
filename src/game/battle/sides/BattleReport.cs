namespace Vantrel.Game.Battle;

/// <summary>What everyone did in a fight: for each side, one entry a fighter, in spawn order.</summary>
public sealed class BattleReport
{
    public BattleReportUnit[] p1Units = [];
    public BattleReportUnit[] p2Units = [];

    public BattleReportUnit[] UnitsOf(int side) => side == 0 ? p1Units : p2Units;
}
