namespace Vantrel.Game.Battle;

/// <summary>
/// The side-view fighter: a self-righting body that hops, an animated rig whose blades and limbs are real colliders, and a
/// ragdoll once it falls. One is built once and set up by <see cref="Init"/> for any number of characters.
/// </summary>
public sealed partial class Hopper : Component
{
    public CharacterData character = null!;
    public InventoryData inventory = null!;
    public RaceData race = null!;

    /// <summary>Null for a leader or a preview.</summary>
    public GenUnitData? retinueUnitData;

    /// <summary>Its place in the battle's spawn lists. A leader's retinue index is -1.</summary>
    public int indexInList, indexInParties, indexInRetinue;

    public event Action<int>? healthUpdated;
    public event Action<int>? staminaUpdated;

    /// <summary>The closest thing to pick up, and its name.</summary>
    public event Action<Node?, string?>? interactableUpdated;
    public event Action<Hopper, WeaponHit>? getHit;

    /// <summary>Whether the block was a perfect one.</summary>
    public event Action<bool>? blocked;
    public event Action? parried;
    public event Action? dodged;

    /// <summary>This fighter, knocked out or dead, and whoever felled it.</summary>
    public event Action<Hopper, Hopper?>? die;
    public event Action<int>? missileCountUpdated;
    public event Action<Hopper, Skill, int>? skillIncreased;

    public bool Initiated { get; private set; }

    private static SoundManager Sounds => SoundManager.Instance;

    private static Hopper? PlayerHopper => HopperManager.Exists ? HopperManager.Instance.PlayerHopper : null;

    internal bool IsPlayer => PlayerHopper == this;

    /// <summary>Dresses and arms the fighter. A fallen one must first be stood up with <see cref="ToggleRagdoll"/>.</summary>
    public void Init(CharacterData character, InventoryData inventory, GenUnitData? retinueUnitData)
    {
        (this.character, this.inventory, this.retinueUnitData) = (character, inventory, retinueUnitData);
        race = ContentDataManager.Instance.GetRace(character.race);
        canLevelSkills = false;
        ResetCondition();

        if (Initiated) ResetBodyPartPositions();
        appearance.SetAppearance(character, inventory);
        gore.Init(null, 0);
        Arm();
        SetEquipmentColor(ContentDataManager.Instance.GetItemColor(character.itemColorId));

        UpdateFightingStyle();
        UpdateSkillDependentVariables();
        UpdateRaceDependentVariables();
        UpdateWeaponDependentVariables();
        UpdateArmorDependentVariables();
        UpdateSettingsDependentVariables();

        faceAnim.SetBool(TiredFace, false);
        faceAnim.Set = race.faceAnimatorController;
        legsAnim.Set = race.legsAnimatorController;
        Initiated = true;
    }

    public bool IsAlive() => health > 0;

    public GenUnitData? GetRetinueData() => retinueUnitData;

    protected override void OnCreate() => FightLayers.Pair();

    protected override void OnUpdate()
    {
        if (!Initiated) return;
        if (!ragdolled)
        {
            CheckGround();
            HandleMovement();
            HandleAction();
        }
        RegenerateStamina();
        CountDownConditions();
    }

    protected override void OnFixedUpdate()
    {
        if (!Initiated) return;
        FindInteractable();
        SteerInTheAir();
        LimitSpeed();
        KeepBalance();
    }

    protected override void OnLateUpdate()
    {
        if (!Initiated || ragdolled) return;
        ApplyAim();
        footing.Keep();
        LetCloakHang();
        haftGrip.Reach(HeldInBothHands);
    }
}
