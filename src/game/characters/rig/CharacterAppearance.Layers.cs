using static Vantrel.Game.Characters.BodyPartPlan;

namespace Vantrel.Game.Characters;

// The skeleton and its layers. The figure faces left: its left limbs are the near ones, and the right arm is on the rear layer.
public sealed partial class CharacterAppearance
{
    private const int ArmorOrder = 32;

    // Where the pivots of gear lie in their body parts.
    private static readonly Vector2 Collar = new(0f, 0.4f), Cuff = new(-0.04f, 0f);

    private static readonly int[] SkinOrders = [10, 40, 54, 51, 15, 20, 24, 20, 4, 0];

    public readonly Node bodyTr, legsTr, faceTr, cloakTr;

    /// <summary>The first link of the cloak, which the rest hangs from.</summary>
    public readonly Node cloakUpperTr;

    /// <summary>The ten body parts, by id.</summary>
    public readonly Node[] bodyPartTrs = new Node[Count];

    /// <summary>The bare skin of each body part, by id.</summary>
    public readonly SpriteRenderer[] bodyPartSrs = new SpriteRenderer[Count];
    public readonly SpriteRenderer jawSr, eyesSr, mouthSr, facialHairSr;

    /// <summary>Front, then back.</summary>
    public readonly SpriteRenderer[] hairSrs, helmetSrs;

    /// <summary>The torso where there is one, then the left side before the right, upper before lower.</summary>
    public readonly SpriteRenderer[] armorArmSrs, pauldronsSrs, gauntletsSrs, chaussesSrs, bootsSrs;
    public readonly SkinnedSprite armorTorsoSs, cloakSs;

    private CharacterAppearance(Node body, string layer, string rearLayer)
    {
        bodyTr = body;
        legsTr = body.Add("Legs", All[Torso].Rest);
        foreach (var (id, plan) in All.Index())
        {
            var parent = id == Torso ? body : plan.Type == DamageableType.UpperLeg ? legsTr : bodyPartTrs[plan.Parent];
            bodyPartTrs[id] = parent.Add(plan.Node, plan.Rest);
            bool isFarArm = id is RightUpperArm or RightLowerArm;
            bodyPartSrs[id] = bodyPartTrs[id].Attach(new SpriteRenderer(null, isFarArm ? rearLayer : layer, SkinOrders[id]));
        }

        faceTr = bodyPartTrs[Head].Add("Face");
        eyesSr = faceTr.Add("Eyes", new SpriteRenderer(null, layer, 42));
        mouthSr = faceTr.Add("Mouth", new SpriteRenderer(null, layer, 44), HeadLook.mouthPosition);
        jawSr = Over(Head, "Jaw", 41);
        facialHairSr = Over(Head, "Beard", 43, HeadLook.facialHairPosition);
        hairSrs = [Over(Head, "Hair", 45), Over(Head, "Hair_Back", 2)];
        helmetSrs = [Over(Head, "Helmet", 46), Over(Head, "Helmet_Back", 1, HeadLook.helmetBackPosition)];
        hairSrs[1].SortingLayer = helmetSrs[1].SortingLayer = rearLayer;

        armorArmSrs =
        [
            Over(LeftUpperArm, "Armor", 55), Over(LeftLowerArm, "Armor", 53, Cuff),
            Over(RightUpperArm, "Armor", 16), Over(RightLowerArm, "Armor", 22, Cuff),
        ];
        gauntletsSrs = [Over(LeftLowerArm, "Gauntlet", 52, Hand), Over(RightLowerArm, "Gauntlet", 21, Hand)];
        bootsSrs = [Over(LeftLowerLeg, "Boot", 21, Sole), Over(RightLowerLeg, "Boot", 1, Sole)];
        pauldronsSrs = [Over(Torso, "Pauldron", 33, Collar), Over(LeftUpperArm, "Pauldron", 56), Over(RightUpperArm, "Pauldron", 17)];
        chaussesSrs =
        [
            Over(Torso, "Chausses", 23), Over(LeftUpperLeg, "Chausses", 25), Over(LeftLowerLeg, "Chausses", 22),
            Over(RightUpperLeg, "Chausses", 5), Over(RightLowerLeg, "Chausses", 2),
        ];

        armorTorsoSs = new SkinnedSprite(AddRobeMesh("Armor", ArmorOrder));
        cloakTr = bodyPartTrs[Torso].Add("Pauldron_Torso_Back_Top", Collar);
        cloakUpperTr = cloakTr.Add("Upper", new Vector2(0.1f, 0f));
        cloakSs = new SkinnedSprite(Drapery.AddCloak(body, cloakTr, cloakUpperTr, rearLayer, order: 10));
    }

    /// <summary>Adds an undressed figure, named "Body", whose feet stand at the parent's origin.</summary>
    public static CharacterAppearance Create(Node parent, string layer, string rearLayer)
    {
        var body = parent.Add("Body");
        return body.Attach(new CharacterAppearance(body, layer, rearLayer));
    }

    /// <summary>Adds a mesh that bends as the armour does. The body must not have moved yet.</summary>
    internal SkinnedMesh AddRobeMesh(string name, int order) =>
        Drapery.AddRobe(bodyTr, bodyPartTrs, name, bodyPartSrs[Torso].SortingLayer, order);

    private SpriteRenderer Over(int part, string name, int order, Vector2 position = default) =>
        bodyPartTrs[part].Add(name, new SpriteRenderer(null, bodyPartSrs[part].SortingLayer, order), position);
}
