/*
 * Builds the fighter's node tree and switches it between a standing body and a limp one. Create
 * makes the root and runs the constructor, which hangs collider, limbs, hands, strikers and
 * animators on it; CreatePreview does the same and then stops the physics. While standing, one
 * capsule and rigid body carry the whole figure and animators pose the limbs; ToggleRagdoll turns
 * those off and lets each body part go limp. Limbs are known by an id that indexes trs, parts and
 * BodyPartPlan.All alike.
 */
namespace Vantrel.Game.Battle;

// The object tree, and the switch between standing and fallen.
public sealed partial class Hopper
{
    // A heavy, round base: the fighter rights itself like a roly-poly toy.
    private const float BodyAngularDrag = 4f;
    private const float FistRadius = 0.15f, FootRadius = 0.18f;
    private static readonly Vector2 BodySize = new(0.7f, 1.9f);
    /// <summary>
    /// The capsule is 0.7 wide, so its round end is centred 0.35 above the feet. A mass at 0.1 lies
    /// below that point, and leaning lifts it, so gravity pulls the fighter upright again. Raising
    /// it above 0.35 would make it topple.
    /// </summary>
    private static readonly Vector2 BodyCenterOfMass = new(0f, 0.1f);

    public readonly FightSide side;
    public readonly RigidBody rb;
    public readonly CapsuleCollider coll;
    public readonly CharacterAppearance appearance;
    public readonly HopperGore gore;
    public readonly Animator torsoAnim, legsAnim, cloakAnim, faceAnim;
    public readonly Node primaryHand, secondaryHand, shieldSlot, backSlot, hipSlot;

    /// <summary>Draws the fighter as one picture. Among allies, the higher sorting order stands in front.</summary>
    public readonly SortingGroup sortingGroup;

    /// <summary>
    /// Indexed by body part id. WasHitInTheLeg counts ids from LeftUpperLeg upwards as legs, so the
    /// order of the plan matters.
    /// </summary>
    private readonly HopperBodyPart[] parts = new HopperBodyPart[BodyPartPlan.Count];
    private readonly Fist primaryFist, secondaryFist, primaryFoot;
    private readonly SpriteRenderer missileLauncherSr;
    private readonly HaftGrip haftGrip;
    private readonly Footing footing;

    private Hopper(Node root, FightSide side)
    {
        this.side = side;
        // Shifted up by half its height, 0.95, so that the root node lies at the feet and not in
        // the middle of the body.
        coll = root.Attach(new CapsuleCollider(BodySize) { Offset = new Vector2(0f, BodySize.Y / 2f), Layer = side.Layer });
        rb = root.Attach(new RigidBody(coll) { CenterOfMass = BodyCenterOfMass, AngularDrag = BodyAngularDrag });
        // Has to come before what follows, since bodyTr, trs and Torso all read through
        // appearance.
        appearance = CharacterAppearance.Create(root, side.Layer, side.ArmLayer);
        sortingGroup = bodyTr.Attach(new SortingGroup(side.Layer, 0));
        // Receives a fighter whose parts, hands and animators are not set yet, so its constructor
        // cannot rely on them.
        gore = new HopperGore(this);
        for (var id = 0; id < parts.Length; id++)
        {
            var plan = BodyPartPlan.All[id];
            // A parent is looked up among the parts made so far, so the plan must list parents
            // before their children. An index outside the array gives null, which leaves the part
            // without a parent.
            parts[id] = trs[id].Attach(new HopperBodyPart(this, plan, appearance.bodyPartSrs[id], parts.ElementAtOrDefault(plan.Parent)));
        }

        primaryHand = trs[BodyPartPlan.RightLowerArm].Add("PrimaryHand", BodyPartPlan.Hand);
        secondaryHand = trs[BodyPartPlan.LeftLowerArm].Add("SecondaryHand", BodyPartPlan.Hand);
        shieldSlot = trs[BodyPartPlan.LeftLowerArm].Add("Shield", BodyPartPlan.Hand * 0.9f);
        backSlot = Torso.Add("BackSlot", new Vector2(0.29f, 0.32f));
        hipSlot = Torso.Add("HipSlot", new Vector2(0.02f, 0.02f));
        primaryFist = AddFist(primaryHand, isFoot: false);
        secondaryFist = AddFist(secondaryHand, isFoot: false);
        primaryFoot = AddFist(trs[BodyPartPlan.RightLowerLeg].Add("PrimaryFoot", new Vector2(-0.04f, -0.44f)), isFoot: true);
        missileLauncherSr = backSlot.Add("MissileLauncher", new SpriteRenderer(null, side.ArmLayer, 0));
        haftGrip = new HaftGrip(trs[BodyPartPlan.RightUpperArm], trs[BodyPartPlan.RightLowerArm], secondaryHand);
        footing = new Footing(Torso, appearance.legsTr, trs);
        root.Add("Shadow", new GroundShadow(this));

        torsoAnim = Torso.Attach(new Animator());
        legsAnim = appearance.legsTr.Attach(new Animator());
        cloakAnim = appearance.cloakTr.Attach(new Animator(AnimationSet.Get("cloak")));
        faceAnim = appearance.faceTr.Attach(new Animator());
    }

