/*
 * Defines the orders as a table, each entry with its price, its wording, a search for targets and
 * an action that sets the AI to work. The units page asks Suits whether to show an order, fills
 * its picker from TargetsFor and calls Give with the confirmed target. Give goes through Enter,
 * which changes the AI's state before the target is handed to it. The view makes one button per
 * entry, so a new order needs only a new row here.
 */
using static Vantrel.Game.Data.FactionRelationCondition;

namespace Vantrel.Game.Overworld.UI;

/// <summary>Something that a faction's leader can tell one of its parties to do, for a price in power.</summary>
/// <param name="Phrase">Joins the party's name to its target's in the notice.</param>
internal sealed record PartyOrder(
    string Name, string Icon, int Cost, string Title, string NoTargetsText, string Phrase,
    Func<Wanderer, IEnumerable<IMapInteractable>> Candidates, Action<WandererAI, IMapInteractable> Give)
{
    /// <summary>
    /// Reach around the ordered party's position. Moving looks up to 50 away, attacking only 10,
    /// and the other orders 25.
    /// </summary>
    private const float Far = 50f, Near = 25f, Close = 10f;

    /// <summary>
    /// Buttons are made and paired in this order. An entry's search and action must agree on the
    /// kind of target: those that search settlements read a location from it, those that search
    /// parties read a wanderer, and the null-forgiving marks rest on that.
    /// </summary>
    public static readonly PartyOrder[] All =
    [
        new("Move", "boots", 25, "Move to...", "No nearby locations.", "is moving to", party => Settlements(party, NeutralOrAbove, Far),
            (ai, target) => Enter(ai, ai.wanderState).FindAndWanderToLocation(target.GetLocation()!.index)),
        new("Work", "axe", 50, "Work at...", "No nearby allied locations.", "is working at", party => Settlements(party, Trusted, Near),
            (ai, target) => Enter(ai, ai.workState).FindAndWorkAtLocation(target.GetLocation()!.index)) { ForWarriors = false },
        new("Guard", "shield", 50, "Guard...", "No nearby allied locations.", "is guarding", party => Settlements(party, Trusted, Near),
            (ai, target) => Enter(ai, ai.guardState).FindAndGuardLocation(target.GetLocation()!.index)) { ForCivilians = false },
        new("Escort", "retinue", 100, "Escort...", "No nearby allies.", "is escorting", party => Parties(party, Trusted, Near, onlyIdentified: false),
            (ai, target) => Enter(ai, ai.escortState).FindAndEscortWanderer(target.GetWanderer()!.index)),
        new("Attack", "battle", 100, "Attack...", "No nearby enemies.", "is attacking", party => Parties(party, Hostile, Close, onlyIdentified: true),
            (ai, target) => Enter(ai, ai.attackState).AttackWanderer(target.GetWanderer())),
        new("Raid", "raid", 250, "Raid...", "No nearby enemy villages to raid.", "is raiding",
            party => Settlements(party, Hostile, Near).Where(village => village.CanBeRaided()),
            (ai, target) => Enter(ai, ai.raidState).FindAndRaidLocation(target.GetLocation()!.index)) { ForCivilians = false },
        new("Conquer", "location", 500, "Conquer...", "No nearby enemy locations.", "is conquering", party => Settlements(party, Hostile, Near),
            (ai, target) => Enter(ai, ai.conquerState).FindAndConquerLocation(target.GetLocation()!.index)) { ForCivilians = false },
    ];

    /// <summary>
    /// Both kinds of party may take an order unless its entry opts out. Work is closed to warriors;
    /// Guard, Raid and Conquer are closed to civilians; Move, Escort and Attack are open to both.
    /// </summary>
    private bool ForWarriors { get; init; } = true;
    private bool ForCivilians { get; init; } = true;

    public bool Suits(Wanderer party) => party.IsWarrior() ? ForWarriors : ForCivilians;

    /// <summary>The targets within reach of the ordered party, by name.</summary>
    public List<IMapInteractable> TargetsFor(Wanderer party) => [.. Candidates(party).OrderBy(target => target.GetName())];

    /// <summary>
    /// Measures from where the party stands now and by its own faction's relations, among
    /// discovered locations only. The picker is therefore filled anew for each order.
    /// </summary>
    private static List<Location> Settlements(Wanderer party, FactionRelationCondition condition, float radius) =>
        party.mapManager.GetAllLocationsWithRelationCondition(party.data.factionId, condition, party.Position, radius, onlyDiscovered: true);

    private static List<Wanderer> Parties(Wanderer party, FactionRelationCondition condition, float radius, bool onlyIdentified) =>
        party.mapManager.GetAllWanderersWithRelationCondition(party.data.factionId, condition, party.Position, radius, onlyIdentified, party);

    /// <summary>
    /// Returns the state in its own type, so that an entry can call that state's particular method
    /// in the same expression. The chained call runs only after the state has been changed.
    /// </summary>
    private static T Enter<T>(WandererAI ai, T state) where T : WandererAIState
    {
        ai.ChangeStateAsOrder(state);
        return state;
    }
}
