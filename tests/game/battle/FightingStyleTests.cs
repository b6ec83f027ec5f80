/*
 * Runs the blows, guards and missiles of the fighting styles through the physics and checks where
 * they land. Styles feeds the theories one style name at a time, and Face sets up a fresh pair of
 * fighters for it. The reach and missile tests gather their faults in lazy queries whose filters
 * do the fighting, and AssertNone runs them and reports the whole list.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>The animations are what lands a blow, so these run them against a real body.</summary>
public sealed class FightingStyleTests : FighterTest
{
    private static readonly ActionType[] Blows = [ActionType.Up, ActionType.Down, ActionType.Forward];

    public static TheoryData<string> Styles => [.. SparringGround.Styles.Keys];

    [Theory]
    [MemberData(nameof(Styles))]
    public void EveryBlowLandsFromCloseUpToTheEndOfItsReachAndNoFurther(string style)
    {
        var arms = SparringGround.Styles[style];
        Face(arms, Fists);
        Assert.Equal(style, Attacker.fightingStyle!.id);
        float reach = Attacker.WeaponRange + 0.5f;
        // Nothing is fought until AssertNone reads this: 2 stances, 3 blows and 3 gaps make 18
        // fights. The gaps 0.75 and reach must land and reach + 1 must miss; a pairing is listed
        // when it does the opposite.
        var wrong = from high in new[] { false, true }
                    from blow in Blows
                    from gap in new[] { 0.75f, reach, reach + 1f }
                    where Lands(arms, high, blow, gap) != gap <= reach
                    select $"{(high ? "High" : "Low")}_{blow} at {gap}";
        AssertNone(wrong);
    }

    [Theory]
    [MemberData(nameof(Styles))]
    public void NoBladeIsLiveNearTheGround(string style)
    {
        Face(SparringGround.Styles[style], Fists, gap: 9f);
        // Each blow comes twice, after a different one each time, so the passages between blows
        // are checked too.
        foreach (var blow in new[] { ActionType.Down, ActionType.Forward, ActionType.Up, ActionType.Up, ActionType.Forward, ActionType.Down })
        {
            // Refilled before each blow, so that the later ones are not swung by a tired fighter.
            Attacker.ChangeStamina(100);
            SparringGround.Flick(Attacker, blow);
            while (Attacker.currentAction != null)
            {
                RunFrames();
                foreach (var weapon in new[] { Attacker.primaryWeapon, Attacker.secondaryWeapon })
                    Assert.False(weapon is { CanDamage: true, coll.Bounds.Bottom: < 0.16f }, Attacker.torsoAnim.State);
                Assert.True(Attacker.grounded, Attacker.torsoAnim.State);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Styles))]
    public void ARaisedGuardMeetsEveryBlowOfASword(string style)
    {
        if (style == "unarmed") return;
        foreach (var (high, blow) in Blows.SelectMany(blow => new[] { (false, blow), (true, blow) }))
        {
            Face(Sword, SparringGround.Styles[style], gap: 1.5f);
            var blocks = 0;
            Target.blocked += _ => blocks++;
            Attacker.SetHighStance(high);
            // Held, not released, and given 0.4 seconds to come up before the sword is swung.
            SparringGround.Flick(Target, ActionType.Backward, release: false);
            RunSeconds(0.4f);
            Strike(blow);
            Assert.True(blocks == 1, $"{blow}, high: {high}");
        }
    }

    [Fact]
    public void EveryMissileHitsAFighterStandingAFewPacesAway()
    {
        // A fault is anything but exactly one hit, or one hit too weak. The count is tested first,
        // so Hits[0] is not read when the list is empty.
        var missed = ContentDataManager.Instance.missiles.SelectMany(missile => new[] { 2f, 3.5f, 5f }.Where(gap =>
        {
            Face(Sword with { Missiles = missile.id }, Fists, gap);
            Attacker.RangedWeaponAccuracyError = 0f;
            SparringGround.Press(Attacker, Hopper.MissileButton);
            RunSeconds(2.5f);
            return Hits.Count != 1 || Hits[0].damage < Utilities.smallDamageThreshold;
        }).Select(gap => $"{missile} at {gap}"));
        AssertNone(missed);
    }

    private static void AssertNone(IEnumerable<string> faults)
    {
        string list = string.Join(", ", faults);
        Assert.True(list == "", list);
    }

    private bool Lands(Arms arms, bool high, ActionType blow, float gap)
    {
        Face(arms, Fists, gap);
        Attacker.SetHighStance(high);
        RunSeconds(0.25f);
        Strike(blow);
        // Face has emptied Hits, so whatever is in it came from this blow.
        return Hits.Count > 0;
    }
}
