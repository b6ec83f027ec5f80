namespace Vantrel.Game.Data;

/// <summary>How much a unit class favours each value of the sheet. A weight of 0 or less is never chosen.</summary>
public sealed class SkillsPreferenceData
{
    public int strength, constitution, agility, intelligence, charisma, luck;
    public int leadership, chainmastery, scouting, medicine, trade, roguery;
    public int unarmed, oneHanded, twoHanded, polearms, dualWielding, ranged, blocking, riding;

    public int WeightOf(Skill skill)
    {
        ReadOnlySpan<int> weights =
        [
            strength, constitution, agility, intelligence, charisma, luck,
            leadership, chainmastery, scouting, medicine, trade, roguery,
            unarmed, oneHanded, twoHanded, polearms, dualWielding, ranged, blocking, riding,
        ];
        return Math.Max(weights[(int)skill], 0);
    }
}
