using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>A campaign with nobody on the map but the hero, who stands out of the way, and the parties that a test puts there.</summary>
public abstract class WorldTest : CampaignTest
{
    protected const int Braryria = 0;
    protected const int Valthir = 4;
    protected const int Brigands = 8;
    protected const string Footman = "br-footman";

    /// <summary>Open meadow, out of the hero's sight.</summary>
    protected static readonly Vector2 Field = new(9f, 3f);

    protected WorldTest() => StagedCampaign.Calm();

    protected static MapBattleSimulator Battles => Map.mapBattleSimulator;

    /// <summary>The war that every campaign starts with. Valthir began it, so its gains count up.</summary>
    protected static DiplomaticAction NorthernWar => Factions.GetDiplomaticAction(Valthir, Braryria, DiplomaticActionType.War)!;

    protected static Location Place(string name) => StagedCampaign.Settlement(name);

    /// <summary>An idle party with its AI running.</summary>
    protected static Wanderer Spawn(string unitId, int factionId, int followers = 0, Vector2? at = null)
    {
        var party = StagedCampaign.PlaceParty(unitId, factionId, followers);
        party.Position = at ?? Field;
        party.ai.Enabled = true;
        party.ai.SetIdle();
        Map.UpdateVisibility();
        return party;
    }

    protected static OWBattleData Besiege(Wanderer party, Location location)
    {
        Battles.StartBattle(Battles.CreateParticipantFromWanderer(party), Battles.CreateParticipantFromLocation(location));
        return Battles.battles[^1];
    }

    protected static OWBattleData Fight(Wanderer attacker, Wanderer defender)
    {
        Battles.StartBattle(Battles.CreateParticipantFromWanderer(attacker), Battles.CreateParticipantFromWanderer(defender));
        return Battles.battles[^1];
    }

    protected static void PassDays(Wanderer party, int days)
    {
        for (var day = 0; day < days; day++) party.HandleDailyUpdates();
    }

    /// <summary>Lets the map run until something holds, and fails if it does not within the time.</summary>
    protected static void RunUntil(Func<bool> isDone, float seconds)
    {
        Map.SetMapPlaying(true);
        for (var time = 0f; time < seconds && !isDone(); time += FrameSeconds) RunFrames();
        Assert.True(isDone(), $"It did not happen within {seconds} seconds.");
    }
}
