/*
 * Turns a party into rows for the selection box, either to read as a roster or to pick a patient
 * from. The healing lists pass through Patients, which yields the leader first if included and
 * then the retinue in order, and through Patient.Given, which words each row before and after the
 * remedy. The caller gets back a row index, so that order must hold.
 */
namespace Vantrel.Game.Overworld.Encounters;

// Listing the members of a party.
public sealed partial class SelectionModal
{
    /// <summary>
    /// The leader counts towards the size: a retinue of 4 with room for 10 reads 5/10.
    /// </summary>
    public SelectionModal OpenAsPreviewRetinue(Wanderer player) => Open(SelectionModalState.PreviewRetinue, "Retinue",
    [
        new Entry($"{LeaderName(player)} ({player.Retinue.Count + 1}/{player.data.GetMaxPartySize()})"),
        .. player.Retinue.Select(unit => new Entry(NameWithTier(unit))),
    ]);

    public SelectionModal OpenAsUseHealthPotion(Wanderer player, bool includePlayer, int restoreHealth, string titleText) =>
        Open(SelectionModalState.UseHealthPotion, titleText, Patients(player, includePlayer).Select(patient => patient.Given(restoreHealth)));

    public SelectionModal OpenAsHealAtSurgeon(Wanderer player, bool includePlayer, string titleText) =>
        Open(SelectionModalState.HealAtSurgeon, titleText, Patients(player, includePlayer).Select(patient => patient.Given(patient.Max)));

    private static string LeaderName(Wanderer party) => party.data.fallback?.name is { Length: > 0 } given ? given : party.Leader.name;

    /// <summary>
    /// A unit with no name of its own takes its record's name and tier, if there is a record;
    /// otherwise GetName decides.
    /// </summary>
    private static string NameWithTier(GenUnitData unit) =>
        string.IsNullOrEmpty(unit.name) && FactionDataManager.Instance.GetUnit(unit.id) is { } record ? record.GetNameWithTier() : unit.GetName();

    private static IEnumerable<Patient> Patients(Wanderer party, bool includeLeader)
    {
        var leader = party.Leader;
        if (includeLeader) yield return new Patient(LeaderName(party), leader.health, leader.skills.maxHealth, leader.health < leader.skills.maxHealth);

        foreach (var unit in party.Retinue)
        {
            int max = unit.GetMaxHealth();
            // Whether a unit is hurt is read from its stored health, not from the points shown,
            // which are worked out against max.
            yield return new Patient(unit.GetName(), unit.GetHealth(max), max, unit.health < GenUnitData.FullHealth);
        }
    }

    private sealed record Patient(string Name, int Health, int Max, bool IsHurt)
    {
        /// <summary>Red marks those whom the remedy would not cure in full; picking one shows what it would do.</summary>
        public Entry Given(int remedy)
        {
            // At 30 of 100, a remedy of 50 gives 80, so the 30 is red and picking shows 80 in
            // green. A remedy of 80 stops at 100 and leaves the 30 untinted.
            int healed = Math.Clamp(Health + remedy, 0, Max);
            return new Entry(Describe(Health, healed < Max ? Utilities.badColor : null), Describe(healed, Utilities.goodColor), IsHurt);
        }

        private string Describe(int health, Color? color) =>
            health == Max ? $"{Name} ({Utilities.Colored($"{Max} / {Max}", Utilities.goodColor)})"
            : color is { } tint ? $"{Name} ({Utilities.Colored($"{health}", tint)} / {Max})"
            : $"{Name} ({health} / {Max})";
    }
}
