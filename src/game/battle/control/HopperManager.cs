/*
 * Keeps a pool of fighters and their AIs for each side, along with the on-screen controls, and
 * tracks which fighter is the player's. To hand one over, call SetPlayerHopper and then
 * InitPlayerHopper, which ties the fighter's events to the buttons and switches its AI off. Call
 * ResetPlayerHopper before choosing another, because it detaches whichever fighter is current at
 * that moment.
 */
namespace Vantrel.Game.Battle;

/// <summary>Holds the fighters of both sides, and knows which of them the player steers.</summary>
public sealed partial class HopperManager : Singleton<HopperManager>
{
    public const int NoSide = -1;

    /// <summary>Ten standing, and as many fallen.</summary>
    public const int FullPoolSize = 2 * Utilities.maxBattleSideSize;

    /// <summary>0 for P1, 1 for P2.</summary>
    public int playerSide = NoSide;

    /// <summary>
    /// Index 0 is P1 and 1 is P2, the same numbers that playerSide uses.
    /// </summary>
    private readonly HopperPool[] pools;

    private HopperManager(Node node, ActionCamera camera, int poolSize)
    {
        pools = [new HopperPool(node, FightSide.P1, poolSize), new HopperPool(node, FightSide.P2, poolSize)];
        // The buttons come first because both joysticks are given them, and ListenToControls comes
        // last because it subscribes to all three.
        buttonControls = VantrelButtons.Create(node, camera);
        moveJoystick = VantrelJoystick.CreateForMovement(node, buttonControls);
        actionJoystick = VantrelJoystick.CreateForActions(node, buttonControls);
        ListenToControls();
    }

    public Hopper? PlayerHopper { get; private set; }
    public HopperAI? PlayerHopperAI => PlayerHopper?.Node.Get<HopperAI>();
    public Hopper[] p1Hoppers => pools[0].hoppers;
    public Hopper[] p2Hoppers => pools[1].hoppers;
    public HopperAI[] p1HopperAIs => pools[0].ais;
    public HopperAI[] p2HopperAIs => pools[1].ais;

    protected override bool Ticks => false;

    private IEnumerable<Hopper> AllHoppers => p1Hoppers.Concat(p2Hoppers);

    public static HopperManager Create(Node parent, ActionCamera camera, int poolSize = FullPoolSize)
    {
        var node = parent.Add("Hoppers");
        return node.Attach(new HopperManager(node, camera, poolSize));
    }

    public HopperPool PoolOf(int side) => pools[side];

    public HopperPool OpponentsOf(Hopper hopper) => pools[hopper.side == FightSide.P1 ? 1 : 0];

    /// <summary>
    /// Takes 0 or 1 as the side; NoSide would index outside the pools. The overload that takes a
    /// fighter leaves playerSide as it was.
    /// </summary>
    public void SetPlayerHopper(int playerSide, int playerHopperIndex)
    {
        this.playerSide = playerSide;
        SetPlayerHopper(pools[playerSide].hoppers[playerHopperIndex]);
    }

    /// <summary>The player's fighter is drawn in front of its allies.</summary>
    public void SetPlayerHopper(Hopper hopper)
    {
        // Swaps drawing orders with the previous player's fighter: orders 5 and 2 become 2 and 5.
        // On the first call both are the same group, so nothing changes.
        var (from, to) = ((PlayerHopper ?? hopper).sortingGroup, hopper.sortingGroup);
        (from.SortingOrder, to.SortingOrder) = (to.SortingOrder, from.SortingOrder);
        PlayerHopper = hopper;
    }

    public void InitPlayerHopper()
    {
        // Detaching first keeps a repeated call from subscribing the handlers twice. It also
        // switches the AI off.
        ResetPlayerHopper();
        if (PlayerHopper is not { } player) return;
        player.interactableUpdated += OnPlayerHopperInteractableUpdated;
        player.missileCountUpdated += OnPlayerHopperMissileCountUpdated;
    }

    public void ResetPlayerHopper()
    {
        if (PlayerHopper is not { } player) return;
        player.interactableUpdated -= OnPlayerHopperInteractableUpdated;
        player.missileCountUpdated -= OnPlayerHopperMissileCountUpdated;
        player.interactableTr = null;
        // Called directly, since the handler is already unsubscribed and the pick-up button would
        // otherwise keep showing the old item.
        OnPlayerHopperInteractableUpdated(null, null);
        TogglePlayerAI(false);
    }

    public void TogglePlayerAI(bool toggle) => PlayerHopperAI?.Toggle(toggle);

    /// <summary>Tells the fighters what they tread on, and their AIs where the walls are.</summary>
    public void SetActionworld(Actionworld actionworld)
    {
        foreach (var hopper in AllHoppers) hopper.SetHopSurface(actionworld.GetSurface());
        foreach (var ai in p1HopperAIs.Concat(p2HopperAIs)) ai.SetXLimits(actionworld.MinX, actionworld.MaxX);
    }

    public void UpdateSettingsDependentVariablesForHoppers()
    {
        foreach (var hopper in AllHoppers) hopper.UpdateSettingsDependentVariables();
    }

    /// <summary>Where the faces and the bodies of the fighters in the field lie in the world, standing or fallen.</summary>
    public void FacesAndBodiesShown(List<Rect> faces, List<Rect> bodies)
    {
        foreach (var pool in pools)
            foreach (var hopper in pool.hoppers)
            {
                // A pool can hold fighters that are not in the field; they are passed over before
                // their bounds are read.
                if (!hopper.Node.ActiveInHierarchy || !hopper.Initiated) continue;
                // Both lists grow together, so if they come in equally long, the same index means
                // the same fighter in each.
                faces.Add(hopper.FaceBounds);
                bodies.Add(hopper.FigureBounds);
            }
    }

    public void SetAllHoppersVisible(bool visible)
    {
        foreach (var hopper in AllHoppers) hopper.Node.Active = visible;
    }

    /// <summary>
    /// Input starts off and the button node inactive; ToggleInput brings them back once there is a
    /// living player's fighter.
    /// </summary>
    protected override void OnCreate() => HideControls();

    private void OnPlayerHopperInteractableUpdated(Node? item, string? name) => buttonControls.UpdateInteractable(item, name ?? "");

    /// <summary>
    /// The count is not used, because UpdateExtrasEnabled reads it from PlayerHopper. The handler
    /// must therefore be attached to the current player's fighter and no other.
    /// </summary>
    private void OnPlayerHopperMissileCountUpdated(int count) => UpdateExtrasEnabled();
}
