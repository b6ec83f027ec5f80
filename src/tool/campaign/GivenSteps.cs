using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tool;

/// <summary>The script steps that begin with "given". They set a scene; all that follows is played through real input.</summary>
internal static class GivenSteps
{
    private static readonly Dictionary<string, Action<Driver, Step>> Steps = new()
    {
        ["returning"] = (_, _) => SkipFirstPlay(),
        ["services"] = (driver, _) => SwitchStandInsOn(driver),
        ["earned"] = (_, step) => AchievementManager.Instance.Unlock(step.Text(1)),
        ["campaign"] = (driver, _) => Start(() => driver.RunFrames()),
        ["calm"] = (_, _) => Calm(),
        ["alone"] = (_, _) => RemoveOtherParties(),
        ["near"] = (_, step) => PlacePlayerNear(Settlement(step.Text(1))),
        ["gold"] = (_, step) => Map.SetPlayerGold((int)step.Number(1)),
        ["power"] = (_, step) => Map.SetPlayerPower((int)step.Number(1)),
        // Nothing can be written to the data folder until it is writable again.
        ["unwritable"] = (driver, _) => driver.LockDataFolder(),
        ["writable"] = (driver, _) => driver.UnlockDataFolder(),

        ["level"] = (_, step) => SetPlayerLevel((int)step.Number(1)),

        // The hero's tale ends on the map, as when the last of the party falls.
        ["over"] = (_, _) => Map.GameOver(),

        // A throw of the die that only a natural 20 would win, with a seed that gives none.
        ["hopeless"] = (_, _) => GameManager.Instance.diceRollModal.Open("Flee", new SkillCheckInfo(30, Skill.Luck, 1), 1).Then((_, _) => { }),

        // Whoever happened to survive the battle just won is let go.
        ["merciful"] = (_, _) => ReleaseTheBeaten(),

        // The face that the open die will show.
        ["die"] = (_, step) => LoadDie((int)step.Number(1)),

        // An id of goods and a count.
        ["goods"] = (_, step) => GiveGoods(step.Text(1), (int)step.Number(2)),

        // A settlement, and the unit id, faction id and followers of the party that attacks it.
        ["siege"] = (_, step) => Besiege(Settlement(step.Text(1)), PlaceParty(step.Text(2), (int)step.Number(3), (int)step.Number(4))),

        // Two parties already at blows beside the player: the unit id, faction id and followers of each.
        ["clash"] = (_, step) => Clash(PlaceParty(step.Text(1), (int)step.Number(2), (int)step.Number(3)),
            PlaceParty(step.Text(4), (int)step.Number(5), (int)step.Number(6))),

        ["drilled"] = (_, _) => Player.Retinue.ForEach(unit => unit.xp = GenUnitData.ReadyToUpgrade),
        ["laden"] = (_, _) => FillBag(Player.data),

        // The id of the faction that the player serves as a lord.
        ["lord"] = (_, step) => Serve((int)step.Number(1), FactionRank.Lord),

        // The id of the faction that the player leads, whose parties take the player's orders.
        ["ruler"] = (_, step) => Serve((int)step.Number(1), FactionRank.Leader),

        // An item type and id, which every travelling merchant then sells.
        ["wares"] = (_, step) => StockMerchants(new InventoryItem(Enum.Parse<ItemType>(step.Text(1)), step.Text(2))),

        // A settlement, and the unit that is to head its list of recruits.
        ["volunteer"] = (_, step) => Settlement(step.Text(1)).data.recruits.Insert(0, new GenUnitData(step.Text(2))),

        // A settlement whose recruits have all been hired by others.
        ["nobody"] = (_, step) => Settlement(step.Text(1)).data.recruits.Clear(),

        // Every settlement's recruits have been hired by others.
        ["nowhere"] = (_, _) => Array.ForEach(Map.locations, place => place.data.recruits.Clear()),

        // The id of an authored quest, which the hero takes on and tracks.
        ["quest"] = (_, step) => TakeOn(step.Text(1)),

        // A unit id and a count.
        ["followers"] = (_, step) => AddFollowers(Player, step.Text(1), (int)step.Number(2)),

        // A unit or person id, a faction id and a count of followers.
        ["party"] = (_, step) => PlaceParty(step.Text(1), (int)step.Number(2), step.Count > 3 ? (int)step.Number(3) : 0),

        // The id of a faction that has long been at war with the player's.
        ["war"] = (_, step) => DragOnWarWith((int)step.Number(1)),

        // The parties that were placed start to think for themselves.
        ["awake"] = (_, _) => WakeParties(),

        // A unit or person id and a faction id.
        ["prisoner"] = (_, step) => TakePrisoner(step.Text(1), (int)step.Number(2)),

        // A quick battle: the player's unit and a head count, the enemy's unit and a head count, and perhaps a scenery.
        ["fight"] = (driver, step) => StagedFight.Start(
            StagedFight.Party(step.Text(1), (int)step.Number(2), isPlayer: true), StagedFight.Party(step.Text(3), (int)step.Number(4)),
            step.Count > 5 ? step.Text(5) : null, () => driver.RunFrames()),

        // What the quick-battle menu opens with: the player's unit and the enemy's.
        ["duel"] = (_, step) => new QuickBattleData
        {
            p1 = StagedFight.Party(step.Text(1), 1, isPlayer: true),
            p2 = StagedFight.Party(step.Text(2), 1),
            actionworldId = "Brar",
        }.Save(),

        // In a running battle, the player's fighter has lost half its health.
        ["wounded"] = (_, _) => HopperManager.Instance.PlayerHopper!.character.health /= 2,

        // In a running battle, one side falls to the last fighter.
        ["victory"] = (_, _) => StagedFight.Rout(1 - GameManager.Instance.actionData.PlayerSide),
        ["defeat"] = (_, _) => StagedFight.Rout(GameManager.Instance.actionData.PlayerSide),

        // In a running battle, the player's foe falls, and any who come after it still stand; in practice, one round is won.
        ["felled"] = (_, _) => StagedFight.Fell(StagedFight.Battle.Sides[1 - GameManager.Instance.actionData.PlayerSide].Standing.First()),

        // The side, 0 or 1, that wins a fight which is only watched.
        ["winner"] = (_, step) => StagedFight.Rout(1 - (int)step.Number(1)),
        ["thoughts"] = (_, _) => StagedFight.ShowThoughts(),

        // So many toasts of the usual lengths, each held for eight seconds, to see where they land on a screen.
        ["toasts"] = (_, step) => PostToasts((int)step.Number(1)),
    };

