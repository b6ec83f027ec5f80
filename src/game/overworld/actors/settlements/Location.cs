/*
 * The constructor builds the icon and click radius, OnCreate finds the map manager, and Init then
 * binds the saved record that nearly everything else reads through data. Discovery, visibility and
 * selection are passed on to the view and icon from here. Type rules and the owning faction are
 * looked up on demand, whereas the faction colour is cached. The popup helpers serve the loyalty,
 * raid and recruit code too.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>A fixed place on the campaign map, bound at load to its saved record.</summary>
public sealed partial class Location : Component, IMapInteractable
{
    private const float ClickRadiusPerPixel = 0.525f / 32f;
    private const int DiscoveryXP = 20;
    private const float FarScale = 1.7f;

    public readonly LocationIcon icon;
    public string description = "";
    public Culture culture;
    public LocationType type;
    public Location[] holdings = [];
    public List<Location> neighbors = [];
    public int originalFactionId;
    public string[] unitPoolIds = [];
    public WeightedUnit[] uniqueUnits = [];
    public LocationData data = new();

    public float clickRadius;
    public int index;
    /// <summary>
    /// Gates the popups in PopupIfVisible; a discovered place stays drawn even when this is false.
    /// </summary>
    public bool visibleToPlayer;
    public bool inBattle;
    public bool inRaid;
    public Color factionColor;

    private readonly LocationView view;
    private MapManager mapManager = null!;

    internal Location(LocationView view)
    {
        this.view = view;
        icon = view.Add(new LocationIcon(this));
        // Uses the longer side of the sprite, so a picture 64 pixels wide and 48 high gets a
        // radius of 64 * 0.525 / 32 = 1.05.
        clickRadius = MathF.Max(GetLocationSprite().Size.X, GetLocationSprite().Size.Y) * ClickRadiusPerPixel;
    }

    public event Action<HaltCause>? becameUninteractable;
    public event Action<Location, Wanderer>? interactedWith;

    public MapInteractableType Type => MapInteractableType.Location;
    public Node Tr => view;

    /// <summary>Where the settlement's picture lies in the world; false while it is not drawn, as before it is found.</summary>
    public bool TryGetPictureArea(out Rect area)
    {
        // The area is filled in even when the result is false, so callers must check the result
        // before using it.
        area = view.Picture.Bounds;
        return view.Picture.Node.ActiveInHierarchy;
    }

    /// <summary>The point a quest marker hovers over.</summary>
    public Node centerTr => view.Center;

    /// <summary>
    /// Looked up from the type on each access, so it follows a change of type.
    /// </summary>
    internal LocationTypeRules Rules => LocationTypeRules.For(type);

    private static FactionDataManager Factions => FactionDataManager.Instance;
    /// <summary>
    /// Resolved from the current factionId each time, so it is right as soon as ownership changes.
    /// The id must exist among the factions.
    /// </summary>
    private Faction Owner => Factions.factions[data.factionId];

    protected override void OnCreate() => mapManager = Stage.Find<MapManager>()!;

    public void Init(LocationData data)
    {
        view.Active = true;
        // Bound before anything else, because RestoreDwellers and UpdateFactionColor find the
        // owner through this field.
        this.data = data;
        RestoreDwellers();
        // A record may come without these lists; the garrison and recruit code counts them without
        // null checks, so empty ones are put in place.
        data.garrison ??= [];
        data.recruits ??= [];
        UpdateFactionColor();
        icon.Init();
        ShowOnMap(data.discovered);
        ResetLoyaltyTick();
        ResetPassiveHealingTick();
        ResetEconomyTick();
        ResetRecruitsAndGarrisonTick();
    }

    public string GetName() => data.name;
    public Location GetLocation() => this;
    public Wanderer? GetWanderer() => null;
    public Vector2 GetCenter() => centerTr.Position;
    public Node GetTransform() => Tr;
    public Sprite GetLocationSprite() => view.Picture.Sprite!;
    public string GetRegionAsText() => mapManager.GetNameOfRegionAtPosition(Tr.Position);
    public int GetHealingBonusPercentageForResting() => Rules.RestBonus;

    /// <summary>
    /// Only a raid closes the place to interaction; a battle does not, and it can still be
    /// approached.
    /// </summary>
    public bool IsInteractable() => !inRaid;
    public bool IsPlayerInteractable() => !inRaid;
    public bool IsApproachable() => true;
    public bool IsPlayerApproachable() => true;

    public string GetFormattedName()
    {
        // Without an active player the comparison with null is false, so the name takes the
        // faction's colour.
        bool isOwn = mapManager.ActivePlayerWanderer?.data.factionId == data.factionId;
        // Dark faction colours are lifted to a brightness of at least 0.5 to keep the name
        // readable.
        var color = isOwn ? Utilities.trustedColor : Utilities.EnsureMinimumBrightness(factionColor, 0.5f);
        return $"{Utilities.RichColor(color)}{data.name}</color>";
    }

    public void InteractedWithByWanderer(Wanderer wanderer)
    {
        if (wanderer.IsPlayer()) SetSelected(false);
        // Cleared before the event is raised, so a new target set by a listener is not wiped out.
        wanderer.RemoveInteractableTarget();
        interactedWith?.Invoke(this, wanderer);
    }

    public void SetSelected(bool selected)
    {
        // A null outline removes the highlight from both view and icon.
        Color? outline = selected ? MapHighlight.RelationColor(data.factionId) : null;
        view.SetHighlight(outline);
        icon.SetHighlight(outline);
    }

    /// <summary>Seen from afar, the picture and its name are drawn larger than life.</summary>
    public void SetFar(bool far)
    {
        view.Picture.Node.LocalScale = new Vector2(far ? FarScale : 1f);
        icon.SetFar(far);
    }

    public void SetVisibleToPlayer(bool visible)
    {
        visibleToPlayer = visible;
        // Until discovery the picture follows visibility. The first sighting marks the place as
        // discovered, so later calls skip this block and the picture stays on the map when the
        // player moves away.
        if (!data.discovered)
        {
            ShowOnMap(visible);
            if (visible) DiscoveredByPlayer();
        }
        icon.UpdateStats();
    }

    /// <summary>
    /// Nothing here checks for an earlier discovery; callers must, or the 20 XP are granted again.
    /// An active player wanderer is required.
    /// </summary>
    public void DiscoveredByPlayer()
    {
        view.PopUp();
        data.discovered = true;
        MapLogManager.Instance.LocationDiscoveredByPlayer(this);
        MapLogManager.Instance.PlayerGainedXP(DiscoveryXP);
        mapManager.ActivePlayerWanderer.GainXP(DiscoveryXP);
    }

    /// <summary>
    /// The colour is a cached copy, so this has to run after the owner or the faction's colour
    /// changes.
    /// </summary>
    internal void UpdateFactionColor()
    {
        factionColor = ContentDataManager.Instance.itemColors[Owner.data.colorId];
        view.SetColor(factionColor);
    }

    private void ShowOnMap(bool shown)
    {
        view.Picture.Node.Active = shown;
        icon.SetVisible(shown);
    }

    private void PopupIfVisible(string text, Color color)
    {
        if (visibleToPlayer) Popup(text, color);
    }

    /// <summary>
    /// Shows the text whether or not the player can see the place; RaidEnded checks visibility
    /// itself, other callers use PopupIfVisible.
    /// </summary>
    private void Popup(string text, Color color, float lift = 0f) =>
        PopupManager.Instance.DisplayPopup(text, color, Tr.Position + new Vector2(0f, lift), Utilities.importantPopupDuration);
}
