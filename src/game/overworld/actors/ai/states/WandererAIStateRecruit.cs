/*
 * Leads the party to a settlement, fills its retinue from the recruits there and lingers for two
 * to twelve seconds. The base class handles the journey, OnTargetReached calls Hire, and
 * LogicUpdate ends the stay when the timer runs out.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>Goes to a settlement and hires whoever there fits the party.</summary>
public sealed class WandererAIStateRecruit(WandererAI ai) : WandererAIStateJourney(ai, "Recruit", "Recruiting at")
{
    private const int Shortlist = 3;
    private const float ShortestStay = 2f;
    private const float LongestStay = 12f;

    public void FindAndRecruitAtLocation(int index) => Resume(index);

    public override void LogicUpdate()
    {
        if (reachedPosition && CountDown()) ai.SetIdle();
    }

    public override void OnTargetReached()
    {
        reachedPosition = true;
        // Hire takes its recruits out of the settlement's own list; without a settlement it gets
        // an empty one and returns 0.
        var hired = Hire(TargetLocation?.data.recruits ?? []);
        if (hired == 0)
        {
            ai.ignoreRecruitState = true;
            ai.SetIdle();
            return;
        }

        Party.Retinue.Shuffle();
        Party.Refresh(true);
        stateTimer = Rng.Range(ShortestStay, LongestStay);
        Party.ShowPopup("Recruited", lifetime: 0.5f);
        SetLabel($"Recruited {hired} units, delay {stateTimer:F2} sec");
    }

    protected override Location? ChooseLocation() =>
        Map.GetRandomOfClosestRecruitableLocationsToPosition(Shortlist, FactionId, Party.Position);

    private int Hire(List<GenUnitData> recruits)
    {
        var offered = recruits.Count;
        // Going backwards, RemoveAt shifts only entries already examined. Space is tested again
        // before each recruit, so five suitable ones and room for two give 5 - 3 = 2 hired.
        for (var i = offered - 1; i >= 0 && Party.HasSpaceInRetinue(1); i--)
        {
            if (FactionDataManager.Instance.GetUnit(recruits[i].id) is not { } unit || !Party.CanRecruitUnitOfType(unit.type)) continue;
            Party.AddRetinueUnit(recruits[i]);
            recruits.RemoveAt(i);
        }
        return offered - recruits.Count;
    }
}
