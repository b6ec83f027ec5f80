/*
 * Runs a reusable map party through its life in the pool. Create builds an inactive slot once;
 * Init binds a saved record to it, fills gaps in that record, and switches it on; Pool takes the
 * party out of play and switches the slot off again. The record in data is shared state: position,
 * status, retinue and inventory are read through it, and the icon reads it back through the party.
 * While active, OnUpdate turns the figure and moves the progress bar, and HandleDailyUpdates
 * advances effects, healing and morale.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>A party travelling the map: one slot of the map's pool, wrapped around the party's saved record.</summary>
public sealed partial class Wanderer : Component, IMapInteractable
{
    private const float BriefPopup = 0.5f;
    private const float LongPopup = 1f;

    public readonly MapManager mapManager;
    public readonly WandererAI ai;
    public readonly WandererIcon icon;
    public readonly PathFollower aiPath = new() { Enabled = false };

    /// <summary>
    /// A pooled placeholder, so that the slot has a record before its first Init. Pool leaves the
    /// last party's record here, marked Pooled, until Init replaces it.
    /// </summary>
    public MapCharacterData data = new() { onMapData = new OnMapData(OnMapStatus.Pooled, 0f, 0f), retinue = [], effects = [] };
    public int index;
    public string name = "";
    public bool isOnMap;
    public Location? lastVisitedLocation;
    public Color factionColor;

    private Wanderer(MapManager mapManager, int index)
    {
        this.mapManager = mapManager;
        this.index = index;
        // The AI and icon receive the party while it is still being built, and Create attaches it
        // to its node only afterwards, so their constructors must not rely on that node.
        ai = new WandererAI(mapManager, this);
        icon = new WandererIcon(this);
        aiPath.destinationReached += OnDestinationReached;
        aiPath.pathFailed += OnPathFailed;
    }

    public Node Tr => Node;

    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>The leader. A party on the map always has one, although its saved record may not.</summary>
    public CharacterData Leader => data.character!;

    public InventoryData Inventory => data.inventory!;
    public List<GenUnitData> Retinue => data.retinue ??= [];
    public Faction Faction => Factions.factions[data.factionId];

    private static FactionDataManager Factions => FactionDataManager.Instance;
    private static MapLogManager EventLog => MapLogManager.Instance;

    /// <summary>Builds one free slot of the party pool.</summary>
    public static Wanderer Create(MapManager mapManager, Node parent, int index)
    {
        var party = new Wanderer(mapManager, index);
        var node = new Node($"Wanderer{index}") { Active = false };
        node.Attach(party);
        node.Attach(party.aiPath);
        node.Attach(party.ai);
        node.Add(party.icon.Tr);
        parent.Add(node);
        // The move target hangs beside the party's node and not under it, so it stays put while
        // the party moves, and switching the party off does not switch it off.
        parent.Add(party.moveTarget);
        return party;
    }

    /// <summary>Puts the party on the map. Returns false, leaving the slot free, when its leader no longer exists.</summary>
    public bool Init(MapCharacterData data, Location? spawnLocation)
    {
        Node.Active = true;
        this.data = data;
        // A record may hold only a fallback. If no leader can be rebuilt from it, Pool undoes the
        // activation above.
        if (data.character == null && !TryRebuildLeader())
        {
            Log.Warning($"Wanderer {data.id} uses unit or person '{data.fallback?.id}', which doesn't exist anymore. "
                + "It was removed from the map");
            Pool();
            return false;
        }

        // A name in the fallback wins over the leader's own; the leader's is used only when the
        // fallback is absent or its name is empty.
        name = string.IsNullOrEmpty(data.fallback?.name) ? Leader.name ?? "" : data.fallback.name;
        data.retinue ??= [];
        data.inventory ??= new InventoryData();
        // Must come before the position is read, because it creates onMapData at 0, 0 for a record
        // that has none.
        SetOnMapStatus(OnMapStatus.Visible);
        Position = new Vector2(data.onMapData.posX, data.onMapData.posY);
        lastVisitedLocation = spawnLocation;
        isOnMap = true;
        // Needed before Refresh, which recolors the banner and tags from this field.
        factionColor = ContentDataManager.Instance.itemColors[Faction.data.colorId];

        Refresh(true);
        UpdateVisibilityToPlayer();
        // Loops over a copy, so that continuing an effect can change the list without breaking the
        // loop.
        foreach (var effect in Effects.ToArray()) ContinueSerializedEffect(effect);
        ResetPassiveHealingTick();
        ResetMoraleTick();
        return true;
    }

    /// <summary>Takes the party off the map and readies the slot for the next one.</summary>
    public void Pool()
    {
        GetCaptor()?.RemovePrisoner(this);
        StopActiveEffectsWhenMoving();
        isOnMap = false;
        SetOnMapStatus(OnMapStatus.Pooled);
        becameUninteractable?.Invoke(HaltCause.Gone);
        Node.LocalPosition = Vector2.Zero;
        RemoveInteractableTarget();
        // Settlements owned by this party's GUID lose their owner when it leaves the map.
        foreach (var location in mapManager.GetAllLocationsWithOwnerGUID(data.guid)) location.OwnerGUIDDied();

        state = MapCharacterState.Idling;
        ToggleMovement(false);
        effectProgressing = false;
        StopIconRoutine();
        visibleToPlayer = VisibilityState.Hidden;
        icon.Clear();
        Node.Active = false;
    }

    public void SetOnMapStatus(OnMapStatus status)
    {
        data.onMapData ??= new OnMapData(status, 0f, 0f);
        data.onMapData.status = status;
        if (status == OnMapStatus.Hidden) becameUninteractable?.Invoke(HaltCause.LostFromSight);
    }

    public void Refresh(bool andRefreshIcon)
    {
        UpdateSkillModifiers();
        if (andRefreshIcon) icon.Refresh();
    }

    public void HandleDailyUpdates()
    {
        const float ScoutingRollAbove = 0.8f;
        const float ScoutingModifier = 1.5f;

        // Effects advance even in battle or during a raid, while the healing, morale and scouting
        // below are skipped on those days.
        HandleEffectsDaily();
        if (state is MapCharacterState.InBattle or MapCharacterState.Raiding) return;

        if (state == MapCharacterState.Resting) ResetPassiveHealingTick();
        HandleMoraleTick();
        if (isOnMap) HandlePassiveHealingTick();
        // A roll of exactly 0.8 passes. With rolls spread evenly over 0 to 1, that is about one
        // moving day in five, for the player's party only.
        if (IsPlayer() && IsMoving() && Rng.Value >= ScoutingRollAbove) TryLevelUpSkill(Skill.Scouting, ScoutingModifier);
    }

    /// <summary>Floats a word over the party, if the player is close enough to make it out.</summary>
    public void ShowPopup(string text, float lifetime = LongPopup) => ShowPopup(text, Color.White, lifetime, height: 0f);

    protected override void OnUpdate()
    {
        TickLookDirection();
        if (effectProgressing) icon.UpdateProgressBar();
    }

    private void ShowPopup(string text, Color color, float lifetime, float height)
    {
        if (IsIdentified) PopupManager.Instance.DisplayPopup(text, color, icon.Tr.Position + new Vector2(0f, height), lifetime);
    }
}
