using System.Text.Json;

namespace Vantrel.Tool;

/// <summary>
/// The AI steers the hero, just as a campaign begins, through a village practice and then the village brawl until it loses a
/// fight or wins the last. The practice, the brawl's first round and a fight against the weakest brigands tell whether a new
/// hero can beat the first opponents of the opening quests. The hero's AI can be given a person's reaction time. It also
/// counts how often the hero's foe is near enough to strike, or to lunge, and yet not wholly in the player's view.
/// </summary>
internal sealed class ArenaSoak : ISeededSoak
{
    private const string BrawlId = "village-brawl", PracticeId = "village-practice", Host = "Barleywick";
    private const float LongestFight = 300f;

    /// <summary>The practice bouts that are measured, from the first.</summary>
    private const int MeasuredBouts = 3;

    // A first band: as many levies as the hero may lead, and the experience and armour that the quests before the first brigands
    // pay. The brigands are the two smaller kinds of party that the Greenwood sends out at the start.
    private const string FirstRecruitId = "br-levy", OpeningArmorId = "leather-jerkin";
    private const int FirstBand = 4, OpeningXP = 150;
    private static readonly string[] TwoBrigands = ["cutthroat", "poacher"], ThreeBrigands = ["poacher", "cutthroat", "ruffian"];

    private readonly StagedArena arena = new(() => Sandbox.RunFrames());

    /// <summary>The fights that the opening promises a new hero can win (the first bout, its points spent, and its first band
    /// against the smallest brigands), it should win at least this often, with a person's reaction time or without.</summary>
    private const float LeastShareOfEasyFights = 0.8f;

    /// <summary>A hero who goes into the ring before spending its points should still win the first bout seven times in ten.</summary>
    private const float LeastShareUnspent = 0.7f;

    public string Name => "arena";

    /// <summary>The bars apply from this many seeds. Forty measure a share only to within some seven points either way, a
    /// hundred to within four.</summary>
    public int DefaultCount => 100;

    /// <summary>Seconds between the hero's AI making up its mind and acting on it.</summary>
    public float ReactionTime { get; set; }

    public void Run(Sandbox sandbox, int seed, int count) => Judge([.. Enumerable.Range(seed, count).Select(each => Play(sandbox, each))]);

    public string Play(Sandbox sandbox, int seed)
    {
        var played = new ArenaSeed { Seed = seed };
        played.Errors = Sandbox.CatchErrors(() =>
        {
            played.Bouts = BoutsWon(sandbox, played, spendPoints: false);
            played.BoutsSpent = BoutsWon(sandbox, played, spendPoints: true);
            played.Rounds = RoundsWon(sandbox, played);
            played.FirstRoundSpent = WinsFirstRound(sandbox, played);
            played.BeatsTwo = BeatsFirstBandits(sandbox, seed, TwoBrigands);
            played.BeatsThree = BeatsFirstBandits(sandbox, seed, ThreeBrigands);
        });
        return JsonSerializer.Serialize(played);
    }

    public void Judge(IReadOnlyList<string> played)
    {
        var seeds = played.Select(line => JsonSerializer.Deserialize<ArenaSeed>(line) ?? throw new DriveException($"A seed told \"{line}\".")).ToList();
        foreach (var error in seeds.SelectMany(seed => seed.Errors)) Log.Error(error);
        var (count, fights) = (seeds.Count, seeds.SelectMany(seed => seed.Fights).ToList());

        string[] ordinals = ["first", "second", "third"];
        for (int bout = 1; bout <= MeasuredBouts; bout++)
        {
            Bench.Print($"arena.practice.{ordinals[bout - 1]}", Share(seeds.Count(seed => seed.Bouts >= bout), count), "%");
            Bench.Print($"arena.practice.{ordinals[bout - 1]}.spent", Share(seeds.Count(seed => seed.BoutsSpent >= bout), count), "%");
        }
        Bench.Print("arena.brawl.first-round", Share(seeds.Count(seed => seed.Rounds >= 1), count), "%");
        Bench.Print("arena.brawl.first-round.spent", Share(seeds.Count(seed => seed.FirstRoundSpent), count), "%");
        Bench.Print("arena.fight.mean", fights.Average(fight => fight.Seconds), "s");
        Bench.Print("arena.fights.won", Share(fights.Count(fight => fight.Won), fights.Count), "%");
        Bench.Print("arena.brawls.won", Share(seeds.Count(seed => seed.Title), count), "%");
        Bench.Print("arena.first-bandits.two", Share(seeds.Count(seed => seed.BeatsTwo), count), "%");
        Bench.Print("arena.first-bandits.three", Share(seeds.Count(seed => seed.BeatsThree), count), "%");
        var (strike, lunge) = (seeds.Aggregate(new FoeTally(), (sum, seed) => sum + seed.Strike), seeds.Aggregate(new FoeTally(), (sum, seed) => sum + seed.Lunge));
        Bench.Print("arena.foe.unseen-within-strike", Share(strike.Unseen, strike.Near), "%");
        Bench.Print("arena.foe.unseen-within-lunge", Share(lunge.Unseen, lunge.Near), "%");

        if (!seeds.Any(seed => seed.Title)) Log.Error("The starting hero never won the brawl.");
        if (count < DefaultCount)
        {
            Console.WriteLine($"arena: {count} seeds are too few to hold the hero to its shares; that takes {DefaultCount}.");
            return;
        }

        float least = LeastShareOfEasyFights * count;
        if (seeds.Count(seed => seed.BoutsSpent > 0) < least) Log.Error("A new hero, its points spent, loses its first bout too often.");
        if (seeds.Count(seed => seed.Bouts > 0) < LeastShareUnspent * count)
            Log.Error("A new hero, its points unspent, loses its first bout too often.");
        if (seeds.Count(seed => seed.BeatsTwo) < least) Log.Error("A new band loses to the smallest brigands too often.");
    }

