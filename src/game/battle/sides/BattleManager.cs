/*
 * Prepares and starts a fight, and holds the state that the hit, ending and interface code share.
 * Init settles the health and side sizes, builds both sides, picks the player's fighter and leaves
 * the controls hidden. StartBattle then wakes the AIs and shows the controls. From there the fight
 * runs on fighters' events, not on ticks, until a side is empty. SetActionworld must come before
 * Init, which places fighters at the spawn points.
 */
namespace Vantrel.Game.Battle;

/// <summary>
/// Runs one fight between two sides. An activity calls <see cref="SetActionworld"/>, sets any options, calls
/// <see cref="Init"/> and, after its intro, <see cref="StartBattle"/>; then it waits for <see cref="ended"/>.
/// </summary>
public sealed partial class BattleManager : Component
{
    private const int MinRagdollBuffer = 3, MaxRagdollBuffer = 10;

    public readonly BattleUIManager ui;
    public readonly BattleReport report = new();

    private readonly AWActivityManager activityManager;
    /// <summary>
    /// Together these cap the bodies a side uses, standing and fallen.
    /// </summary>
    private int maxBattleSideSize, ragdollBuffer;
    private float minX, maxX;

    private BattleManager(AWActivityManager activityManager)
    {
        this.activityManager = activityManager;
        ui = new BattleUIManager(activityManager, this);
    }

    /// <summary>
    /// Raised after the counts and the HUD are updated, but before any reinforcement arrives.
    /// </summary>
    public event Action? p1HopperDied, p2HopperDied;
    public event Action? ended;

    /// <summary>Fighters a side on the field at once; 0 leaves it to the player's setting.</summary>
    public int OverrideMaxBattleSideSize { get; set; }

    /// <summary>False counts every fall as a knock-out.</summary>
    public bool HoppersCanBeKilled { get; set; } = true;

    /// <summary>Raises <see cref="ended"/> on the last fall, with no outcome and no slow motion.</summary>
    public bool OverrideEndHandling { get; set; }
    /// <summary>
    /// SetActionworld overwrites both spawn points, so a value of one's own must be set after it
    /// and before Init.
    /// </summary>
    public float P1Spawn { get; set; }
    public float P2Spawn { get; set; }

    /// <summary>P1 and P2; empty until <see cref="Init"/>.</summary>
    public BattleSide[] Sides { get; private set; } = [];

    protected override bool Ticks => false;

    private static ActionData ActionData => GameManager.Instance.actionData;
    private static bool IsCampaign => GameManager.Instance.gameMode == GameMode.Campaign;
    private HopperManager hopperManager => activityManager.hopperManager;
    private ActionCamera actionCamera => activityManager.actionCamera;
    private Hopper? PlayerHopper => hopperManager.PlayerHopper;
    private int playerSide => hopperManager.playerSide;

    public static BattleManager Create(AWActivityManager scene) => scene.Node.Add("Battle", new BattleManager(scene));

    public void SetActionworld(Actionworld actionworld)
    {
        hopperManager.SetActionworld(actionworld);
        (minX, maxX, P1Spawn, P2Spawn) = (actionworld.MinX, actionworld.MaxX, actionworld.P1Spawn, actionworld.P2Spawn);
    }

    /// <summary>Lines both sides up, with nobody moving yet.</summary>
    public void Init()
    {
        ActionData.outcome = ActionData.OutcomeNone;
        // Leaders fight with their own character records, so a restart must put their health back,
        // while units get a fresh character from Muster. It has to happen before the sides are
        // built, because BattleSide uses health to decide who can fight.
        if (ActionData.hasRestarted) RestoreStartHealth(ActionData);
        else RecordStartHealth(ActionData);
        // The first wave is lined up with these sizes, so they are needed before InitHoppers.
        ReadSizes();

        Sides = [InitHoppers(0, P1Spawn), InitHoppers(1, P2Spawn)];
        (report.p1Units, report.p2Units) = (Sides[0].Report, Sides[1].Report);
        // Needs both sides built, since it takes the active fighter of the player's side.
        ChoosePlayerHopper();
        ui.hud.Init(Sides[0].HoppersAlive, Sides[1].HoppersAlive);
        foreach (var side in Sides) ShowCounts(side);
        HideAllUI();
    }

