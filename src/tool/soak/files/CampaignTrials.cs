/*
 * Plays through a saved campaign and through the menu that lists the saves, reporting what goes
 * wrong with Log.Error. PlaySave first asks TryLoad whether the game accepts the save; a refusal
 * is noted and ends the trial. An accepted save is looked over, played on, saved again, loaded
 * once more and taken into a fight. The steps work on the game's singletons, so they depend on the
 * scene that TryLoad left current.
 */
using static Vantrel.Tool.StagedCampaign;
using static Vantrel.Tool.Trial;

namespace Vantrel.Tool;

/// <summary>What a player does with a save, and with the list of them.</summary>
internal static class CampaignTrials
{
    private const int PlayedFrames = 12;

    private static MapDataManager Store => MapDataManager.Instance;

    public static void PlaySave()
    {
        if (!TryLoad(GoodFiles.SaveName))
        {
            NoteRefusal(GoodFiles.Save);
            return;
        }

        Draw();
        LookAround();
        UnattendedCampaign.Resume();
        Sandbox.RunFrames(PlayedFrames);
        // A whole cycle of days is simulated directly, with frames run after each day so that the
        // scene can follow.
        for (var day = 0; day < Utilities.daysInACycle; day++)
        {
            Map.mapSimulator.SimulateMap();
            Sandbox.RunFrames();
        }

        Map.ManualSaveMapData(createNew: true, 0, "Again");
        // The name is read from GameManager after saving, so it is the one the game now holds as
        // current. A save that was accepted must survive this round trip.
        if (!TryLoad(GameManager.Instance.currentCampaignSaveFileName)) Log.Error("The save was accepted, but not once it was saved again.");
        else MenuTrials.Fight(Player.Leader, Player.Inventory, Player.Retinue);
    }

    public static void UseIndex()
    {
        var menu = LoadGameMenu.Create(leavesPlay: false);
        Stage.Scene.Add(new Canvas()).Add(menu.Node);
        Look(menu.Open);
        var save = Store.Load(Store.GetLatestSaveFileName(), fallBackToDefault: true)!;
        save.info.date.year++;
        Store.ManualSave(save, new SaveFileMetaData(), createNew: true, "New");
        Store.AutoSave(save, new SaveFileMetaData());
        Look(menu.Open);
    }

    /// <summary>False when the game refuses the save. It may log the cause, but must then reach the menu without a further fault.</summary>
    public static bool TryLoad(string? name)
    {
        // The scene load takes no file name, so the name has to be in GameManager before the load
        // starts.
        GameManager.Instance.currentCampaignSaveFileName = name;
        SceneLoader.Load(SceneNames.CampaignMap);
        var faults = Sandbox.CatchErrors(() => Sandbox.RunFrames());
        // A game still loading after these frames counts as having refused the save. Once loading
        // is over the save counts as accepted, and then even the first caught error is a fault.
        if (!GameManager.Instance.IsLoading)
        {
            faults.ForEach(fault => Log.Error(fault));
            return true;
        }

        // The first error is let pass as the cause of the refusal: of three caught, the last two
        // are logged again. The loop below then runs frames until the campaign scene is left or
        // another load begins, and sets no limit of its own.
        faults.Skip(1).ToList().ForEach(fault => Log.Error(fault));
        while (SceneLoader.CurrentName == SceneNames.CampaignMap && !SceneLoader.IsLoading) Sandbox.RunFrames();
        return false;
    }

    private static void LookAround()
    {
        var ui = Map.ui;
        Look(ui.OpenActiveWandererMenu);
        Press("Inventory", "Character", "Retinue");
        Look(ui.OpenFactionMenu);
        Press("Diplomacy", "Units", "Settlements");
        Look(ui.OpenWorldMenu);
        Press("Quests");
        // Tracking the quests one by one makes the world menu and the active quest display show
        // each of them, not just the one the save had tracked.
        foreach (var quest in QuestDataManager.Instance.GetQuests())
        {
            QuestDataManager.Instance.SetTrackedQuest(quest);
            Look(ui.OpenWorldMenu);
            ui.UpdateActiveQuest();
        }

        Look(ui.OpenMap);
        if (UnattendedCampaign.Parties.FirstOrDefault() is { } stranger) Look(() => ui.OpenInteractionMenuToWanderer(stranger, Player));

        Look(() => ui.OpenInteractionMenuToLocation(Map.locations[0], Player));
        // The first settlement may have nobody to talk to, so the list is checked before its first
        // entry is used.
        if (ui.interactionMenu.locationMapCharacters.Count > 0) Look(() => ui.interactionMenu.TalkToDweller(0));
        Look(() => ui.CloseAllUI(closeAllHUD: false));
    }
}
