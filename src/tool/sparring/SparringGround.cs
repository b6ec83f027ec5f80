/*
 * Sets up a scene node with a floor and the managers for popups, equipment and action effects,
 * then puts fighters on it and feeds them input by direct calls. An instance has to exist first,
 * since Add creates each fighter beneath its Root. Flick and Press are static and need only the
 * fighter; neither runs a frame, so what they start plays out once the caller advances the engine.
 */
namespace Vantrel.Tool;

/// <summary>A bare floor on which fighters are worked by hand: no battle, no AI and no scenery.</summary>
internal sealed class SparringGround
{
    /// <summary>Arms that call for each fighting style, by the style's id.</summary>
    public static readonly Dictionary<string, Arms> Styles = new()
    {
        ["unarmed"] = new(),
        ["oneHandedSword"] = new("braryrian-sword"),
        ["oneHandedMace"] = new("flanged-mace"),
        ["oneHandedAxe"] = new("bearded-axe"),
        ["oneHandedSwordWithShield"] = new("knight-sword", Shield: "heater-shield"),
        ["oneHandedMaceWithShield"] = new("war-hammer", Shield: "kite-shield"),
        ["oneHandedAxeWithShield"] = new("jarl-axe", Shield: "round-shield"),
        ["twoHandedSword"] = new("longsword"),
        ["twoHandedMace"] = new("bronze-maul"),
        ["twoHandedAxe"] = new("long-axe"),
        ["polearm"] = new("halberd"),
        ["spear"] = new("boar-spear"),
        ["spearWithShield"] = new("spear-simple", Shield: "bronze-shield"),
        ["dualOneHanded"] = new("scimitar", OffWeapon: "dralzani-dirk"),
    };

    public SparringGround(int weapons = 30, int shields = 4)
    {
        Root = Stage.Scene.Add("Sparring");
        // The box is 2 high and centred at y = -1, so its top lies at y = 0, the height at which
        // Add places fighters.
        Root.Add("Floor", new BoxCollider(new Vector2(400f, 2f)) { Layer = FightLayers.Floor }, new Vector2(0f, -1f));
        Root.Add("Popups", new PopupManager());
        EquipmentManager.Create(Root, weapons, shields);
        ActionVFXManager.Create(Root);
    }

    public Node Root { get; }

    public static void Flick(Hopper fighter, ActionType direction, bool release = true)
    {
        fighter.StartActionDirection();
        // Forward and backward follow the fighter's facing: with FaceDirection -1, Forward gives
        // (-1, 0) and Backward (1, 0). A type other than Up, Down or Forward is treated as
        // Backward.
        fighter.UpdateActionDirection(direction switch
        {
            ActionType.Up => Vector2.UnitY,
            ActionType.Down => -Vector2.UnitY,
            _ => Vector2.UnitX * (direction == ActionType.Forward ? fighter.FaceDirection : -fighter.FaceDirection),
        });
        // Without release the direction stays held, which is how a strip keeps one fighter's arm
        // back while the other strikes.
        if (release) fighter.StopActionDirection(noAction: false);
    }

    public static void Press(Hopper fighter, int button)
    {
        fighter.StartActionButton(button);
        fighter.StopActionButton(button);
    }

    /// <summary>
    /// The adjust callback runs before Init, so its changes are in the data that the fighter is
    /// initialised with. Both objects are new on each call, so changing them leaves the shared
    /// entries in Styles as they were.
    /// </summary>
    public Hopper Add(FightSide side, float x, Arms arms, Action<CharacterData, InventoryData>? adjust = null)
    {
        var (character, inventory) = (new CharacterData(), arms.ToInventory());
        adjust?.Invoke(character, inventory);
        var fighter = Hopper.Create(Root, side, new Vector2(x, 0f));
        fighter.Init(character, inventory, null);
        return fighter;
    }
}
