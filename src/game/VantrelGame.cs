/*
 * Sets up the long-lived objects and maps each scene name to the method that builds it. Boot runs
 * Install and then loads the first scene, while Install alone leaves the choice of scene to its
 * caller. The managers are made before any scene is built, because scene code reaches them through
 * static Instance properties. A new scene needs a registration here before it can be loaded by
 * name.
 */
namespace Vantrel.Game;

/// <summary>Puts the game together: its persistent managers and its scenes.</summary>
public static class VantrelGame
{
    public const string Name = "Vantrel";

    public static string Version => typeof(VantrelGame).Assembly.GetName().Version!.ToString(3);

    /// <summary>Starts the game at its logos. Hosts pass this to <see cref="Runtime.Start"/>.</summary>
    public static void Boot()
    {
        // Must come before the load, which looks for a name that RegisterScenes has put in place.
        Install();
        SceneLoader.Load(SceneNames.Boot);
    }

    /// <summary>Readies everything that scenes count on, without opening one.</summary>
    public static void Install()
    {
        CreateRegistries();
        CreateManagers();
        RegisterScenes();
    }

    private static void CreateRegistries()
    {
        Stage.Keep(new ContentDataManager());
        Stage.Keep(new DialogueDataManager());
        Stage.Keep(new EconomyManager());
        Stage.Keep(new FactionDataManager());
        Stage.Keep(new PlayerDataManager());
        Stage.Keep(new QuestDataManager());
    }

    private static void CreateManagers()
    {
        Stage.Keep(new SettingsManager());
        Stage.Keep(new SoundManager());
        Stage.Keep(new UIManager());
        Stage.Keep(new ActionworldDataManager());
        Stage.Keep(new GameManager());
        Stage.Keep(new NotificationManager());
        Stage.Keep(new MapDataManager());
        Stage.Keep(new AchievementManager());
        OutsideServices.Install();
    }

    private static void RegisterScenes()
    {
        // The build methods are handed over uncalled, so registering creates nothing of a scene.
        SceneLoader.Register(SceneNames.Boot, BootScreen.Build);
        SceneLoader.Register(SceneNames.Intro, Intro.Build);
        SceneLoader.Register(SceneNames.Tutorial, AWActivityTutorialBattle.Build);
        SceneLoader.Register(SceneNames.QuickBattleMenu, QuickBattleMenu.Build);
        // Both kinds of battle share one builder; the activity tells them apart later by
        // GameManager's gameMode, which must therefore be set before the battle scene starts.
        SceneLoader.Register(SceneNames.QuickBattle, AWActivityBattle.Build);
        SceneLoader.Register(SceneNames.CampaignBattle, AWActivityBattle.Build);
        SceneLoader.Register(SceneNames.ArenaTournament, AWActivityArenaTournament.Build);
        SceneLoader.Register(SceneNames.ArenaPractice, AWActivityArenaPractice.Build);
        SceneLoader.Register(SceneNames.Execution, AWActivityExecuteCharacter.Build);
        SceneLoader.Register(SceneNames.MainMenu, MainMenu.Build);
        SceneLoader.Register(SceneNames.CampaignMenu, CampaignModeMenu.Build);
        SceneLoader.Register(SceneNames.CampaignMap, CampaignMapScene.Build);
        SceneLoader.Register(SceneNames.Editor, ActionworldEditorMenu.Build);
    }
}
