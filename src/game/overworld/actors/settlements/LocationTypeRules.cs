/*
 * One shared, immutable set of figures exists per settlement type, and For picks it; Location
 * reads it through its Rules property for caps, ratios and ratings. The arguments are positional,
 * so a new figure has to be inserted at the same place in every row.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>The figures that depend only on what kind of place a settlement is.</summary>
internal sealed record LocationTypeRules(
    int MaxGarrison, int MaxRecruits, float WarriorRatio, int RestBonus, int RaidScore, int MilitaryBase,
    float WarriorShare, float CivilianShare, int CommanderTier, string GovernorTitle)
{
    /// <summary>
    /// MaxGarrison must stay above zero, since Location divides by it to work out how full the
    /// garrison is.
    /// </summary>
    private static readonly LocationTypeRules
        City = new(Utilities.maxRetinueUnitSize, 12, 0.75f, 5, 20, 3000, 0.333f, 0.333f, 5, "Magistrate"),
        Town = new(20, 10, 0.7f, 3, 15, 2000, 0.25f, 0.25f, 5, "Magistrate"),
        Village = new(10, 5, 0.6f, 2, 10, 500, 0f, 0.25f, 3, "Elder"),
        Camp = new(10, 5, 1f, 2, 5, 250, 0.25f, 0.25f, 1, "Keeper"),
        Castle = new(20, 8, 1f, 2, 5, 1500, 0.5f, 0f, 4, "Steward"),
        Metropolis = new(Utilities.maxRetinueUnitSize, 12, 0.8f, 5, 20, 5000, 0.5f, 0.5f, 5, "Magistrate");

    /// <summary>
    /// Any type not named here, not just a metropolis, gets the Metropolis figures, so a new type
    /// needs its own arm.
    /// </summary>
    public static LocationTypeRules For(LocationType type) => type switch
    {
        LocationType.City => City,
        LocationType.Town => Town,
        LocationType.Village => Village,
        LocationType.Camp => Camp,
        LocationType.Castle => Castle,
        _ => Metropolis,
    };
}
