namespace Vantrel.Tool;

/// <summary>Dresses a fighter as a person or unit, to be pictured. It does so again when an input changes or Space is pressed.</summary>
internal sealed class IconGenerator(Hopper hopper) : Component
{
    // What the camera takes in: room for a raised blade and a spear held forward. In world units.
    private const float ViewHeight = 2.7f;
    private static readonly Vector2 ViewCenter = new(-0.4f, 1.22f);
    private static readonly Color Backdrop = Color.Hex("#8fa8b8");

    /// <summary>Shown in place of the unit, when there are both.</summary>
    public PersonData? personData;
    public UnitData? unitData;

    /// <summary>Whose colour the gear takes; below 0 for any colour.</summary>
    public int factionId;
    public int levelOverride;
    public int seed = -1;
    public bool weaponsSheathed;

    private (PersonData?, UnitData?, int, int) applied;

    private (PersonData?, UnitData?, int, int) Inputs => (personData, unitData, levelOverride, seed);

    /// <summary>Sets up a camera and the fighter in the current scene.</summary>
    public static IconGenerator Create()
    {
        var scene = Stage.Scene;
        scene.Add("Camera", new Camera(ViewHeight / 2f) { Background = Backdrop }, ViewCenter);
        EquipmentManager.Create(scene, weapons: 8, shields: 1);
        return scene.Add(nameof(IconGenerator), new IconGenerator(Hopper.CreatePreview(scene, FightSide.P1)));
    }

    /// <summary>Takes the person or unit of that id as its subject. False if there is none.</summary>
    public bool Choose(string id)
    {
        (personData, unitData) = (FactionDataManager.Instance.GetPerson(id), FactionDataManager.Instance.GetUnit(id));
        return personData is not null || unitData is not null;
    }

    public void Generate()
    {
        applied = Inputs;
        if ((personData?.GenerateMapCharacterData() ?? unitData?.GenerateMapCharacter(levelOverride, seed)) is not { } subject) return;

        subject.character.itemColorId = factionId < 0
            ? Rng.Range(0, ContentDataManager.Instance.itemColors.Count)
            : FactionDataManager.Instance.factions[factionId].data.colorId;
        hopper.Init(subject.character, subject.inventory, null);
        hopper.SheatheWeapons(weaponsSheathed, playSound: false);
    }

    protected override void OnUpdate()
    {
        if (Inputs != applied || Keyboard.WasPressed(Key.Space)) Generate();
    }
}
