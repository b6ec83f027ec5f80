using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>Two fighters on a bare floor: <see cref="Attacker"/> at 0 facing left, <see cref="Target"/> in front of it.</summary>
public abstract class FighterTest : GameTest
{
    private protected static readonly Arms Fists = new(), Sword = SparringGround.Styles["oneHandedSword"];
    private protected static readonly Arms SwordAndShield = SparringGround.Styles["oneHandedSwordWithShield"];

    private protected SparringGround Ground { get; private set; } = null!;
    protected Hopper Attacker { get; private set; } = null!;
    protected Hopper Target { get; private set; } = null!;

    /// <summary>The blows that have reached the target's body.</summary>
    protected List<WeaponHit> Hits { get; } = [];

    private protected void Face(Arms attacker, Arms target, float gap = 1.3f, int shields = 2)
    {
        Ground?.Root.Destroy();
        Hits.Clear();
        Ground = new SparringGround(weapons: 16, shields);
        (Attacker, Target) = (Ground.Add(FightSide.P1, 0f, attacker), Ground.Add(FightSide.P2, -gap, target));
        Target.getHit += (_, hit) => Hits.Add(hit);
        Target.LuckySurvivalChance = Attacker.CriticalHitChance = -1f;
        RunSeconds(0.3f);
    }

    protected void Strike(ActionType direction, float seconds = 0.8f)
    {
        SparringGround.Flick(Attacker, direction);
        RunSeconds(seconds);
    }

    /// <summary>Lands a blow of the attacker's on the target's torso, without swinging anything.</summary>
    protected WeaponHit Land(int damage, bool kick = false)
    {
        var hit = new WeaponHit { damage = damage, shouldPushBack = kick, target = Target.trs[0], position = Target.GetCenterPosition() };
        if (!kick && Attacker.primaryWeapon is { } weapon) (hit.weapon, hit.position) = (weapon, weapon.Node.ToWorld(new Vector2(0f, 0.6f)));
        Target.HitByWeapon(hit);
        return hit;
    }
}
