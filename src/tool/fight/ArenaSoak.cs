namespace Vantrel.Tool;

/// <summary>
/// The AI steers the hero, just as a campaign begins, through a village practice and then the village brawl until it loses a
/// fight or wins the last. The practice, the brawl's first round and a fight against the weakest brigands tell whether a new
/// hero can beat the first opponents of the opening quests. The hero's AI can be given a person's reaction time.
/// </summary>
internal sealed class ArenaSoak : ISoak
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
    private readonly List<(bool Won, float Seconds)> fights = [];
    private int titles;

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

    public void Run(Sandbox sandbox, int seed, int count)
    {
        var seeds = Enumerable.Range(seed, count).ToArray();
        int[] bouts = [.. seeds.Select(each => BoutsWon(sandbox, each, spendPoints: false))];
        int[] boutsSpent = [.. seeds.Select(each => BoutsWon(sandbox, each, spendPoints: true))];
        int[] rounds = [.. seeds.Select(each => RoundsWon(sandbox, each))];
        int firstRoundsSpent = seeds.Count(each => WinsFirstRound(sandbox, each));
        int twos = seeds.Count(each => BeatsFirstBandits(sandbox, each, TwoBrigands));
        int threes = seeds.Count(each => BeatsFirstBandits(sandbox, each, ThreeBrigands));

        string[] ordinals = ["first", "second", "third"];
        for (int bout = 1; bout <= MeasuredBouts; bout++)
        {
            Bench.Print($"arena.practice.{ordinals[bout - 1]}", Share(bouts.Count(won => won >= bout), count), "%");
            Bench.Print($"arena.practice.{ordinals[bout - 1]}.spent", Share(boutsSpent.Count(won => won >= bout), count), "%");
        }
        Bench.Print("arena.brawl.first-round", Share(rounds.Count(won => won >= 1), count), "%");
        Bench.Print("arena.brawl.first-round.spent", Share(firstRoundsSpent, count), "%");
        Bench.Print("arena.fight.mean", fights.Average(fight => fight.Seconds), "s");
        Bench.Print("arena.fights.won", Share(fights.Count(fight => fight.Won), fights.Count), "%");
        Bench.Print("arena.brawls.won", Share(titles, count), "%");
        Bench.Print("arena.first-bandits.two", Share(twos, count), "%");
        Bench.Print("arena.first-bandits.three", Share(threes, count), "%");
        if (titles == 0) Log.Error("The starting hero never won the brawl.");
        if (count < DefaultCount)
        {
            Console.WriteLine($"arena: {count} seeds are too few to hold the hero to its shares; that takes {DefaultCount}.");
            return;
        }

        float least = LeastShareOfEasyFights * count;
        if (boutsSpent.Count(won => won > 0) < least) Log.Error("A new hero, its points spent, loses its first bout too often.");
        if (bouts.Count(won => won > 0) < LeastShareUnspent * count)
            Log.Error("A new hero, its points unspent, loses its first bout too often.");
        if (twos < least) Log.Error("A new band loses to the smallest brigands too often.");
    }

    private static float Share(int part, int whole) => 100f * part / whole;

    /// <summary>How many rounds of the brawl the hero wins before it loses one, or all of them.</summary>
    private int RoundsWon(Sandbox sandbox, int seed)
    {
        EnterBrawl(sandbox, seed, spendPoints: false);
        var won = 0;
        while (!StagedArena.Tournament.IsOver)
        {
            StagedArena.Activity.SkipAllFights();
            if (!WinsFight(seed)) return won;
            won++;
            arena.Continue();
        }
        titles++;
        return won;
    }

    /// <summary>Whether the hero, its first points spent, wins its first fight of the brawl.</summary>
    private bool WinsFirstRound(Sandbox sandbox, int seed)
    {
        EnterBrawl(sandbox, seed, spendPoints: true);
        StagedArena.Activity.SkipAllFights();
        return WinsFight(seed);
    }

    private void EnterBrawl(Sandbox sandbox, int seed, bool spendPoints)
    {
        sandbox.Restart(seed);
        StagedCampaign.Start(() => Sandbox.RunFrames());
        if (spendPoints) SpendAttributePoints(StagedCampaign.Player.Leader);
        arena.Enter(BrawlId);
    }

    /// <summary>How many opponents of a practice the hero floors before it falls, up to the ones measured.</summary>
    private int BoutsWon(Sandbox sandbox, int seed, bool spendPoints)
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
        TakeOverHero();
        var data = GameManager.Instance.actionData;
        for (var seconds = 0f; data.referenceIntC < MeasuredBouts && activity.currentOutroIndex < 0; seconds += Sandbox.FrameSeconds)
        {
            if (seconds >= LongestFight * MeasuredBouts) Log.Error($"Seed {seed}: the practice did not end.");
            if (seconds >= LongestFight * MeasuredBouts) break;
            Sandbox.RunFrames();
        }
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

    private bool WinsFight(int seed)
    {
        arena.StartFight();
        CheckBalanceOfPower(seed);
        TakeOverHero();
        var (data, seconds) = (GameManager.Instance.actionData, 0f);
        for (; data.outcome == ActionData.OutcomeNone && seconds < LongestFight; seconds += Sandbox.FrameSeconds) Sandbox.RunFrames();
        if (seconds >= LongestFight) Log.Error($"Seed {seed}: {data.p1.character.name} against {data.p2.character.name} did not end.");
        fights.Add((data.PlayerWon, seconds));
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
