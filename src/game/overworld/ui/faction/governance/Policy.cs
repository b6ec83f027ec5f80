/*
 * Holds the table of policies and translates between a profile's float weights and the whole steps
 * from 0 to 10 that the player sees. Each entry carries an accessor that returns a reference to
 * one field of a profile, so the same accessor serves StepIn for reading and SetStep for writing.
 * StepsBetween runs over the whole table to measure how far two profiles lie apart, which the
 * governance page turns into a price.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>One weight of a faction's behaviour, as the player sets it: in whole steps between two poles.</summary>
internal sealed record Policy(string NegativePole, string PositivePole, Policy.Field Weight, string Description)
{
    public const int MaxStep = 10;

    /// <summary>
    /// The place in this array is the row number by which the governance page looks up a policy, so
    /// the order here must match the rows on screen. A new entry is counted in the price without
    /// further work.
    /// </summary>
    public static readonly Policy[] All =
    [
        new("Consolidation", "Expansion", profile => ref profile.expansion,
            "Determines whether units prioritize securing and defending existing territory or actively seeking new conquests. "
            + "Higher expansion leads to more offensive campaigns and targeting new settlements, "
            + "while consolidation favors guarding and stabilizing owned regions."),
        new("Restraint", "Aggression", profile => ref profile.aggression,
            "Controls how readily units initiate combat. Aggressive units will engage enemies more often while restrained ones avoid battles."),
        new("Isolation", "Diplomacy", profile => ref profile.diplomacy,
            "Influences how much a faction interacts with other factions. "
            + "Higher diplomacy leads to more frequent attempts to maintain relations while isolationist behavior favors acting independently."),
        new("Caution", "Recklessness", profile => ref profile.recklessness,
            "Affects risk-taking in decision-making. Reckless units are more willing to attack stronger enemies or act with limited information, "
            + "while cautious ones prefer safer engagements and avoid unfavorable odds."),
        new("Ruthlessness", "Honor", profile => ref profile.honor,
            "Determines how units behave in conflicts. "
            + "Ruthless units prefer to raid and attack civilians, while honorable ones are less likely to act cruel."),
        new("Intolerance", "Tolerance", profile => ref profile.tolerance,
            "Impacts how a faction treats factions of different races and cultures. Intolerant factions are more likely to target outsiders, "
            + "while tolerant ones are suffer less penalties when integrating other cultures."),
        new("Reserve", "Mobilization", profile => ref profile.mobilization,
            "Controls how actively units recruit and maintain their forces. High mobilization leads to quickly recruiting and maintaining "
            + "large armies, while reserve-focused behavior results in smaller, more conservative parties."),
    ];

    /// <summary>
    /// Returns the field itself, not its value, so that assigning to the result changes the
    /// profile. This needs the profile to be a class.
    /// </summary>
    public delegate ref float Field(FactionBehaviorProfile profile);

    public string Title => $"{NegativePole} vs {PositivePole}";

    /// <summary>
    /// Compares rounded steps, not raw weights: 0.52 and 0.5 both read as step 5 and add nothing.
    /// </summary>
    public static int StepsBetween(FactionBehaviorProfile a, FactionBehaviorProfile b) =>
        All.Sum(policy => Math.Abs(policy.StepIn(a) - policy.StepIn(b)));

    /// <summary>
    /// Rounding absorbs the float error left by SetStep's division, so a step reads back as it was
    /// set, where cutting off the fraction could lose one.
    /// </summary>
    public int StepIn(FactionBehaviorProfile profile) => Calc.Round(Weight(profile) * MaxStep);

    /// <summary>
    /// Expects a step from 0 to MaxStep. The cast keeps the fraction: step 7 is stored as 0.7,
    /// where integer division would give 0.
    /// </summary>
    public void SetStep(FactionBehaviorProfile profile, int step) => Weight(profile) = step / (float)MaxStep;
}
