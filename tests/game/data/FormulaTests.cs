/*
 * Pins the game's formulas and text helpers to worked numbers, most of them called unqualified
 * through the static import of Utilities. Most cases are chosen at a border, such as a threshold,
 * a cap or a rounding point, so a small change in a formula shows up. Where chance is involved,
 * the tests repeat the call many times and check the total or the share.
 */
using static Vantrel.Game.Data.Utilities;

namespace Vantrel.Tests.Game;

public class FormulaTests : GameTest
{
    [Theory]
    [InlineData(1, 1, 7)]
    [InlineData(5, 1, 17)]
    [InlineData(7, 1, 23)]
    [InlineData(10, 100, 75)]
    public void BagCapacityRoundsHalvesToEven(int strength, int trade, int capacity) =>
        Assert.Equal(capacity, new CharacterData { skills = { strength = strength, trade = trade } }.GetBagCapacity());

    /// <summary>
    /// Each level gained brings two points: level 3 gives 4 and level 25 gives 48. Experience is a
    /// running total that is not reset by a level, and it stops at 43,100 when level 25 is reached,
    /// however large the gain.
    /// </summary>
    [Theory]
    [InlineData(49, 1, 49, 0)]
    [InlineData(150, 3, 150, 4)]
    [InlineData(99_999, 25, 43_100, 48)]
    public void ExperienceBringsLevelsAndPoints(int gain, int level, int xp, int points)
    {
        var character = new CharacterData();
        character.GainXP(gain);
        Assert.Equal((level, xp, points), (character.level, character.xp, character.attributePoints));
    }

    [Fact]
    public void RatingsAreRoundedAfterEveryStep()
    {
        var (novice, bare) = (new CharacterSkillsData(), new InventoryData());
        Assert.Equal((16, 11), (GetAttackRating(novice, bare), GetDefenseRating(novice, bare)));
        // Upkeep never falls below 5, even for a rating of 0, and is already at its ceiling of 750
        // by a rating of 1800.
        Assert.Equal([5, 226, 750, 750], new[] { 0, 900, 1800, 5000 }.Select(GetUnitGoldUpkeepFromRating));
    }

    [Fact]
    public void TiersFollowLevels()
    {
        // Levels 1 and 2 lie on either side of a border, as do 20 and 21. Level 0 is treated like
        // level 1.
        Assert.Equal([0, 0, 1, 1, 2, 5, 6], new[] { 0, 1, 2, 4, 5, 20, 21 }.Select(GetTierFromLevel));
        // The same 30 experience is worth 60 percent to a Tier 1 unit and 15 to a Tier 2 unit. At
        // Tier 7 there is nothing left to gain.
        Assert.Equal([60, 15, 0], new[] { UnitTier.Tier1, UnitTier.Tier2, UnitTier.Tier7 }.Select(tier => ConvertXPGainToXPPercentageGain(30, tier)));
    }

    /// <summary>
    /// With 25 as the base, the full amount goes to the allies of a side that won against long
    /// odds, and is taken from the enemy when the stronger side wins. Allies lose regard only when
    /// 6000 loses to 500.
    /// </summary>
    [Theory]
    [InlineData(1000, 1050, true, 3, -3)]
    [InlineData(500, 6000, true, 25, -12)]
    [InlineData(6000, 500, true, 12, -25)]
    [InlineData(500, 6000, false, 12, -12)]
    [InlineData(6000, 500, false, -12, -12)]
    public void ABattleChangesRelationsByItsOdds(int own, int enemy, bool won, int allyChange, int enemyChange)
    {
        GetRelationsChangesAfterBattle(25, own, enemy, won, out var ally, out var foe);
        Assert.Equal((allyChange, enemyChange), (ally, foe));
    }

    /// <summary>
    /// Each further follower weighs less: from 6 to 16 the slowdown grows by 0.30, or 0.03 each,
    /// and from 16 to 25 by 0.18, or 0.02 each.
    /// </summary>
    [Theory]
    [InlineData(3, 0.12f)]
    [InlineData(6, 0.27f)]
    [InlineData(16, 0.57f)]
    [InlineData(25, 0.75f)]
    public void FollowersSlowAParty(int followers, float slowdown) => Assert.Equal(slowdown, CalculateTotalRetinueMapSlowdown(followers), 0.0001f);

    [Fact]
    public void LearningStopsAtTheCapOfTheParentAttribute()
    {
        var scout = new CharacterData { skills = { agility = 3 } };
        // ToList makes all the attempts before the skill is read below. Agility 3 caps scouting at
        // 30, and gains totalling 29 mean it started at 1. No single gain exceeds 5, even with a
        // factor of 9.
        var gains = Enumerable.Range(0, 2000).Select(_ => SkillLevelUpService.TryLevelUpSkill(scout, Skill.Scouting, 9f)).ToList();
        Assert.Equal((30, 29, 5), (scout.skills.scouting, gains.Sum(), gains.Max()));
    }

    [Fact]
    public void ColourTagsKeepTheirDigits() =>
        Assert.Equal("<color=#4DB2E5> <color=#FFC461>b</color>", RichColor(new Color(0.3f, 0.7f, 0.9f)) + FormatText(" [h]b[/h]"));