    private static float Share(int part, int whole) => whole == 0 ? 0f : 100f * part / whole;

    /// <summary>How many rounds of the brawl the hero wins before it loses one, or all of them.</summary>
    private int RoundsWon(Sandbox sandbox, ArenaSeed played)
    {
        EnterBrawl(sandbox, played.Seed, spendPoints: false);
        var won = 0;
        while (!StagedArena.Tournament.IsOver)
        {
            StagedArena.Activity.SkipAllFights();
            if (!WinsFight(played)) return won;
            won++;
            arena.Continue();
        }
        played.Title = true;
        return won;
    }

    /// <summary>Whether the hero, its first points spent, wins its first fight of the brawl.</summary>
    private bool WinsFirstRound(Sandbox sandbox, ArenaSeed played)
    {
        EnterBrawl(sandbox, played.Seed, spendPoints: true);
        StagedArena.Activity.SkipAllFights();
        return WinsFight(played);
    }

    private void EnterBrawl(Sandbox sandbox, int seed, bool spendPoints)
    {
        sandbox.Restart(seed);
        StagedCampaign.Start(() => Sandbox.RunFrames());
        if (spendPoints) SpendAttributePoints(StagedCampaign.Player.Leader);
        arena.Enter(BrawlId);
    }

    /// <summary>How many opponents of a practice the hero floors before it falls, up to the ones measured.</summary>
    private int BoutsWon(Sandbox sandbox, ArenaSeed played, bool spendPoints)
    {
        var seed = played.Seed;
        sandbox.Restart(seed);
        StagedCampaign.Start(() => Sandbox.RunFrames());
        if (spendPoints) SpendAttributePoints(StagedCampaign.Player.Leader);
        StagedCampaign.Map.SetupArenaPractice(StagedCampaign.Player, StagedCampaign.Settlement(Host), PracticeId);
        StagedCampaign.AwaitScene(() => Sandbox.RunFrames());
        var activity = Stage.Find<AWActivityArenaPractice>() ?? throw new DriveException("No practice is running.");
        while (activity.currentIntroIndex < 0) Sandbox.RunFrames();
        while (activity.introBlocks.ElementAtOrDefault(activity.currentIntroIndex) is { } block) block.EndBlock();
        Sandbox.RunFrames();
        TakeOverHero();
        var (data, sight) = (GameManager.Instance.actionData, new FoeSight());
        for (var seconds = 0f; data.referenceIntC < MeasuredBouts && activity.currentOutroIndex < 0; seconds += Sandbox.FrameSeconds)
        {
            if (seconds >= LongestFight * MeasuredBouts) Log.Error($"Seed {seed}: the practice did not end.");
            if (seconds >= LongestFight * MeasuredBouts) break;
            Sandbox.RunFrames();
            sight.Look();
        }
        played.Watched(sight);
        return data.referenceIntC;
    }

    private void TakeOverHero()
    {
        HopperManager.Instance.TogglePlayerAI(true);
        HopperManager.Instance.PlayerHopperAI!.reactionTime = ReactionTime;
    }

    /// <summary>
    /// The fight the opening quests lead to next: the hero as they leave it (the experience of their rewards, its points spent,
    /// the jerkin on) with a full band of the cheapest recruits of Barleywick, against one of the smaller brigand parties.
    /// </summary>
    private bool BeatsFirstBandits(Sandbox sandbox, int seed, string[] brigands)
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
        // The hero fights among its band, steered by the AI as every fighter here is, and as slow to react as in the ring.
        void SlowTheHero() =>
            Stage.FindAll<Hopper>().First(fighter => fighter.character == hero.Leader).Node.Get<HopperAI>()!.reactionTime = ReactionTime;
        return new WatchedFight(sandbox, seed).Play(() => (player, enemy), SlowTheHero) == 0;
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

    private bool WinsFight(ArenaSeed played)
    {
        arena.StartFight();
        CheckBalanceOfPower(played.Seed);
        TakeOverHero();
        var (data, seconds, sight) = (GameManager.Instance.actionData, 0f, new FoeSight());
        for (; data.outcome == ActionData.OutcomeNone && seconds < LongestFight; seconds += Sandbox.FrameSeconds)
        {
            Sandbox.RunFrames();
            sight.Look();
        }
        if (seconds >= LongestFight) Log.Error($"Seed {played.Seed}: {data.p1.character.name} against {data.p2.character.name} did not end.");
        played.Fights.Add(new ArenaFight(data.PlayerWon, seconds));
        played.Watched(sight);
        return data.PlayerWon;
    }

    /// <summary>The gauge before the fight must weigh the two fighters that the fight is then fought with.</summary>
    private static void CheckBalanceOfPower(int seed)
    {
        var (data, tournament) = (GameManager.Instance.actionData, StagedArena.Tournament);
        var fight = tournament.GetCurrentFight();
        for (var side = 0; side < 2; side++)
        {
            var fighter = side == 0 ? data.p1 : data.p2;
            int rating = Utilities.GetAttackRating(fighter.character.skills, fighter.inventory)
                + Utilities.GetDefenseRating(fighter.character.skills, fighter.inventory);
            int weighed = tournament.GetFighter(fight, side)!.GetStrength();
            if (rating != weighed) Log.Error($"Seed {seed}: the gauge weighs {fighter.character.name} at {weighed}, the fight at {rating}.");
        }
    }
}