    public void StartBattle()
    {
        hopperManager.InitPlayerHopper();
        UpdateActionCameraTarget();
        // The player's own fighter gets no AI. When nobody is steered, PlayerHopper is null and
        // all those standing get theirs.
        foreach (var side in Sides) side.StartAIs(except: PlayerHopper);
        hopperManager.UpdateSettingsDependentVariablesForHoppers();
        ToggleControls(true);
        ui.hud.Intro();
        // A side may have nobody fit to stand from the outset, and no fall would ever end that
        // fight. If both are empty, Find returns P1, so P2 wins. It comes last so that the ending
        // can hide the menu button again after ToggleControls has shown it.
        if (Array.Find(Sides, side => side.HoppersAlive == 0) is { } absent) EndBattle(absent);
    }

    private static void RecordStartHealth(ActionData data)
    {
        (data.p1StartHealth, data.p2StartHealth) = (data.p1.character.health, data.p2.character.health);
        data.p1AlliesStartHealth = [.. data.AlliesOf(0).Select(ally => ally.character.health)];
        data.p2AlliesStartHealth = [.. data.AlliesOf(1).Select(ally => ally.character.health)];
    }

    private static void RestoreStartHealth(ActionData data)
    {
        // Pairs by position: the leader comes first and the allies follow in order, just as
        // RecordStartHealth stored them.
        var p1 = data.PartiesOf(0).Zip([data.p1StartHealth, .. data.p1AlliesStartHealth]);
        var p2 = data.PartiesOf(1).Zip([data.p2StartHealth, .. data.p2AlliesStartHealth]);
        foreach (var (party, health) in p1.Concat(p2)) party.character.health = health;
    }

    private void ReadSizes()
    {
        var settings = SettingsManager.Instance.settingsData;
        int poolSize = hopperManager.p1Hoppers.Length;
        int wanted = OverrideMaxBattleSideSize > 0 ? OverrideMaxBattleSideSize : settings.maxBattleSideSize;
        // The pool has the last word, because LineUp indexes its bodies directly. With no
        // override, a setting of 30 that lies within the allowed range and a pool of 24 give 24.
        maxBattleSideSize = Math.Min(Math.Clamp(wanted, Utilities.minBattleSideSize, Utilities.maxBattleSideSize), poolSize);
        ragdollBuffer = Math.Clamp(settings.maxRagdollsPerSide, MinRagdollBuffer, MaxRagdollBuffer);
    }

    private BattleSide InitHoppers(int index, float spawn)
    {
        var side = new BattleSide(index, ActionData.PartiesOf(index), hopperManager.PoolOf(index), Enlist);
        side.LineUp(maxBattleSideSize, spawn);
        // Leaders head the spawn order and bodies are filled from the first, so this is the main
        // leader if fit to fight, otherwise the next in order. It is null for an empty side.
        SetActiveHopper(side, side.Standing.FirstOrDefault());
        return side;
    }

    private void ChoosePlayerHopper()
    {
        hopperManager.playerSide = ActionData.PlayerSide;
        // An empty side has no active fighter, and then the player gets none either.
        if (playerSide == HopperManager.NoSide || Sides[playerSide].ActiveHopper is not { } leader) return;
        hopperManager.SetPlayerHopper(leader);
        leader.canLevelSkills = IsCampaign;
    }

    /// <summary>
    /// Sets the side's fighter and the HUD's in one step, so that the two can't drift apart.
    /// </summary>
    private void SetActiveHopper(BattleSide side, Hopper? hopper) => ui.hud.SetActiveHopper(side.Index, side.ActiveHopper = hopper);

    private void ShowCounts(BattleSide side) => ui.hud.UpdateSideUnitCounts(side.Index, side.HoppersAlive, side.HoppersKOd, side.HoppersDead);

    private void UpdateActionCameraTarget()
    {
        // Follows the player's fighter if there is one; otherwise it frames the active fighters of
        // both sides, and OfType drops the null of an empty side.
        if (playerSide != HopperManager.NoSide && Sides[playerSide].ActiveHopper is { } own) actionCamera.SetTargetHopper(own);
        else actionCamera.SetTargetTransforms([.. Sides.Select(side => side.ActiveHopper?.tr).OfType<Node>()]);
    }
}
