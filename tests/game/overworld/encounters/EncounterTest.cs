using System.Globalization;
using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>A quiet campaign with a full purse, and the moves that tests of encounters share.</summary>
public abstract class EncounterTest : CampaignTest
{
    protected const int Braryria = 0, Wanderers = 1, Valthir = 4, Havenhorn = 5, Brigands = 8;
    protected const int StartGold = 1000, StartPower = 500;

    protected EncounterTest()
    {
        StagedCampaign.Calm();
        (Purse.gold, Purse.power) = (StartGold, StartPower);
    }

    protected static MapUIInteractionMenu Menu => Map.ui.interactionMenu;
    protected static GameManager Game => GameManager.Instance;

    protected static int RelationWith(int factionId) => Factions.GetRelation(Player.data.factionId, factionId);

    /// <summary>A party beside the player, with a mind of its own for when time runs.</summary>
    protected static Wanderer Place(string id, int factionId, int followers = 0)
    {
        var party = StagedCampaign.PlaceParty(id, factionId, followers);
        party.ai.Enabled = true;
        return party;
    }

    protected static Wanderer Meet(Wanderer party)
    {
        Map.ui.OpenInteractionMenuToWanderer(party, Player);
        RunFrames();
        return party;
    }

    protected static Wanderer Meet(string id, int factionId, int followers = 0) => Meet(Place(id, factionId, followers));

    protected static Location Enter(string name)
    {
        var settlement = StagedCampaign.Settlement(name);
        StagedCampaign.PlacePlayerNear(settlement);
        Map.OnLocationInteractedWith(settlement, Player);
        RunFrames();
        return settlement;
    }

    /// <summary>Talks, as an old acquaintance, to a dweller of the settlement entered.</summary>
    protected static void TalkTo(MapCharacterType calling)
    {
        int index = Menu.locationMapCharacters.FindIndex(dweller => dweller.type == calling);
        PlayerDataManager.Instance.SetPlayerRelationship(Menu.locationMapCharacters[index].guid, 0);
        Menu.TalkToDweller(index);
        RunFrames();
    }

    protected static void ClickThrough(params string[] names) => Array.ForEach(names, Click);

    protected static bool CanClick(string name)
    {
        RunFrames();
        return TapTargets.Find(name) is { Obstacle: null };
    }

    /// <summary>The name on the one item row chosen in the list shown, and whether the card beside it shows that item.</summary>
    protected static (string Name, bool Carded) ChosenItem()
    {
        var name = Assert.Single(Canvas.AllShown().OfType<Button>(), row => row.Selected && (row.Name.StartsWith("Item_", StringComparison.Ordinal) || row.Name.StartsWith("Worn_", StringComparison.Ordinal))).Text;
        return (name, ScreenReader.Texts().Any(text => text.StartsWith(name + " ", StringComparison.Ordinal) && text.Contains(" Stats ")));
    }

    /// <summary>Whether an item row of the list shown looks chosen.</summary>
    protected static bool LooksChosen()
    {
        RunFrames();
        return Canvas.AllShown().OfType<Button>().Any(row => row.State == ButtonState.Selected
            && (row.Name.StartsWith("Item_", StringComparison.Ordinal) || row.Name.StartsWith("Worn_", StringComparison.Ordinal)));
    }

    protected static int PriceOn(string button) => int.Parse(string.Concat(TextOn(button).Where(char.IsDigit)), CultureInfo.InvariantCulture);

    protected static string TextOn(string button)
    {
        RunFrames();
        return ((Button)TapTargets.Find(button)!.Control!).Text;
    }

    /// <summary>Throws the open die, loaded so that the check cannot fail or cannot succeed, and closes it.</summary>
    protected static void ThrowLoadedDie(bool succeeds)
    {
        StagedCampaign.LoadDie(succeeds ? DiceRollModal.Sides : 1);
        Click("ThrowBtn_0");
        RunSeconds(3.5f);
        Click("DiceRollModal/CloseBtn");
    }
}
