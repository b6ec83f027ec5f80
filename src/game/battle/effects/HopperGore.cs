/*
 * Keeps a wound level for each body part and draws it as a blood picture just above the gear on
 * that part. Init sets the starting levels and draw orders; IncreaseBodyPartGoreBy then adds
 * wounds and passes blood to other parts through SpreadFrom and Stain, which call back into it.
 * Changes end in SetLevel or SetArmorLevel, so that the stored level and the picture change
 * together. Run Init again when the gear changes, because the orders and the armour mask are read
 * from the gear there.
 */
using static Vantrel.Game.Characters.BodyPartPlan;

namespace Vantrel.Game.Battle;

/// <summary>A fighter's wounds: a level for each body part, shown as blood over whatever covers that part.</summary>
public sealed class HopperGore
{
    private const int OverArmor = 33, SpreadingLevel = 2;

    public readonly int[] bodyPartGoreLevels = new int[Count];

    private readonly Hopper hopper;
    private readonly SpriteRenderer[] bodyPartGoreSrs;
    private readonly SkinnedSpriteMask armorGoreSsm;
    private int maxGoreLevel = 3;

    internal HopperGore(Hopper hopper)
    {
        this.hopper = hopper;
        bodyPartGoreSrs = [.. hopper.appearance.bodyPartSrs.Select(skin => skin.Node.Add("Gore", new SpriteRenderer(null, skin.SortingLayer)))];
        armorGoreSsm = new SkinnedSpriteMask(hopper.appearance.AddRobeMesh("ArmorGore", OverArmor));
    }

    public int armorGoreLevel { get; private set; }

    /// <summary>Fits the wounds to what the fighter now wears. Without levels it is unhurt.</summary>
    public void Init(int[]? bodyPartGoreLevels, int armorGoreLevel)
    {
        armorGoreSsm.SetMaskSprite(hopper.appearance.armorTorsoSs.Sprite);
        for (var part = 0; part < Count; part++)
        {
            bodyPartGoreSrs[part].SortingOrder = TopOrderOn(part) + 1;
            SetLevel(part, bodyPartGoreLevels?[part] ?? 0);
        }
        SetArmorLevel(armorGoreLevel);
    }

    public void IncreaseBodyPartGoreBy(int bodyPart, int increase, bool spreadBlood)
    {
        if (bodyPart is < 0 or >= Count) return;

        // The two segments of a limb are wounded together, and go by the id of the upper one.
        int part = bodyPart <= Head ? bodyPart : bodyPart - bodyPart % 2;
        // Spreading runs before this part's own level rises and before the cap check. Other parts
        // are thus compared with the old level, so the first wound on a clean part spreads
        // nothing, while a part already at its worst can still stain cleaner ones.
        if (spreadBlood && bodyPartGoreLevels[part] + increase >= SpreadingLevel) SpreadFrom(part);
        if (bodyPartGoreLevels[part] >= maxGoreLevel) return;

        int level = Math.Min(bodyPartGoreLevels[part] + increase, maxGoreLevel);
        SetLevel(part, level);
        // The armour takes over the torso's new level, whatever its own was before.
        if (part == Torso) SetArmorLevel(level);
        else if (part != Head) SetLevel(part + 1, level);
    }

    /// <summary>
    /// Also lowers present wounds to the new limit; raising the limit later does not bring them
    /// back.
    /// </summary>
    public void SetMaxGoreLevel(int max)
    {
        maxGoreLevel = max;
        for (var part = 0; part < Count; part++) SetLevel(part, Math.Min(bodyPartGoreLevels[part], max));
        SetArmorLevel(Math.Min(armorGoreLevel, max));
    }

    private void SpreadFrom(int part)
    {
        switch (part)
        {
            case Torso:
                Stain(part, Head);
                Stain(part, LeftUpperArm, RightUpperArm);
                Stain(part, LeftUpperLeg, RightUpperLeg);
                break;
            case Head: Stain(part, Torso); break;
            // The same segment on the left and the right has ids 2 apart, and part is an upper
            // segment here, so blood crosses to the opposite limb.
            case LeftUpperArm or LeftUpperLeg: Stain(part, part + 2); break;
            default: Stain(part, part - 2); break;
        }
    }

    /// <summary>Blood runs on to parts, if the first of them is cleaner than where it comes from.</summary>
    private void Stain(int from, params ReadOnlySpan<int> parts)
    {
        if (bodyPartGoreLevels[parts[0]] >= bodyPartGoreLevels[from]) return;
        // Blood from the head may run on from the torso to the limbs. From elsewhere it stops
        // after one step, which keeps these calls from circling.
        foreach (int part in parts) IncreaseBodyPartGoreBy(part, 1, spreadBlood: from == Head);
    }

    private int TopOrderOn(int part)
    {
        var figure = hopper.appearance;
        return part switch
        {
            Torso => figure.bodyPartSrs[Torso].SortingOrder,
            Head => figure.helmetSrs[0].SortingOrder,
            LeftUpperArm => figure.pauldronsSrs[1].SortingOrder,
            LeftLowerArm => Math.Max(figure.gauntletsSrs[0].SortingOrder, figure.armorArmSrs[1].SortingOrder),
            RightUpperArm => figure.pauldronsSrs[2].SortingOrder,
            RightLowerArm => Math.Max(figure.gauntletsSrs[1].SortingOrder, figure.armorArmSrs[3].SortingOrder),
            LeftUpperLeg => figure.chaussesSrs[1].SortingOrder,
            LeftLowerLeg => Math.Max(figure.bootsSrs[0].SortingOrder, figure.chaussesSrs[2].SortingOrder),
            RightUpperLeg => figure.chaussesSrs[3].SortingOrder,
            _ => Math.Max(figure.bootsSrs[1].SortingOrder, figure.chaussesSrs[4].SortingOrder),
        };
    }

    private void SetLevel(int part, int level)
    {
        bodyPartGoreLevels[part] = level;
        // Level 0 has no picture, so setting it also wipes the blood off. The level is stored even
        // when there is no ActionVFXManager to supply pictures.
        bodyPartGoreSrs[part].Sprite = ActionVFXManager.Instance?.GetBodyPartGoreSprite(hopper.character.race, part, level);
    }

    private void SetArmorLevel(int level)
    {
        armorGoreLevel = level;
        armorGoreSsm.SetSprite(ActionVFXManager.Instance?.GetArmorGoreSprite(level));
    }
}