    [Fact]
    public void AListLineColoursItsValueInATagOfItsOwn() =>
        Assert.Equal("<color=#C9B5AD>• Price:</color> <color=#FF8080>12</color>", FormatSecondaryTextListItemWithValue("Price", "12", worseColor));

    /// <summary>
    /// Three numbers get a full alpha of 255. Anything malformed, out of byte range, or of another
    /// length gives opaque white, so four zeros must come through as a real colour and not be taken
    /// for a failure.
    /// </summary>
    [Theory]
    [InlineData("10,20,30", 10, 20, 30, 255)]
    [InlineData("10,20,30,40", 10, 20, 30, 40)]
    [InlineData("0,0,0,0", 0, 0, 0, 0)]
    [InlineData("10,20", 255, 255, 255, 255)]
    [InlineData("10,x,30", 255, 255, 255, 255)]
    [InlineData("10,256,30", 255, 255, 255, 255)]
    [InlineData("10,-1,30", 255, 255, 255, 255)]
    [InlineData("1,2,3,4,5", 255, 255, 255, 255)]
    [InlineData("", 255, 255, 255, 255)]
    [InlineData(null, 255, 255, 255, 255)]
    public void AColourStringIsReadOnlyWhenItHoldsThreeOrFourBytes(string? text, byte r, byte g, byte b, byte a) =>
        Assert.Equal(new Color32(r, g, b, a), ColorStringToColor(text));

    [Fact]
    public void AColourIsWrittenAsAStringThatReadsBackTheSame()
    {
        var color = new Color32(255, 128, 7, 64);
        Assert.Equal("255,128,7,64", ColorToColorString(color));
        Assert.Equal(color, ColorStringToColor(ColorToColorString(color)));
        // The hex form leaves out the alpha, and an unreadable string becomes white here as well.
        Assert.Equal(["FF8007", "FFFFFF"], new[] { "255,128,7,64", "255,128" }.Select(ColorStringToHEX));
    }

    /// <summary>
    /// A die of n has the faces 0 to n, so the chance is (skill + 1) / (dice + 1): skill 4 on 9
    /// wins 5 of 10. A skill of -1 can never win, and one equal to the die always does.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f)]
    [InlineData(-1, 20, 0f)]
    [InlineData(20, 20, 1f)]
    [InlineData(4, 9, 0.5f)]
    [InlineData(0, 3, 0.25f)]
    public void ADiceRollWinsOnTheFacesUpToTheSkill(int skill, int dice, float share)
    {
        const int Rolls = 4000;
        // With 4000 rolls the share strays by about 0.008 at most as a standard deviation, so 0.03
        // leaves room for chance while still catching a roll that is off by one face.
        Assert.Equal(share, Enumerable.Range(0, Rolls).Count(_ => DiceRoll(skill, dice)) / (float)Rolls, 0.03f);
    }

    [Fact]
    public void MoraleAndGarrisonsAreJudgedAtTheirThresholds()
    {
        Assert.Equal([badColor, decentColor, decentColor, goodColor], new[] { 49, 50, 74, 75 }.Select(GetColorForMorale));
        // The garrison helper returns a colour tag and not a Color, so the expected colours are
        // turned into tags first.
        Assert.Equal(new[] { badColor, decentColor, decentColor, goodColor }.Select(RichColor), new[] { 7, 8, 17, 18 }.Select(GetGarrisonSizeColor));
    }

    /// <summary>
    /// The sign depends on the rounded figure: 0.00004 is 0.004 percent and shows as 0.00 without a
    /// minus, while 0.00006 rounds up to 0.01 and keeps it. A plus stays even at zero.
    /// </summary>
    [Theory]
    [InlineData('-', 0.1056f, "-10.56%")]
    [InlineData('+', 0.02f, "+2.00%")]
    [InlineData('-', 0f, "0.00%")]
    [InlineData('-', 0.00004f, "0.00%")]
    [InlineData('-', -0.00004f, "0.00%")]
    [InlineData('-', 0.00006f, "-0.01%")]
    [InlineData('+', 0f, "+0.00%")]
    public void APercentageThatRoundsToNothingShowsNoMinus(char sign, float share, string shown) =>
        Assert.Equal(shown, FormatSignedPercent(sign, share));

    [Theory]
    [InlineData("Brin", "Brin")]
    [InlineData("Sir Aldous Wetherby of the Long Marsh", "Sir Aldous…")]
    [InlineData("Aldous Wetherby the Younger", "Aldous Wet…")]
    public void ANameTooLongForItsPlateIsCutBeforeASpace(string name, string shown)
    {
        var label = new WorldText(fontSize: 0.2f);
        SetTextWithEllipsis(label, name, width: 1.2f);
        Assert.Equal(shown, label.Text);
        Assert.True(label.PreferredWidth <= 1.2f);
        // A name that fits was not cut, so there is no longer version to try.
        if (shown == name) return;

        // Rebuilds the next longer candidate to prove that the cut was not made too early. Spaces
        // are skipped, because a cut may not end in one: after "Sir Aldous" the next try is "Sir
        // Aldous W".
        var longer = shown.TrimEnd('…');
        do longer = name[..(longer.Length + 1)];
        while (longer.EndsWith(' '));
        label.Text = longer + "…";
        Assert.True(label.PreferredWidth > 1.2f, "one letter more would have fitted");
    }
}
