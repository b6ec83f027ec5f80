namespace Vantrel.Tool;

/// <summary>
/// The AI steers the hero, just as a campaign begins, through a village practice and then the village brawl until it loses a
/// fight or wins the last. The practice and a fight against the weakest brigands tell whether a new hero can beat the first
/// opponents of the opening quests.
/// </summary>
internal sealed class ArenaSoak : ISoak
{
    private const string BrawlId = "village-brawl", PracticeId = "village-practice", Host = "Barleywick";
    private const float LongestFight = 300f;

    // A first band: as many levies as the hero may lead, and the experience and armour that the quests before the first brigands
    // pay. The brigands are the two smaller kinds of party that the Greenwood sends out at the start.
    private const string FirstRecruitId = "br-levy", OpeningArmorId = "leather-jerkin";
    private const int FirstBand = 4, OpeningXP = 150;
    private static readonly string[] TwoBrigands = ["cutthroat", "poacher"], ThreeBrigands = ["poacher", "cutthroat", "ruffian"];

    private readonly StagedArena arena = new(() => Sandbox.RunFrames());
    private readonly List<(bool Won, float Seconds)> fights = [];

    /// <summary>The fights that the opening promises a new hero can win, it should win at least this often.</summary>
    private const float LeastShareOfEasyFights = 0.8f;

    public string Name => "arena";
    public int DefaultCount => 40;

    public void Run(Sandbox sandbox, int seed, int count)
    {
        int firstBouts = Enumerable.Range(seed, count).Count(each => WinsFirstBout(sandbox, each, spendPoints: false));
        int firstBoutsSpent = Enumerable.Range(seed, count).Count(each => WinsFirstBout(sandbox, each, spendPoints: true));
        int titles = Enumerable.Range(seed, count).Count(each => WinsBrawl(sandbox, each));
        int twos = Enumerable.Range(seed, count).Count(each => BeatsFirstBandits(sandbox, each, TwoBrigands));
        int threes = Enumerable.Range(seed, count).Count(each => BeatsFirstBandits(sandbox, each, ThreeBrigands));
        Bench.Print("arena.practice.first", 100f * firstBouts / count, "%");
        Bench.Print("arena.practice.first.spent", 100f * firstBoutsSpent / count, "%");
        Bench.Print("arena.fight.mean", fights.Average(fight => fight.Seconds), "s");
        Bench.Print("arena.fights.won", 100f * fights.Count(fight => fight.Won) / fights.Count, "%");
        Bench.Print("arena.brawls.won", 100f * titles / count, "%");
        Bench.Print("arena.first-bandits.two", 100f * twos / count, "%");
        Bench.Print("arena.first-bandits.three", 100f * threes / count, "%");
        if (titles == 0) Log.Error("The starting hero never won the brawl.");
        if (count < DefaultCount) return;
        float least = LeastShareOfEasyFights * count;
        if (firstBoutsSpent < least) Log.Error("A new hero, its points spent, loses its first bout too often.");
        if (twos < least) Log.Error("A new band loses to the smallest brigands too often.");
    }

    private bool WinsBrawl(Sandbox sandbox, int seed)
    {
        sandbox.Restart(seed);
        StagedCampaign.Start(() => Sandbox.RunFrames());
        arena.Enter(BrawlId);
        while (!StagedArena.Tournament.IsOver)
        {
            StagedArena.Activity.SkipAllFights();
            if (!WinsFight(seed)) return false;
            arena.Continue();
        }
        return true;
    }

    /// <summary>Whether the hero floors the first opponent of a practice, before or after spending its first points.</summary>
    private static bool WinsFirstBout(Sandbox sandbox, int seed, bool spendPoints)
    {
        sandbox.Restart(seed);
        StagedCampaign.Start(() => Sandbox.RunFrames());
        if (spendPoints) SpendAttributePoints(StagedCampaign.Player.Leader);
        StagedCampaign.Map.SetupArenaPractice(StagedCampaign.Player, StagedCampaign.Settlement(Host), PracticeId);
        StagedCampaign.AwaitScene(() => Sandbox.RunFrames());
        var activity = Stage.Find<AWActivityArenaPractice>() ?? throw new DriveException("No practice is running.");
        while (activity.currentIntroIndex < 0) Sandbox.RunFrames();
        while (activity.introBlocks.ElementAtOrDefault(activity.currentIntroIndex) is { } block) block.EndBlock();
        Sandbox.RunFrames();
        HopperManager.Instance.TogglePlayerAI(true);
        var data = GameManager.Instance.actionData;
        for (var seconds = 0f; data.referenceIntC == 0 && activity.currentOutroIndex < 0; seconds += Sandbox.FrameSeconds)
        {
            if (seconds >= LongestFight) Log.Error($"Seed {seed}: the first bout of the practice did not end.");
            if (seconds >= LongestFight) return false;
            Sandbox.RunFrames();
        }
        return data.referenceIntC > 0;
    }

    /// <summary>
    /// The fight the opening quests lead to next: the hero as they leave it (the experience of their rewards, its points spent,
    /// the jerkin on) with a full band of the cheapest recruits of Barleywick, against one of the smaller brigand parties.
    /// </summary>
    private static bool BeatsFirstBandits(Sandbox sandbox, int seed, string[] brigands)
    {
        sandbox.Restart(seed);
        StagedCampaign.Start(() => Sandbox.RunFrames());
        var hero = StagedCampaign.Player;
        hero.Leader.GainXP(OpeningXP);
        SpendAttributePoints(hero.Leader);
        hero.Inventory.armorId = OpeningArmorId;
        var band = Enumerable.Range(seed, FirstBand).Select(each => new GenUnitData(FirstRecruitId, each));
        var player = new ActionCharacterData(
            hero.Leader, hero.Inventory, 0, hero.data.factionId, isPlayer: false, MapCharacterType.Warrior, [.. band]);
        var enemy = StagedFight.Party(brigands[0], 1, seed: seed);
        enemy.retinue = [.. brigands.Skip(1).Select((id, index) => new GenUnitData(id, seed + index))];
        return new WatchedFight(sandbox, seed).Play(() => (player, enemy)) == 0;
    }

    /// <summary>As a player would who reads the character sheet: toughness first, then strength.</summary>
    private static void SpendAttributePoints(CharacterData hero)
    {
        for (int point = 0; hero.attributePoints > 0; point++)
        {
            var attribute = point % 2 == 0 ? Skill.Constitution : Skill.Strength;
            hero.attributePoints--;
            hero.skills.IncrementLevelOfSkill(attribute, 1);
            hero.skills.maxHealth += attribute.HealthPerPoint();
            hero.skills.maxStamina += attribute.StaminaPerPoint();
            hero.health = hero.skills.maxHealth;
        }
    }

    private bool WinsFight(int seed)
    {
        arena.StartFight();
        HopperManager.Instance.TogglePlayerAI(true);
        var (data, seconds) = (GameManager.Instance.actionData, 0f);
        for (; data.outcome == ActionData.OutcomeNone && seconds < LongestFight; seconds += Sandbox.FrameSeconds) Sandbox.RunFrames();
        if (seconds >= LongestFight) Log.Error($"Seed {seed}: {data.p1.character.name} against {data.p2.character.name} did not end.");
        fights.Add((data.PlayerWon, seconds));
        return data.PlayerWon;
    }
}
