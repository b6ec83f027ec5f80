/*
 * Changes a settlement a little on each round, in a way that depends on the type of party. The
 * base class walks, waits and counts; this class picks the settlement, draws the number of rounds
 * and sends each arrival to NobleWork, BeggarWork or PeasantWork.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>Peasants enrich a settlement, nobles muster its people, and beggars live off it.</summary>
public sealed class WandererAIStateWork(WandererAI ai) : WandererAIStateRounds(ai, "Work", "Working at")
{
    private const int LoyaltyPerMuster = 3;
    private const int ProsperityPerLabour = 3;
    private const int ProsperityPerAlms = 1;
    private const int BeggarShortlist = 5;

    public void FindAndWorkAtLocation(int index) => Resume(index);

    protected override Location? ChooseLocation() => Party.data.type switch
    {
        MapCharacterType.Noble => ChooseAtHomeOrAbroad(Map.GetRandomOfLessLoyalFactionLocations),
        MapCharacterType.Beggar => Map.GetRandomOfClosestNeutralLocationsToPosition(BeggarShortlist, FactionId, Party.Position),
        _ => ChooseAtHomeOrAbroad(Map.GetRandomOfLessProsperousFactionLocations),
    };

    /// <summary>
    /// Each round counted is one visit, so a beggar's 3 to 6 rounds cost a settlement that many
    /// points of prosperity, while 10 rounds of labour can add 30.
    /// </summary>
    protected override int DrawRounds() =>
        Party.data.type == MapCharacterType.Beggar ? Rng.RangeInclusive(3, 6) : Rng.RangeInclusive(10, 29);

    protected override void DoRound(Location location)
    {
        if (Party.data.type == MapCharacterType.Noble) NobleWork(location);
        else if (Party.data.type == MapCharacterType.Beggar) BeggarWork(location);
        else if (!Party.IsWarrior()) PeasantWork(location);
    }

    private void NobleWork(Location location)
    {
        location.SetLoyalty(location.data.loyalty + LoyaltyPerMuster);
        // Read before the new unit is added, which may itself fill the garrison, so the popup
        // tells what was really done.
        var hasRoom = !location.GarrisonIsAtMax();
        if (hasRoom) location.GenerateNewGarrisonUnits(1);
        ShowPopup(location, $"+{LoyaltyPerMuster} Loyalty{(hasRoom ? "\n+1 Garrison" : "")}", Utilities.goodColor);
        Party.ShowPopup("Muster");
    }

    private void BeggarWork(Location location)
    {
        location.SetProsperity(location.data.prosperity - ProsperityPerAlms);
        ShowPopup(location, $"-{ProsperityPerAlms} Prosperity", Utilities.badColor);
        Party.ShowPopup("Begging");
    }

    private void PeasantWork(Location location)
    {
        // At full prosperity only the party's own popup appears.
        if (location.data.prosperity < Utilities.maxProsperity)
        {
            location.SetProsperity(location.data.prosperity + ProsperityPerLabour);
            ShowPopup(location, $"+{ProsperityPerLabour} Prosperity", Utilities.goodColor);
        }
        Party.ShowPopup("Working");
    }
}