    public Node tr => Node;
    public Node bodyTr => appearance.bodyTr;

    /// <summary>The ten body parts, by id.</summary>
    public Node[] trs => appearance.bodyPartTrs;
    public Node Head => trs[BodyPartPlan.Head];
    public Vector2 Position => Node.Position;

    /// <summary>Degrees by which the whole body leans, counter-clockwise.</summary>
    public float Tilt => Node.Rotation;

    /// <summary>-1 faces left, +1 right.</summary>
    public int FaceDirection => side.Facing;
    public string sortingLayerName => side.Layer;
    public string weaponArmSortingLayerName => side.ArmLayer;
    public string damageableLayerName => side.DamageableLayer;
    public LayerMask weaponDamageMask => side.DamageMask;
    public bool ragdolled { get; private set; }

    private Node Torso => trs[BodyPartPlan.Torso];

    /// <summary>Builds a fighter with its feet at a point. Its scene needs an <see cref="EquipmentManager"/> and a floor.</summary>
    public static Hopper Create(Node parent, FightSide side, Vector2 position = default)
    {
        // Mirrors the figure by its facing: scale 1 when it faces left, -1 when it faces right.
        // GetHopperScale reads the sign back from here.
        var root = new Node("Hopper") { LocalPosition = position, LocalScale = new Vector2(-side.Facing, 1f) };
        var hopper = root.Attach(new Hopper(root, side));
        // Joined to the scene last, once the fighter is fully built.
        parent.Add(root);
        return hopper;
    }

    /// <summary>Builds a fighter for a menu: it needs no floor, and stays wherever it is put.</summary>
    public static Hopper CreatePreview(Node parent, FightSide side, Vector2 position = default)
    {
        var hopper = Create(parent, side, position);
        // With the body out of the simulation, neither gravity nor forces move it, and only its
        // node's position decides where it stands.
        hopper.rb.Simulated = false;
        return hopper;
    }

    public static string GetBodyPartNameFromId(int id) => BodyPartPlan.All.ElementAtOrDefault(id)?.Name ?? "BODY_PART_NOT_VALID";

    /// <summary>
    /// Gives -1 for a node that is not one of the limbs, which GetBodyPartNameFromId answers with
    /// its placeholder name.
    /// </summary>
    public int GetBodyPartIdFromTransform(Node? transform) => Array.IndexOf(trs, transform);

    public Vector2 GetCenterPosition() => Torso.Position;

    public void ToggleRagdoll(bool toggle)
    {
        ragdolled = toggle;
        // The whole-body physics and the limp limbs take turns; with both at work, the capsule and
        // the animators would fight the falling parts. The face animator is left running, so
        // SetKnockedOut can still change the expression of a fallen fighter.
        rb.Simulated = coll.Enabled = torsoAnim.Enabled = legsAnim.Enabled = cloakAnim.Enabled = !toggle;
        foreach (var part in parts) part.SetLimp(toggle);
        // Negative infinity lies below any height, so a standing fighter's cloak meets no floor.
        appearance.cloakSs.Floor = toggle ? 0f : float.NegativeInfinity;

        // The fallen lie behind everyone who still stands.
        sortingGroup.SortingLayer = toggle ? side.ArmLayer : side.Layer;
    }

    public void ResetBodyPartPositions()
    {
        // Restores positions only; rotations stay as they are.
        for (var id = 0; id < trs.Length; id++) trs[id].LocalPosition = BodyPartPlan.All[id].Rest;
    }

    private Fist AddFist(Node node, bool isFoot)
    {
        // A trigger reports overlaps without pushing, so a fist or foot can touch a body while the
        // force of the blow is left to React.
        var collider = new CircleCollider(isFoot ? FootRadius : FistRadius) { IsTrigger = true, Layer = FightLayers.Striker };
        return node.Attach(new Fist(this, node.Attach(collider), isFoot));
    }
}
