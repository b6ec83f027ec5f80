/*
 * Types lines into the campaign's developer console and checks both the answers on screen and the
 * state they leave behind. Fixed lines cover exact replies, clamping and usage hints, and staged
 * situations cover the clock, the simulation switch and a map that is empty or full. A random run
 * then builds lines from Stems and Gaps and saves and reloads between them, so that a value which
 * only harms the save is found too. All input goes through Type.
 */
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

public sealed class ConsoleTests : CampaignTest
{
    // The stems of lines, and the words that may fill their gaps.
    private static readonly string[] Stems =
    [
        "date # # #", "dweller spawn T U _ _ #", "dweller despawn #", "faction relation F F #", "faction diplomacy F F # #",
        "wanderer spawn T # U # _ _ #", "wanderer despawn", "wanderer set _ #", "wanderer set faction #", "wanderer set state _",
        "wanderer set retinue # _ #", "wanderer add retinue U # #", "location set _ # all #", "location set owner F", "location reset _ all",
        "location set discovered true all", "player set _ #", "player set _ all #", "player give _ #", "player give item _ #", "player possess",
        "player create faction", "toggle _", "_ _ _",
    ];

    /// <summary>
    /// Words to draw for each gap, mixing sensible values with extremes of int, an undefined enum
    /// number and text that looks like markup or a format item. The F gap is missing here because
    /// faction names exist only once a campaign is loaded; the random test adds it before its first
    /// line.
    /// </summary>
    private static readonly Dictionary<string, string[]> Gaps = new()
    {
        ["#"] = ["0", "1", "2", "3", "4", "8", "11", "13", "-1", "250", "2147483647", "-2147483648", "1e9"],
        ["T"] = [.. Enum.GetNames<MapCharacterType>(), "99"],
        ["U"] = ["br-peasant", "vagrant", "master-sword", "nobody"],
        ["_"] = ("morale fame rank rest conquer guard work raid recruit escort wander xp health maxhealth level gold power attribute skill prosperity " +
            "threat loyalty structures recruits bread dev sim hide <b  {0}").Split(' '),
    };

    [Theory]
    [InlineData("player set attribute strength 15", "Set Player's Strength attribute to 10")]
    [InlineData("PLAYER set xp 50", "Set Player's XP to 50% of current level")]
    [InlineData("location set threat 40 all castle", "All Castle locations' threat set to 40")]
    [InlineData("location set threat 40 all fortress", "Use: location [set] [threat] [amount] [all] [locationType]")]
    [InlineData("wanderer set rank 9", "faction rank set to 5")]
    [InlineData("date 307 5 1", "ERROR: Wrong date.")]
    [InlineData("date 307 1 16", "ERROR: Wrong date.")]
    [InlineData("date  307 1 1", "Use: date [year] [month] [day]")]
    [InlineData("frobnicate", "No such command")]
    [InlineData("location Set prosperity 10", "Use: location [set/reset]")]
    [InlineData("location set prosperity 250", "prosperity set to 100")]
    [InlineData("location set discovered yes", "Use: location [set] [discovered] [true/false] [all]")]
    [InlineData("dweller despawn 99", "Dweller index (99) out of range")]
    [InlineData("faction diplomacy Azivnia Valthir TRIBUTE", "Use: faction diplomacy Azivnia Valthir tribute [value]")]
    [InlineData("faction diplomacy Azivnia Valthir tribute lots", "Use: faction diplomacy Azivnia Valthir tribute [value]")]
    [InlineData("player give gold 50 extra", "Gave 50")]
    [InlineData("toggle supersim 500", "Debug Simulation Speed x100")]
    public void ALineIsAnswered(string line, string answer)
    {
        // The rows show that amounts are clamped (strength 15 becomes 10, rank 9 becomes 5) but a
        // bad date is refused. The first word may be in capitals, whereas "Set" after it is not
        // recognised, and a doubled space counts as an empty word, so the usage hint appears.
        Type(line);
        AssertAppears(answer);
    }

    [Fact]
    public void TheClockGoesOnFromATypedDate()
    {
        Type("date 400 2 8");
        // One simulated map step moves the date on by a day, from the typed 8th to the 9th.
        Map.mapSimulator.SimulateMap();
        Assert.Equal("9th Brace of Solaron, 400 AS", Map.GetCurrentDate().GetFullDateString());
    }

    [Fact]
    public void SimHaltsTheClockTheBattlesAndEveryOtherPartyUntilTypedAgain()
    {
        // Listed before the first toggle, so both rounds check the same parties; the player's own
        // is left out because the switch is about the others.
        var others = Map.wanderers.Where(party => party.isOnMap && party != Player).ToList();
        Assert.NotEmpty(others);
        // The campaign starts with the simulation on, so the first toggle must turn it off and the
        // second on again.
        foreach (var on in new[] { false, true })
        {
            Type("toggle sim");
            AssertAppears(on ? "Simulation on" : "Simulation off");
            Assert.Equal((on, on), (Map.mapSimulator.Simulated, Map.mapBattleSimulator.simulated));
            Assert.All(others, party => Assert.Equal(on, party.ai.Enabled));
        }
    }

    [Fact]
    public void ThePlayerAloneOnTheMapIsNeitherDespawnedNorPossessed()
    {
        StagedCampaign.Calm();
        Type("player possess");
        // Gives a message time to appear, since checking at once for its absence would prove
        // nothing.
        RunSeconds(1f);
        Assert.False(ScreenReader.Shows("is now the player"));
        Type("wanderer despawn");
        AssertAppears("No wanderer nearby to despawn!");
        SaveAndReload();
        Assert.True(Player.isOnMap);
    }

    [Fact]
    public void AFullMapRefusesAnotherParty()
    {
        while (Map.HasFreeWandererSlot()) StagedCampaign.PlaceParty("vagrant", Factions.wandererFactionId);
        // Every slot was filled above, so the command has to answer with a refusal instead of
        // adding a party.
        Type("wanderer spawn 0 1");
        AssertAppears("The map has no room for another party");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoLineThrowsOrSpoilsTheSave(int seed)
    {
        // A fixed seed makes a failing run repeatable.
        var random = new Random(seed);
        Gaps["F"] = [.. Factions.factions.Select(faction => faction.data.nameShort)];
        for (var line = 1; line <= 900; line++)
        {
            // Every tenth line the camera jumps to a random location, so that commands acting on
            // what is nearby meet different targets.
            if (line % 10 == 0) Map.mapCamera.Tr.Position = random.GetItems(Map.locations, 1)[0].Tr.Position;
            var words = random.GetItems(Stems, 1)[0].Split(' ').Select(word => Gaps.TryGetValue(word, out var fill) ? random.GetItems(fill, 1)[0] : word);
            // Cuts the line to between 1 and 23 words. The longest stem has nine, so many lines
            // stay whole while others lose their last arguments.
            Type(string.Join(' ', words.Take(random.Next(1, 24))));
            if (line % 30 != 0) continue;

            // Every 30th line the game runs ten frames at twenty times the speed, so that spoiled
            // state has a chance to throw. Every 150th line, six times in all, the campaign is
            // also saved and loaded, and it must come back to the map.
            Time.Scale = 20f;
            RunFrames(10);
            if (line % 150 != 0) continue;
            SaveAndReload();
            Assert.Equal(SceneNames.CampaignMap, SceneLoader.CurrentName);
        }
    }

    /// <summary>
    /// Each line gets a newly created console on whatever Map gives at that moment, so no test
    /// holds on to a console across a reload.
    /// </summary>
    private static void Type(string line) => MapUIDevMenuCommands.CreateConsole(Map).ProcessCommand(line);
}
