namespace Vantrel.Game.Activities;

/// <summary>
/// The experience that one side has earned by the damage it dealt. A quarter goes by performance, half to those who
/// fought, and a quarter to everyone.
/// </summary>
internal sealed class ActivityXPData
{
    private const float PerformanceShare = 0.25f, ParticipantsShare = 0.5f, EveryoneShare = 0.25f;
    private const float KnockedOutFactor = 0.75f, DeadFactor = 0.5f;

    /// <summary>In the order of the side's report, so the first is its leader's.</summary>
    public readonly int[] xpGains;

    private readonly BattleReportUnit[] units;

    public ActivityXPData(BattleReportUnit[] units)
    {
        this.units = units;
        int participantsCount = units.Count(unit => unit.spawned);
        int xpShareToParticipants = participantsCount == 0 ? 0 : Pool(ParticipantsShare) / participantsCount;
        int xpShareToEveryone = Pool(EveryoneShare) / units.Length;
        xpGains = [.. units.Select((unit, i) =>
            AfterPenalty(unit, PerformanceXP(unit) + xpShareToEveryone + (unit.spawned || i == 0 ? xpShareToParticipants : 0)))];
        if (units[0].entry.commander.character.level >= Utilities.maxLevel) xpGains[0] = 0;
        ReservesXP = xpShareToEveryone * (units.Length - participantsCount);
    }

    public int ReservesXP { get; }
    public int ParticipantsXP => xpGains.Skip(1).Sum() - ReservesXP;

    /// <summary>Pays everyone but the side's own leader.</summary>
    public void FinalizeNonLeaderXPGains()
    {
        foreach (var (entry, gain) in units.Select(unit => unit.entry).Zip(xpGains).Skip(1))
        {
            if (entry.Unit is not { } unit) entry.commander.character.GainXP(gain);
            else if (entry.CanUpgrade)
                unit.xp = Math.Clamp(unit.xp + Utilities.ConvertXPGainToXPPercentageGain(gain, entry.Template!.tier), 0, 100);
        }
    }

    private static int AfterPenalty(BattleReportUnit unit, int gain) =>
        Calc.Ceil(gain * unit.entry.Health switch { < 0 => DeadFactor, 0 => KnockedOutFactor, _ => 1f });

    private static float Share(int part, int total) => total < 1 ? 0f : (float)part / total;

    private int Pool(float share) => units.Sum(unit => Utilities.GetXPFromDamage(unit.damage * share));

    private int PerformanceXP(BattleReportUnit unit)
    {
        float merit = Share(unit.kills, units.Sum(each => each.kills)) * 0.5f + Share(unit.damage, units.Sum(each => each.damage)) * 0.5f;
        return Calc.Round(merit * Pool(PerformanceShare));
    }
}
