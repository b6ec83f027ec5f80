/*
 * Runs the quick-battle set-up in two steps, first the sides and then the scenery, before handing
 * the choices to the game. Build creates the view and attaches this component, whose constructor
 * makes the world, camera and fighters and wires the buttons; OnStart then fills them from
 * quickBattleData. Handlers here and in the editors change that record and save it. No field
 * tracks the current step: Back and Continue ask whether the character selection is active.
 */
namespace Vantrel.Game.Activities;

/// <summary>Sets up a fight outside the campaign. The fighters on show, the editors and the fight itself all share its one record.</summary>
public sealed partial class QuickBattleMenu : Component
{
    private const int NoSide = -1, WeaponsForBoth = 16;
    private const float FighterDistance = 1.7f;
    private const float OpeningZoomSeconds = 1f, SceneryZoom = 0.3f, SceneryZoomSpeed = 3f;

    private readonly QuickBattleMenuView view;
    private readonly Actionworld actionworld;
    private readonly ActionCamera actionCam;
    private readonly Hopper[] hoppers;
    private readonly QuickBattleData quickBattleData = QuickBattleData.Load();

    private QuickBattleMenu(Node root, QuickBattleMenuView view)
    {
        this.view = view;
        actionworld = Actionworld.Create(root);
        actionCam = ActionCamera.Create(root, actionworld);
        EquipmentManager.Create(root, WeaponsForBoth, shields: 2);
        hoppers = [Stand(FightSide.P1), Stand(FightSide.P2)];
        view.Back.Clicked += Back;
        view.Continue.Clicked += Continue;
        view.Scenery.actionworldIdChanged += OnActionworldChange;
        foreach (var (player, side) in view.Sides.Index()) side.IsPlayer.Clicked += () => ChangeIsPlayer(player);
        ListenToEditors();

        // Each fighter stands 1.7 from the centre, on the side opposite to its facing: a Facing of
        // -1 gives x = 1.7, and 1 gives x = -1.7.
        Hopper Stand(FightSide side) => Hopper.CreatePreview(root, side, new Vector2(-side.Facing * FighterDistance, 0f));
    }

    private static GameManager Game => GameManager.Instance;
    private static SoundManager Sounds => SoundManager.Instance;

    public static void Build(Node root)
    {
        var view = root.Add(new Canvas()).Add(new QuickBattleMenuView());
        view.Attach(new QuickBattleMenu(root, view));
    }

    protected override void OnStart()
    {
        Game.gameMode = GameMode.QuickBattle;
        ShowScenery();
        foreach (var (player, hopper) in hoppers.Index())
        {
            var side = quickBattleData.Side(player);
            hopper.Init(side.character, side.inventory, null);
            hopper.RandomizeIdleAnimationOffset();
        }
        OpenCharacterSelection();
        Sounds.Music("main-menu");
    }

    private void ShowScenery()
    {
        var store = ActionworldDataManager.Instance;
        var ids = store.GetQuickBattleActionworldIds();
        var defaultId = store.GetDefaultActionworld().id;
        // The stored scenery wins if it is still on offer, then the default if it is on offer,
        // then the first in the list, and the default again if the list is empty. With a and b on
        // offer and an unknown id stored, a default of b gives b, while a default of c gives a.
        var id = ids.Find(each => each == quickBattleData.actionworldId) ?? ids.Find(each => each == defaultId) ?? ids.FirstOrDefault(defaultId);

        // Written back so that the fight and the next save use the scenery actually shown, even
        // when the stored id was replaced.
        quickBattleData.actionworldId = id;
        actionworld.Init(store.LoadDataFromId(id));
        // Has to follow actionworld.Init, because the camera limits come from the bounds of the
        // loaded world.
        FitCamera();
        actionCam.ToggleZoom(false, OpeningZoomSeconds);
        view.Scenery.Init(actionworld, id, ids);
    }

    private void FitCamera()
    {
        actionCam.Init();
        actionCam.SetCameraXLimits(actionworld.MinX, actionworld.MaxX);
    }

    private void OnActionworldChange(string actionworldId)
    {
        // Sceneries can differ in width, so the camera limits are taken again from the world's
        // bounds.
        FitCamera();
        actionCam.CustomZoom(SceneryZoom, 0f, SceneryZoomSpeed);
        quickBattleData.actionworldId = actionworldId;
        SaveQuickFight();
    }

    private void OpenCharacterSelection()
    {
        view.ShowCharacterSelection();
        foreach (var (player, side) in view.Sides.Index()) side.Show(quickBattleData.Side(player));
    }

    private void ChangeIsPlayer(int player)
    {
        quickBattleData.Side(player).isPlayer ^= true;
        // At most one side may be the player, as IsSound also demands. 1 - player is the other
        // side: 0 gives 1 and 1 gives 0. Switching a side off leaves the other alone, so both can
        // be CPU.
        if (quickBattleData.Side(player).isPlayer) quickBattleData.Side(1 - player).isPlayer = false;
        // Both sides are redrawn, since the other one's label may have changed too.
        OpenCharacterSelection();
        Sounds.UI(UISound.Click);
        SaveQuickFight();
    }

    private void SaveQuickFight() => quickBattleData.Save();

    private void OpenActionworldSelectionMenu()
    {
        view.ShowScenerySelection();
        Focus.Ready(view.Continue);
    }

    private void Back()
    {
        // The navigation plate is shared by both steps: Back leaves for the main menu from the
        // sides, but only returns to them from the sceneries.
        if (view.CharacterSelection.Active) Game.ToMainMenu();
        else OpenCharacterSelection();
        Sounds.UI(UISound.Decline);
    }

    private void Continue()
    {
        if (view.CharacterSelection.Active) OpenActionworldSelectionMenu();
        else StartFight();
        Sounds.UI(UISound.Confirm);
    }

    // A fresh record, so that nothing of the last campaign fight or arena comes along.
    private void StartFight()
    {
        // Both fighters are passed by reference, so the fight works on the same objects as the
        // record. playerHopperId becomes 0 if p1 is the player, 1 if p2 is, and -1 if both are
        // CPU.
        Game.actionData = new ActionData
        {
            awActivity = ActionworldActivity.Battle,
            canRestart = true,
            actionworldId = quickBattleData.actionworldId,
            p1 = quickBattleData.p1,
            p2 = quickBattleData.p2,
            playerHopperId = quickBattleData.p1.isPlayer ? 0 : quickBattleData.p2.isPlayer ? 1 : NoSide,
        };
        Game.ToQuickBattle();
    }
}
