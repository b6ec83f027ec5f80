/*
 * Checks what fighters carry and what becomes of it: shields from a limited stock, missiles shown
 * and counted, loose weapons picked up, and blows on a training dummy. Tests that alter a
 * missile's shared record do so before Face, which then arms both fighters on fresh ground. After
 * that they press buttons or hit gear directly, run time, and read the fighter's state.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class EquipmentTests : FighterTest
{
    private static ContentDataManager Content => ContentDataManager.Instance;

    [Fact]
    public void WithNoShieldLeftInStockAFighterGoesWithout()
    {
        // The attacker is added first and takes the only shield, so the target falls back to the
        // style of a sword alone.
        Face(SwordAndShield, SwordAndShield, shields: 1);
        Assert.NotNull(Attacker.shield);
        Assert.Equal((null, "oneHandedSword"), (Target.shield, Target.fightingStyle!.id));
    }

    [Fact]
    public void FiveMissilesShowAndAllAreCounted()
    {
        Content.GetMissiles("javelins")!.missileCount = 7;
        Face(Sword with { Missiles = "javelins" }, Fists, gap: 30f);
        Assert.Equal((7, 5), (Attacker.missileCount, Attacker.missiles.Count(missile => missile != null)));

        // Seven throws, one per pass, bring the count from 7 to 0; only then are the missile data
        // cleared and the weapons back in hand.
        for (var left = 6; left >= 0; left--)
        {
            SparringGround.Press(Attacker, Hopper.MissileButton);
            RunSeconds(1.5f);
            Assert.Equal(left, Attacker.missileCount);
        }
        Assert.Equal((null, false), (Attacker.missilesData, Attacker.WeaponsSheathed));
    }

    /// <summary>
    /// The attacker already holds a sword. A seax joins it in the other hand, a hatchet or spear
    /// replaces it beside the shield, and a long axe displaces both.
    /// </summary>
    [Theory]
    [InlineData("", "seax", "dualOneHanded")]
    [InlineData("round-shield", "hatchet", "oneHandedAxeWithShield")]
    [InlineData("round-shield", "boar-spear", "spearWithShield")]
    [InlineData("round-shield", "long-axe", "twoHandedAxe")]
    public void ALooseWeaponIsOfferedOnceAtRestAndDisplacesWhatItMust(string shield, string found, string style)
    {
        Face(Sword with { Shield = shield }, Fists, gap: 9f);
        var weapon = EquipmentManager.Instance.AssignWeapon();
        weapon.Node.Position = new Vector2(0f, 1f);
        weapon.Init(null, Content.GetWeapon(found)!, true);
        RunSeconds(5f);
        // The weapon may have shifted while falling, so the attacker is put where it came to rest.
        Attacker.Node.Position = new Vector2(weapon.coll.Bounds.Center.X, 0f);
        RunSeconds(0.1f);
        Assert.Same(weapon.Node, Attacker.interactableTr);

        weapon.InteractedWithByHopper(Attacker);
        Assert.Equal((style, Attacker), (Attacker.fightingStyle!.id, weapon.hopper));
        Assert.True(weapon.Node.IsWithin(Attacker.Node));
    }

    [Fact]
    public void AJavelinSticksInItsVictimWithTheShaftStandingOut()
    {
        Content.GetMissiles("javelins")!.disappearOnImpactChance = 0f;
        Face(Sword with { Missiles = "javelins" }, Fists, gap: 3f);
        Attacker.RangedWeaponAccuracyError = 0f;
        SparringGround.Press(Attacker, Hopper.MissileButton);
        RunSeconds(2f);

        var shaft = Target.Node.GetInChildren<Weapon>().Single(weapon => weapon.stuck).Node.Find("Stuck-Sprites")!;
        // The thrower stands to the victim's right, so a shaft standing out towards it has the
        // larger X.
        Assert.True(shaft.Position.X > Target.Position.X + 0.3f);
    }

    [Fact]
    public void AShieldThatBreaksDuringAThrowLeavesNoMissileInHand()
    {
        Face(SwordAndShield with { Missiles = "javelins" }, Fists, gap: 9f);
        // The button is not released, so after 0.6 seconds the javelin is in hand but not yet
        // thrown.
        Attacker.StartActionButton(Hopper.MissileButton);
        RunSeconds(0.6f);
        Attacker.shield!.HitByWeapon(new WeaponHit { damage = 9000 }, out _);
        Assert.Equal((null, null, false), (Attacker.shield, Attacker.missileToThrow, Attacker.WeaponsSheathed));
    }

    [Fact]
    public void TheDummyReportsEachBlowOnce()
    {
        Face(Sword, Fists, gap: 9f);
        var blows = 0;
        // The dummy is 1.2 away and the target 9, so the two swings can reach only the dummy.
        TrainingDummy.Create(Ground.Root, new Vector2(-1.2f, 0f)).getHit += _ => blows++;
        Strike(ActionType.Down);
        Strike(ActionType.Forward);
        Assert.Equal(2, blows);
    }
}
