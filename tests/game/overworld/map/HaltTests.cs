using Vantrel.Tool;
using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tests.Game;

/// <summary>Every way that the player's party can be stopped short of Barleywick, or of a party near it.</summary>
public class HaltTests : CampaignTest
{
    private const int Kingdom = 0, Brigands = 8;
    private const string Footman = "Braryrian Footman";

    // Each cause halts the party and stops the map, says its own words once in the log, which keeps them while the map waits,
    // and after Space the party goes on where its order can still be carried out, and stands where it cannot.
    [Theory]
    [InlineData("raid", "Barleywick is being raided. Your party halts.", false)]
    [InlineData("siege", "Barleywick is under siege. Your party halts until you press Space.", true)]
    [InlineData("owner", "Barleywick has changed hands. Your party halts until you press Space.", true)]
    [InlineData("sight", "You have lost sight of " + Footman + ". Your party halts.", false)]
    [InlineData("unseen", "You have lost sight of the hooded party. Your party halts.", false)]
    [InlineData("settlement", Footman + " has gone into Barleywick to rest, out of your reach. Your party halts.", false)]
    [InlineData("rest", Footman + " rests out of your reach. Your party halts.", false)]
    [InlineData("battle", Footman + " has joined a battle. Your party halts.", false)]
    [InlineData("rout", Footman + " has fled in rout. Your party halts.", false)]
    [InlineData("prisoner", Footman + " has been taken prisoner. Your party halts.", false)]
    [InlineData("gone", Footman + " is gone from the map. Your party halts.", false)]
    public void EachHaltSaysWhyOnceAndGoesOnAfterSpaceOnlyWhereItCan(string cause, string said, bool goesOn)
    {
        Calm();
        var village = Settlement("Barleywick");
        Player.Position = Utilities.GetClosestWalkablePointOnMap(village.Tr.Position + new Vector2(6f, 0f));
        var footman = PlaceParty("br-footman", Kingdom);
        var away = cause == "unseen" ? Player.SightRange - 0.3f : 3f;
        footman.Position = Utilities.GetClosestWalkablePointOnMap(Player.Position + new Vector2(away, 0f));
        Map.UpdateVisibility();
        Assert.Equal(cause == "unseen" ? VisibilityState.Unknown : VisibilityState.Identified, footman.visibleToPlayer);
        IMapInteractable target = cause is "raid" or "siege" or "owner" ? village : footman;
        Map.mapInput.SelectMapInteractable(target);
        RunSeconds(0.5f);
        Assert.Equal(MapCharacterState.Moving, Player.state);

        Cause(cause, village, footman);
        RunSeconds(0.2f);
        Assert.True(Player.state == MapCharacterState.Idling && Map.IsPaused, "the party goes on");
        RunSeconds(1f);
        Assert.Equal(1, Said(said));
        Assert.True(ScreenReader.Shows(said), $"\"{said}\" is not shown. {ScreenReader.Describe()}");

        Map.ToggleMapPlaying();
        RunSeconds(0.5f);
        Assert.Equal(goesOn, Player.state == MapCharacterState.Moving && Player.InteractableTarget == target);
        Assert.Equal(1, Said(said));
    }

    // A party that meets the hero on the way halts it for the encounter, whose menu says what it is; once the player leaves it
    // and presses Space, the party goes on to Barleywick.
    [Fact]
    public void APartyMetOnTheWayGoesOnAfterTheEncounterAndSpace()
    {
        Calm();
        var village = Settlement("Barleywick");
        Player.Position = Utilities.GetClosestWalkablePointOnMap(village.Tr.Position + new Vector2(6f, 0f));
        Map.mapInput.SelectMapInteractable(village);
        RunSeconds(0.5f);

        Map.OnWandererInteractedWith(Player, PlaceParty("br-footman", Kingdom));
        RunSeconds(0.3f);
        Assert.True(Map.ui.interactionMenu.Node.Active && Map.IsPaused, "no encounter");
        Map.ui.interactionMenu.CloseButtonClicked();
        RunSeconds(0.3f);
        Assert.True(Map.IsPaused, "the map plays on after the encounter");

        Map.ToggleMapPlaying();
        RunSeconds(0.5f);
        Assert.True(Player.state == MapCharacterState.Moving && Player.InteractableTarget == village, "the party forgot Barleywick");
        RunSeconds(6f);
        Assert.True(Map.ui.interactionMenu.Node.Active, "the party never got to Barleywick");
    }

