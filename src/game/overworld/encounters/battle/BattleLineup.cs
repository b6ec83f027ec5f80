namespace Vantrel.Game.Overworld.Encounters;

/// <summary>One side of a coming battle: the party or settlement that leads it, and the parties that stand with it.</summary>
internal sealed record BattleLineup(IMapInteractable Leader, IReadOnlyList<Wanderer> Allies, int Strength)
{
    /// <summary>The leader, then the allies.</summary>
    public IReadOnlyList<IMapInteractable> Members { get; } = [Leader, .. Allies];

    public IEnumerable<int> FactionIds => Members.Select(member => member.GetLocation()?.data.factionId ?? member.GetWanderer()!.data.factionId).Distinct();

    /// <summary>A side that has yet to strike a blow.</summary>
    public static BattleLineup Fresh(IMapInteractable leader, List<Wanderer> allies) => new(leader, allies,
        (leader.GetLocation()?.GetGarrisonTotalRating() ?? leader.GetWanderer()!.GetTotalRating()) + allies.Sum(ally => ally.GetTotalRating()));

    /// <summary>A side of a battle that is running on the map, with what strength it has left.</summary>
    public static BattleLineup Of(OWBattleSideData side, MapBattleSimulator battles) => new(
        side.leader.type == OWBattleEntityType.Location ? battles.GetLocation(side.leader) : battles.GetWanderer(side.leader),
        side.allies.ConvertAll(battles.GetWanderer),
        side.AllParticipants().Sum(participant => participant.currentHealth));
}