    private static readonly string[] ToastTexts =
    [
        "You gained 120 <sprite name=gold>", "New Quest: The Miller's Lost Ox", "Relations between Valthir and Brarya decreased to -35 (-10)",
        "No inventory space!", "You have leveled up!",
    ];

    public static void Play(Driver driver, Step step)
    {
        if (!Steps.TryGetValue(step.Text(0), out var run)) throw new DriveException($"What can be given: {string.Join(", ", Steps.Keys)}.");
        run(driver, step);
        driver.RunFrames();
    }

    private static void PostToasts(int count)
    {
        for (int i = 0; i < count; i++) NotificationManager.Instance.SimpleText(ToastTexts[i % ToastTexts.Length], 8f);
    }

    private static void TakeOn(string id)
    {
        var quest = QuestDataManager.Instance.GetQuest(id) ?? throw new DriveException($"There is no quest \"{id}\".");
        QuestDataManager.Instance.AddQuest(quest.GenerateQuestSerializedData());
        Map.ui.RefreshHUD();
    }

    private static void ReleaseTheBeaten()
    {
        if (Map.ui.endOfBattleMenu is { Node.Active: true } menu) menu.Continue();
    }

    private static void SkipFirstPlay()
    {
        SettingsManager.Instance.settingsData.firstTimePlaying = false;
        SettingsManager.Instance.SaveSettings();
    }

    private static void SwitchStandInsOn(Driver driver)
    {
        File.WriteAllText(DataFolder.PathOf(BuildSettings.FileName), Json.Write(new BuildSettings { backend = true, adverts = true, review = true }));
        driver.Restart();
    }
}