    // A party that slips away from a band met on the road, or breaks and runs, flees under no order of the player's and
    // stops, with the map, where it rallies: the log says so, and after Space the party takes up its way to Barleywick again.
    [Fact]
    public void APartyThatRalliesAfterARoutSaysSoAndGoesOnAfterSpace()
    {
        Calm();
        var village = Settlement("Barleywick");
        Player.Position = Utilities.GetClosestWalkablePointOnMap(village.Tr.Position + new Vector2(6f, 0f));
        Map.mapInput.SelectMapInteractable(village);
        RunSeconds(0.5f);

        Player.StartRouting(Player.Position.X - 1f, Player.Position.Y);
        for (var frame = 0; frame < 1200 && Player.IsRouting(); frame++) RunFrames();
        Assert.True(!Player.IsRouting() && Map.IsPaused, "the rout never ended");
        const string Rallied = "Your party has rallied. It goes on to Barleywick when you press Space.";
        RunSeconds(0.5f);
        Assert.Equal(1, Said(Rallied));
        Assert.True(ScreenReader.Shows(Rallied), $"\"{Rallied}\" is not shown. {ScreenReader.Describe()}");

        Map.ToggleMapPlaying();
        RunSeconds(0.5f);
        Assert.True(Player.state == MapCharacterState.Moving && Player.InteractableTarget == village, "the party forgot Barleywick");
    }

    private static void Cause(string cause, Location village, Wanderer footman)
    {
        switch (cause)
        {
            case "raid": village.BeingRaidedByWanderer(PlaceParty("looter", Brigands)); break;
            case "siege": Besiege(village, PlaceParty("looter", Brigands, followers: 8)); break;
            case "owner": village.ChangeOwner(Brigands); break;
            case "sight" or "unseen": footman.Position = Utilities.GetClosestWalkablePointOnMap(Player.Position + new Vector2(Player.SightRange + 3f, 0f)); break;
            case "settlement": RestIn(village, footman); break;
            case "rest": footman.ChangeState(MapCharacterState.Resting); break;
            case "battle": JoinABattle(footman); break;
            case "rout": footman.StartRouting(Player.Position.X, Player.Position.Y); break;
            case "prisoner": PlaceParty("looter", Brigands).AddPrisoner(footman); break;
            case "gone": Map.PoolWanderer(footman); break;
        }
        Map.UpdateVisibility();
    }

    // The footman walks into the village and rests there, as a party of the map does.
    private static void RestIn(Location village, Wanderer footman)
    {
        footman.ai.Enabled = true;
        footman.Position = village.Tr.Position;
        footman.ai.restState.StartRestingAt(village, 2f);
        RunFrames(3);
        Assert.Equal(MapCharacterState.Resting, footman.state);
    }

    // A brigand falls on a knight beside the footman, who comes to the knight's side and stands among it.
    private static void JoinABattle(Wanderer footman)
    {
        var knight = PlaceParty("br-knight", Kingdom);
        knight.Position = footman.Position + new Vector2(0.3f, 0f);
        Clash(PlaceParty("looter", Brigands), knight);
        var battles = Map.mapBattleSimulator;
        Assert.True(battles.JoinBattle(battles.GetBattleInvolvingWanderer(knight)!, battles.CreateParticipantFromWanderer(footman), OWBattleSideType.Defender));
        RunSeconds(1f);
    }

    private static int Said(string words) => LogLines.Count(line => ScreenReader.Tidy(Plain(line)) == words);

    private static string Plain(string rich) => System.Text.RegularExpressions.Regex.Replace(rich, "<[^>]*>", "");
}
