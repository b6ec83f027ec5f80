/*
 * Holds the running battles, drives them from OnUpdate and answers questions about who is fighting
 * whom. Each update counts down a battle's timer, plays a turn when it runs out, and drops the
 * battle once it is marked as ended. Participants are stored as a type and an id, which the
 * lookups here turn into live wanderers and locations through the map manager. The other methods
 * of the class use those same lookups to apply losses and results.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>Plays the battles between computer parties on plain numbers, one turn a second of map time.</summary>
public sealed partial class MapBattleSimulator : Component
{
    public float turnInterval = 1f;
    public List<OWBattleData> battles = [];
    public bool simulated = true;

    private MapManager mapManager = null!;

    private static FactionDataManager Factions => FactionDataManager.Instance;

    protected override void OnCreate() => mapManager = Stage.Find<MapManager>()!;

    protected override void OnUpdate()
    {
        if (!simulated) return;
        // Runs backwards so that removing a battle doesn't make the loop skip the next one.
        for (int i = battles.Count - 1; i >= 0; i--)
        {
            var battle = battles[i];
            if (!battle.ended)
            {
                battle.turnTimer -= Time.Delta;
                // No turn is played while map time stands still, even if the timer has already run
                // out.
                if (battle.turnTimer <= 0f && Time.Scale > 0f) DoBattleTurn(battle);
            }
            // Tested apart from the turn above, so a battle that has just ended, or was ended
            // elsewhere, goes in the same pass.
            if (battle.ended) battles.Remove(battle);
        }
    }

    /// <summary>
    /// Replaces whatever was running. A null list leaves no battles.
    /// </summary>
    public void Init(List<OWBattleData>? battles)
    {
        this.battles = [];
        battles?.ForEach(ResumeSerializedBattle);
    }

    public void DebugToggleSimulation(bool toggle) => simulated = toggle;

    /// <summary>
    /// The id means something only together with the type. Check the type first, as a location's id
    /// would be looked up here as if it were a wanderer's.
    /// </summary>
    public Wanderer GetWanderer(OWBattleParticipantData p) => mapManager.wanderers[p.id];
    public Location GetLocation(OWBattleParticipantData p) => mapManager.locations[p.id];

    /// <summary>The faction it belongs to now, which may not be the one it entered the battle with.</summary>
    public int GetFactionId(OWBattleParticipantData p) => IsLocation(p) ? GetLocation(p).data.factionId : GetWanderer(p).data.factionId;

    public OWBattleData? GetBattleInvolvingWanderer(Wanderer w) => FindBattle(OWBattleEntityType.Wanderer, w.data.id);
    public OWBattleData? GetBattleInvolvingLocation(Location l) => FindBattle(OWBattleEntityType.Location, l.index);

    /// <summary>
    /// The wanderer must be in the battle: one found on neither side gets Attacker as its answer.
    /// </summary>
    public OWBattleSideType GetOppositeBattleSideTypeOfWanderer(OWBattleData battle, Wanderer w) =>
        OppositeSide(battle, OWBattleEntityType.Wanderer, w.data.id);

    public OWBattleSideType GetOppositeSideTypeOfLocation(OWBattleData battle, Location l) =>
        OppositeSide(battle, OWBattleEntityType.Location, l.index);

    public bool IsLocationBattle(OWBattleData battle) => SideLedBy(battle, OWBattleEntityType.Location) != null;

    public Location? GetLocationFromLocationBattle(OWBattleData battle) =>
        SideLedBy(battle, OWBattleEntityType.Location) is { } side ? GetLocation(side.leader) : null;

    /// <summary>
    /// In a field battle both leaders are wanderers, and this gives the attacking one.
    /// </summary>
    public Wanderer? GetWandererFromLocationBattle(OWBattleData battle) =>
        SideLedBy(battle, OWBattleEntityType.Wanderer) is { } side ? GetWanderer(side.leader) : null;

    private static bool IsLocation(OWBattleParticipantData p) => p.type == OWBattleEntityType.Location;

    /// <summary>
    /// Looks at leaders only, so a battle counts as led by a location only when the location heads
    /// a side. Attackers are tried first.
    /// </summary>
    private static OWBattleSideData? SideLedBy(OWBattleData battle, OWBattleEntityType type) =>
        battle.attackers.leader.type == type ? battle.attackers : battle.defenders.leader.type == type ? battle.defenders : null;

    /// <summary>
    /// Ended battles are passed over, so a party is free again as soon as EndBattle marks its
    /// battle.
    /// </summary>
    private OWBattleData? FindBattle(OWBattleEntityType type, int id) =>
        battles.Find(battle => !battle.ended && (Includes(battle.attackers, type, id) || Includes(battle.defenders, type, id)));

    private static OWBattleSideType OppositeSide(OWBattleData battle, OWBattleEntityType type, int id) =>
        Includes(battle.attackers, type, id) ? OWBattleSideType.Defender : OWBattleSideType.Attacker;

    private static bool Includes(OWBattleSideData side, OWBattleEntityType type, int id) =>
        side.AllParticipants().Any(p => p.type == type && p.id == id);
}
