/*
 * Drives the menus outside a campaign the way a player would, and ends most of these visits in a
 * short fight. Fight is the common way into battle: it fills GameManager with the two sides, opens
 * the battle scene and calls TradeBlows, and CampaignTrials uses it too. PlayQuickBattle instead
 * reaches the battle by pressing through the menu, then joins at TradeBlows. Problems surface
 * through the log rather than as return values.
 */
using static Vantrel.Tool.Trial;

namespace Vantrel.Tool;

/// <summary>What a player does with the settings, the achievements and a fighter of their own.</summary>
internal static class MenuTrials
{
    private const int FoughtFrames = 30;
    private const string Opponent = "vagrant";

    public static void Idle() => Sandbox.RunFrames(Glance);

    public static void UseSettings()
    {
        var options = OptionsMenu.Create();
        Stage.Scene.Add(new Canvas()).Add(options.Node);
        Look(options.Open);
        Press("Display", "Audio", "Controls", "Edit Buttons");
        options.Close();
        // The fight comes after the menu so that the settings are also put to use in play, not
        // merely displayed.
        var party = StagedFight.Party(Opponent, 3);
        Fight(party.character, party.inventory, party.retinue);
    }

    public static void UseAchievements()
    {
        var achievements = AchievementManager.Instance;
        Look(() => AchievementsPage.Open(achievement => achievements.GetProgress(achievement.id)));
        // Progress is added to every achievement before the save below, which by its name writes
        // only if something has changed.
        foreach (var achievement in achievements.All) achievements.AddProgress(achievement.id, 1);
        Look(achievements.SaveIfChanged);
    }

    public static void PlayQuickBattle()
    {
        Open(SceneNames.QuickBattleMenu);
        // The order is the player's way through the menu: a "Done" closes what the button before
        // it opened, and the two last presses lead on to the battle.
        Press("P1/RetinueBtn", "Done", "P2/CustomizeBtn", "Done", "ContinueBtn", "ContinueBtn");
        StagedCampaign.AwaitScene(() => Sandbox.RunFrames());
        TradeBlows();
    }

    public static void PasteFighter()
    {
        EquipmentManager.Create(Stage.Scene, 8, 1);
        var (hopper, menu) = (Hopper.CreatePreview(Stage.Scene, FightSide.P1, Vector2.Zero), CustomizationMenu.Create());
        Stage.Scene.Add(new Canvas()).Add(menu.Node);
        // The fighter starts out blank, so what the menu holds after the paste comes from the code
        // on the clipboard.
        hopper.Init(new CharacterData(), new InventoryData(), null);
        menu.Init(hopper, null);
        Copy(GoodFiles.FighterCode);
        Look(menu.PasteEncodedDataFromClipboard);
        // The paste itself gives no verdict, so the clipboard is decoded here as well; null means
        // that the code is refused, and the trial ends there.
        if (ShareCharacterService.DecodeIfSound(Clipboard.Text) is null)
        {
            NoteRefusal(GoodFiles.FighterCode);
            return;
        }

        Press("SkillsBtn", "InventoryBtn");
        menu.CopyEncodedDataToClipboard();
        // The clipboard now holds the menu's own copy, so this checks the round trip: a fighter
        // that was accepted must give a code that is accepted again.
        if (ShareCharacterService.DecodeIfSound(Clipboard.Text) is null) Log.Error("The fighter was accepted, but not once it was copied again.");
        Fight(hopper.character, hopper.inventory, menu.GetRetinue());
    }

    public static void Fight(CharacterData character, InventoryData inventory, List<GenUnitData> retinue)
    {
        var side = new ActionCharacterData(character, inventory, 0, FactionDataManager.Instance.wandererFactionId, true, MapCharacterType.Warrior, retinue);
        (GameManager.Instance.gameMode, Time.Scale) = (GameMode.QuickBattle, 1f);
        // Opening a scene passes no data along, so the mode, the time scale and both sides have to
        // be in place before Open.
        GameManager.Instance.actionData = new ActionData { awActivity = ActionworldActivity.Battle, p1 = side, p2 = StagedFight.Party(Opponent, 1) };
        Open(SceneNames.QuickBattle);
        TradeBlows();
    }

    private static void TradeBlows()
    {
        StagedFight.SkipIntro();
        Sandbox.RunFrames(FoughtFrames);
        // Fells at most one fighter per side, the first still standing, and passes over a side
        // that has none left.
        foreach (var side in StagedFight.Battle.Sides)
            if (side.Standing.FirstOrDefault() is { } fighter) Look(() => StagedFight.Fell(fighter));
        Draw();
    }
}
