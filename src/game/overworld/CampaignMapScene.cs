/*
 * Assembles the node tree of the campaign map around one MapManager, through which its parts reach
 * each other. Build loads the valley and then adds land, actors, controls and interface in that
 * order, while the helpers store much of what they create in the manager's fields. Constructors
 * receive the manager while it is still being filled, so moving a step can hand a part a manager
 * that lacks what it needs.
 */
namespace Vantrel.Game.Overworld;

/// <summary>The scene of the campaign map: the valley, everything that lives in it, and the player's view of it.</summary>
public static class CampaignMapScene
{
    /// <summary>Saves name parties by slot, so this may grow but never shrink.</summary>
    public const int PartySlots = 128;

    public static void Build(Node root) => Build(root, PartySlots);

    /// <summary>
    /// With partySlots at 3 the map gets parties for slots 0, 1 and 2; with 0 it gets none.
    /// </summary>
    public static void Build(Node root, int partySlots)
    {
        var map = root.Add(nameof(MapManager), new MapManager(Valley.Load()));
        BuildLand(root, map);
        BuildActors(root, map, partySlots);
        BuildControls(root, map);
        BuildInterface(root, map);
    }

    private static void BuildLand(Node root, MapManager map)
    {
        root.Add("Valley", new ValleyView(map));
        root.Add("Paths", new PathMap(map.valley.Grid));
        root.Add("Effects", new MapVFXManager());
        map.mapRegionSelector = root.Add("Regions", new MapRegionSelector(map.valley));
        map.ambience = root.Add("Ambience", new MapAmbience());
    }

    private static void BuildActors(Node root, MapManager map, int partySlots)
    {
        var (nests, parties) = (root.Add("Nests"), root.Add("Wanderers"));
        // AI plans keep a settlement as its index in this list, so another order would send saved
        // plans elsewhere.
        map.locations = map.valley.CreateLocations(root.Add("Locations"));
        // The slot is also the party's place in the list. An attack stores its quarry's id and
        // looks it up here by index, so the two must agree.
        map.wanderers = [.. Enumerable.Range(0, partySlots).Select(slot => Wanderer.Create(map, parties, slot))];
        map.monsterNests = [.. map.valley.nests.Select(site => MonsterNest.Create(map, nests, site))];

        root.Add("FactionAIs", new FactionCampaignAIManager());
        map.mapBattleSimulator = root.Add("Battles", new MapBattleSimulator());
        map.mapSimulator = root.Add("Clock", new MapSimulator(map));
        map.labels = root.Add("Labels", new MapLabels(map));
    }

    private static void BuildControls(Node root, MapManager map)
    {
        var camera = root.Add("Camera", new Camera());
        // The inner Attach runs first, as its result is an argument of MapCamera; both end up on
        // the camera's node.
        map.mapCamera = camera.Node.Attach(new MapCamera(camera, camera.Node.Attach(new CameraPostProcess(camera))));

        var moveArrow = root.Add("MoveTarget", new SpriteRenderer(Sprites.Get("map/markers/move-target"), "P2")).Node;
        map.mapInput = root.Add("Input", new MapInput(map, VantrelJoystick.CreateForMap(root), moveArrow));
    }

    private static void BuildInterface(Node root, MapManager map)
    {
        // The lambda reads map.InSight when it is called, not while the scene is being built.
        root.Add("Popups", new PopupManager(stacks: true, upright: true))
            .KeepOffTheMap(areas => map.InSight.Gather(MapInSight.KeptClearBy(MapInSight.Asker.Numbers), areas));
        map.questMarker = root.Add("QuestMarker", new QuestMarker(map));
        root.Add("AvatarBox", new AvatarBoxDisplay());
        map.ui = MapUIManager.Create(map);
        map.mapInteractableSelection = MapInteractableSelectionModal.Create();

        var canvas = root.Add(map.ui.Node);
        canvas.Add(map.mapInteractableSelection.Node).Active = false;
        canvas.Add(SelectionModal.Create().Node);
        canvas.Add(DiceRollModal.Create().Node);
    }
}
