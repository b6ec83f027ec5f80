/*
 * Checks the fighter's body and its rules: moving and staying upright, dodging, queued actions,
 * armour, blocks, stuns, falling and gore. Face places the attacker at 0 with the target to its
 * left, so negative X is forward for the attacker. Tests of movement and guards play out real
 * actions over time, while Land delivers a blow at once where only its effect matters. Gore tests
 * call the target's gore directly and need no blow.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class HopperTests : FighterTest
{
    [Fact]
    public void ItHopsAlongAndComesToRestUpright()
    {
        Face(Sword, Fists, gap: 30f);
        Attacker.UpdateMove(-Vector2.UnitX);
        RunSeconds(3f);
        Attacker.StopMove();
        RunSeconds(2f);

        // Three seconds of hopping must cover 7 to 12 units, well short of the target at -30, so
        // nothing but the fighter itself brings it to rest.
        Assert.InRange(Attacker.Position.X, -12f, -7f);
        Assert.InRange(Attacker.Tilt, -3f, 3f);
        Assert.True(Attacker.grounded);
    }

    // Rolling upright would take each into what it leans on, so without help they stay tilted with their feet locked.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FightersPressedTogetherOrOnAWallStandUprightAgainWithinAMoment(bool wall)
    {
        const float WallX = -1.5f;
        // With a wall the target waits at -10, beyond it, so the attacker leans on the wall alone;
        // without one, the target at -1.6 is what it leans on.
        Face(Sword, SwordAndShield, gap: wall ? 10f : 1.6f);
        if (wall)
        {
            var edge = new EdgeCollider(Vector2.Zero, new Vector2(0f, 20f)) { Layer = FightLayers.Wall, Friction = 0f };
            Ground.Root.Add("Wall", edge, new Vector2(WallX, 0f)).PassDirection = Vector2.UnitX;
        }
        Attacker.UpdateMove(-Vector2.UnitX);
        RunSeconds(2f);
        Attacker.StopMove();
        RunSeconds(1f);

        // Whatever is leaned on lies to the left, so the difference must be positive; a negative
        // one would mean that the attacker had gone through.
        float holder = wall ? WallX : Target.Position.X;
        Assert.InRange(Attacker.Position.X - holder, 0f, 0.9f);
        Assert.InRange(Attacker.Tilt, -3f, 3f);
        Assert.InRange(Target.Tilt, -3f, 3f);
    }

    [Fact]
    public void NoBrawlTopplesAStandingFighterOrLetsOpponentsPass()
    {
        Face(SparringGround.Styles["twoHandedMace"], SwordAndShield);
        // Neither may fall, or the brawl would end before its 600 steps of six frames are done.
        Attacker.invincible = Target.invincible = true;
        float worst = 0f;
        for (var step = 0; step < 600; step++)
        {
            var fighter = Rng.Chance(0.5f) ? Attacker : Target;
            fighter.ChangeStamina(20);
            switch (Rng.Range(0, 6))
            {
                case 0: SparringGround.Press(fighter, Hopper.KickButton); break;
                case 1: SparringGround.Flick(fighter, (ActionType)Rng.Range(2, 6)); break;
                case 2: fighter.StopMove(); fighter.UpdateMove(Vector2.UnitY * (Rng.Chance(0.7f) ? 1f : -1f)); break;
                // Takes the values the other cases leave, so walking is the commonest move, and
                // three times in four it goes the way the fighter faces, which keeps the two
                // pressed together.
                default: fighter.UpdateMove(Vector2.UnitX * (Rng.Chance(0.75f) ? fighter.FaceDirection : -fighter.FaceDirection)); break;
            }
            RunFrames(6);
            worst = MathF.Max(worst, MathF.Abs(fighter.Tilt));
            // Checked at each step, since fighters who passed and came back would look right at
            // the end. The tilt is kept as a maximum for the same reason.
            Assert.True(Target.Position.X < Attacker.Position.X);
        }
        Assert.InRange(worst, 0f, 50f);
    }

    [Fact]
    public void ADodgeAvoidsBladesButNotKicksAndEndsInALanding()
    {
        Face(Sword, Fists);
        Target.UpdateMove(-Vector2.UnitY);
        // The hit itself is changed by the one who receives it: the 50 put in comes back as 0 when
        // the dodge avoids it.
        Assert.Equal(0, Land(50).damage);
        Land(5, kick: true);
        Assert.True(Target.IsStunned());

        RunSeconds(1.5f);
        Assert.False(Target.jumped || Target.CannotBeHit || Target.IsStunned());
    }

    [Fact]
    public void OneActionWaitsBehindAnotherAndANewerReplacesIt()
    {
        Face(Sword, Fists, gap: 9f);
        SparringGround.Flick(Attacker, ActionType.Up);
        SparringGround.Flick(Attacker, ActionType.Forward);
        // No time runs between the three flicks. Up starts, Forward waits behind it, and the guard
        // takes Forward's place; being held, it is still up after three seconds.
        SparringGround.Flick(Attacker, ActionType.Backward, release: false);
        RunSeconds(3f);
        Assert.Equal((true, ActionPhase.Hold, true), (Attacker.IsBlocking(), Attacker.actionPhase, Attacker.highStance));

        Attacker.StopActionDirection(noAction: false);
        RunSeconds(0.5f);
        Assert.Equal("High_Idle", Attacker.torsoAnim.State);
    }

    /// <summary>
    /// A blow of 40 costs 41 to 50 unarmoured. Armour of 15 moves that band down by 15, to 26 to
    /// 35; armour of 500 moves it by only 20, half the blow, to 21 to 30. With stamina gone the
    /// same 500 takes nothing off and the band rises to 81 to 90.
    /// </summary>
    [Theory]
    [InlineData(0, false, 41, 50)]
    [InlineData(15, false, 26, 35)]
    [InlineData(500, false, 21, 30)]
    [InlineData(500, true, 81, 90)]
    public void ArmourTakesAtMostHalfAndNothingFromTheTired(int armor, bool tired, int least, int most)
    {
        Face(Sword, Fists);
        (Target.TorsoProtection, Target.AddArmor, Target.ArmorBonusMultiplier) = (armor, 0, 1f);
        if (tired) Target.ChangeStamina(-Target.stamina);
        Land(40);
        Assert.InRange(100 - Target.character.health, least, most);
    }

    /// <summary>
    /// The target stands at -1.3 and the attacker at 0. Two in front of the target is -1.3 + 2 =
    /// 0.7; ten would be 8.7 and is held at the limit of 5. For the target, ten in front of the
    /// attacker is -10, held at -5.
    /// </summary>
    [Theory]
    [InlineData(true, 2f, 0.7f)]
    [InlineData(true, 10f, 5f)]
    [InlineData(false, 10f, -5f)]
    public void AFighterNeverAimsToStandBeyondAWall(bool attacker, float distance, float expected)
    {
        Face(Fists, Fists);
        var (self, foe) = attacker ? (Attacker, Target) : (Target, Attacker);
        var ai = new HopperAI(self) { targetHopper = foe };
        ai.SetXLimits(-5f, 5f);
        Assert.Equal(expected, ai.GetPositionInFrontOfOpponent(distance), 0.05f);
    }

    [Fact]
    public void APerfectBlockStaggersTheAttackerAndALateOneDoesNot()
    {
        foreach (bool inTime in new[] { true, false })
        {
            Face(Sword, SwordAndShield, gap: 1.5f);
            // The blow meets the guard within 0.55 seconds, inside a window of 5 and outside one
            // of 0. Health stays at 100 both times, so the stagger is the only difference.
            Target.PerfectBlockWindow = inTime ? 5f : 0f;
            SparringGround.Flick(Target, ActionType.Backward, release: false);
            Strike(ActionType.Down, 0.55f);
            Assert.Equal((inTime, 100), (Attacker.IsStunned(), Target.health));
        }
    }

    [Fact]
    public void ABrokenShieldFallsAndStunsItsBearer()
    {
        Face(Sword, SwordAndShield, gap: 1.5f);
        // One point left means that the first blow the guard stops also breaks the shield.
        Target.shield!.health = 1;
        SparringGround.Flick(Target, ActionType.Backward, release: false);
        Strike(ActionType.Down, 0.6f);
        Assert.Equal((null, true, "oneHandedSword"), (Target.shield, Target.stunned, Target.fightingStyle!.id));
    }

    [Theory]
    [InlineData("")]
    [InlineData("round-shield")]
    public void AStunEndsTheWidenedGuard(string shield)
    {
        Face(Fists, Sword with { Shield = shield });
        // The guard is the shield if there is one, otherwise the weapon, so both kinds of collider
        // are covered.
        var guard = Target.shield?.coll ?? Target.primaryWeapon!.coll;
        var atRest = guard.Size;
        SparringGround.Flick(Target, ActionType.Backward, release: false);
        RunSeconds(0.4f);
        // Without this the last check would pass even if the guard had never widened.
        Assert.NotEqual(atRest, guard.Size);

        Target.GetStunned();
        // No time has run since the stun, so the size must be restored within the call.
        Assert.Equal(atRest, guard.Size);
    }

    [Fact]
    public void AKickThatHurtsATiredFollowerIsWrittenToItsRecord()
    {
        Face(Fists, Fists);
        var record = Target.retinueUnitData = new GenUnitData();
        // Stamina is emptied first because the kick is to cost health here; the range below asks
        // for a loss of at least 10 without a fall.
        Target.ChangeStamina(-Target.stamina);
        Land(40, kick: true);
        Assert.InRange(Target.health, 1, 90);
        Assert.Equal(Target.health, record.GetHealth(Target.maxHealth));
    }

    [Fact]
    public void TheFallenSettleOnTheFloorInOnePieceAndRiseAgainClean()
    {
        Face(Sword, Sword with { Missiles = "javelins" });
        Target.StartActionButton(Hopper.MissileButton);
        RunSeconds(0.6f);
        // Kept because the target forgets the javelin when it falls, and the javelin must also
        // have let go of its bearer.
        var readied = Target.missileToThrow!;
        Land(500);
        RunSeconds(5f);

        Assert.Equal((true, null, null), (Target.ragdolled, Target.missileToThrow, readied.hopper));
        Assert.All(Target.trs, part => Assert.InRange(part.Position.Y, 0f, 0.8f));
        // Together with the height check this shows that no limb has come away: each part lies
        // within 0.8 of the body's centre.
        Assert.All(Target.trs, part => Assert.InRange(Vector2.Distance(part.Position, Target.GetCenterPosition()), 0f, 0.8f));
        Assert.True(Target.trs[0].Get<RigidBody>()!.IsSleeping);
        Assert.Equal(3, Target.gore.armorGoreLevel);

        // The same body is used again: it leaves the ragdoll first, then Init gives it a new
        // character, which must clear the gore and put the sword back in the hand.
        Target.ToggleRagdoll(false);
        Target.Init(new CharacterData(), Sword.ToInventory(), null);
        RunSeconds(1f);
        Assert.All(Target.gore.bodyPartGoreLevels, level => Assert.Equal(0, level));
        Assert.Equal((Target.primaryHand, true), (Target.primaryWeapon!.Node.Parent, Target.grounded));
        Assert.InRange(Target.Head.Position.Y, 1.4f, 1.6f);
    }

    [Fact]
    public void BloodSpreadsFromABadWoundAndStopsAtTheCap()
    {
        Face(Fists, Fists);
        Target.gore.IncreaseBodyPartGoreBy(BodyPartPlan.Head, 1, true);
        Target.gore.IncreaseBodyPartGoreBy(BodyPartPlan.Head, 1, true);
        Target.gore.IncreaseBodyPartGoreBy(BodyPartPlan.RightLowerLeg, 2, true);
        Target.gore.IncreaseBodyPartGoreBy(BodyPartPlan.RightLowerLeg, 2, true);
        // The head takes 1 + 1 = 2, and the lower leg 2 + 2, stopped at 3. The other entries above
        // zero were not wounded directly: the blood reached them from these two.
        Assert.Equal([1, 2, 0, 0, 0, 0, 1, 1, 3, 3], Target.gore.bodyPartGoreLevels);
    }

    [Fact]
    public void ALowerCapTakesEveryWoundDownToItAndHoldsThem()
    {
        Face(Fists, Fists);
        Target.gore.IncreaseBodyPartGoreBy(BodyPartPlan.Torso, 3, false);
        Target.gore.IncreaseBodyPartGoreBy(BodyPartPlan.LeftLowerArm, 2, false);
        // Lowering the cap cuts the torso's 3 and the arm's 2 to 1 at once, and the head wound
        // that follows is held at 1 as well.
        Target.gore.SetMaxGoreLevel(1);
        Target.gore.IncreaseBodyPartGoreBy(BodyPartPlan.Head, 2, false);
        Assert.Equal([1, 1, 1, 1, 0, 0, 0, 0, 0, 0], Target.gore.bodyPartGoreLevels);
        Assert.Equal(1, Target.gore.armorGoreLevel);

        Target.gore.SetMaxGoreLevel(3);
        // The head still stands at 1, so two more bring it to 3, which the raised cap now allows.
        Target.gore.IncreaseBodyPartGoreBy(BodyPartPlan.Head, 2, false);
        Assert.Equal(3, Target.gore.bodyPartGoreLevels[BodyPartPlan.Head]);
    }

    /// <summary>
    /// Valid ids run from 0 to 9; the neighbours on either side, -1 and 10, get the marker text and
    /// do not throw.
    /// </summary>
    [Theory]
    [InlineData(0, "Torso")]
    [InlineData(1, "Head")]
    [InlineData(4, "Right Upper Arm")]
    [InlineData(9, "Right Lower Leg")]
    [InlineData(10, "BODY_PART_NOT_VALID")]
    [InlineData(-1, "BODY_PART_NOT_VALID")]
    public void EveryBodyPartIsNamedByItsIdAndNoOtherId(int id, string name) => Assert.Equal(name, Hopper.GetBodyPartNameFromId(id));
}

