/*
 * Turns a practice's templates into one leader with a retinue, all picked at random from the units
 * the templates name. Templates whose id finds no unit are left out, and with none left Build
 * throws. The leader comes from the weakest tier and counts as one of fighterCount.
 */
namespace Vantrel.Game.Activities;

/// <summary>Makes the opponents of a practice: as many of each tier as can be, the weakest first.</summary>
public static class PracticeLineup
{
    /// <summary>The two highest tiers count as one.</summary>
    private const int TopTier = (int)UnitTier.Tier6;

    public static ActionCharacterData Build(ArenaTournamentData practice)
    {
        List<UnitData[]> tiers = [.. practice.templateFighters
            .Select(template => FactionDataManager.Instance.GetUnit(template.genCharacter.id)).OfType<UnitData>()
            .GroupBy(unit => Math.Min((int)unit.tier, TopTier)).OrderBy(tier => tier.Key).Select(tier => tier.ToArray())];
        if (tiers.Count == 0) throw new InvalidOperationException($"The practice '{practice.name}' names no unit.");

        var leader = Rng.Pick(tiers[0]);
        // With 9 fighters and 3 tiers, 8 are left after the leader: share is 2 and left is 2, so
        // the tiers give 3, 3 and 2.
        var (share, left) = Math.DivRem(Math.Max(practice.fighterCount - 1, 0), tiers.Count);
        var retinue = tiers.SelectMany((tier, index) => Enumerable.Range(0, share + (index < left ? 1 : 0)).Select(_ => new GenUnitData(Rng.Pick(tier).id)));
        var character = leader.GenerateCharacter();
        if (practice.p2ColorId >= 0) character.itemColorId = practice.p2ColorId;
        return new ActionCharacterData(character, leader.GenerateInventory(), id: -1, factionId: -1, isPlayer: false, leader.type, [.. retinue]);
    }
}
