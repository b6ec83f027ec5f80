namespace Vantrel.Game.Overworld.Encounters;

/// <summary>What a prisoner fetches, and where they go once it is paid.</summary>
public static class Ransom
{
    private const float LowestRate = 0.8f, RateSpread = 0.4f;
    private const float RetinueShare = 0.25f;
    private const float ShortestRest = 10f, LongestRest = 30f, DistanceOfLongestRest = 50f;

    /// <param name="weekSeed">The going rate holds for a whole cycle.</param>
    public static List<int> CalculatePrisonerPrices(List<Wanderer> prisoners, int weekSeed)
    {
        float rate = LowestRate + RateSpread * (float)new SeededRandom(weekSeed).NextDouble();
        return prisoners.ConvertAll(prisoner => CalculatePrisonerPrice(prisoner, rate));
    }

    public static int CalculatePrisonerPrice(Wanderer prisoner, float multiplier)
    {
        int leader = prisoner.GetMaxRating();
        int worth = leader + Calc.Round(RetinueShare * (prisoner.GetMaxTotalRating() - leader));
        float rank = prisoner.data.factionRank switch { FactionRank.Leader => 1.5f, FactionRank.Lord => 1.25f, _ => 1f };
        return Calc.Round(rank * worth * multiplier);
    }

    /// <summary>The party is home at once, and rests there for about as long as the journey would have taken.</summary>
    public static void SendHome(Wanderer party)
    {
        var home = HomeOf(party, party.mapManager);
        float distanceSquared = Vector2.DistanceSquared(party.Position, home.Tr.Position);
        float days = Utilities.MapRangeClamped(distanceSquared, 0f, DistanceOfLongestRest * DistanceOfLongestRest, ShortestRest, LongestRest);

        party.ai.SetIdle();
        party.Tr.Position = home.Tr.Position;
        party.SetVisibleToPlayer(party.mapManager.ActivePlayerWanderer.GetVisibilityStateOfPosition(party.Position));
        party.ai.restState.StartRestingAt(home, days);
    }

    private static Location HomeOf(Wanderer party, MapManager map) =>
        map.GetRandomLocationWithOwnerGUID(party.data.guid)
        ?? map.GetRandomLocationWithFactionId(party.data.factionId)
        ?? map.GetRandomLocationWithRelationToFaction(FactionRelationCondition.NeutralOrAbove, party.data.factionId)
        ?? Rng.Pick(map.locations);
}
