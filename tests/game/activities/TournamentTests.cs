/*
 * Plays arena tournaments through their own screens and checks how fights, bets, prizes and the
 * bracket's scrolling come out. A test enters through the staged arena, may pick another fight to
 * watch and bet on, starts the fight, forces a result, and then quits or continues. Decide and
 * QuitFight wait for the end overlay and for the bracket, so what follows them reads settled
 * state. Results are read from the shared Game.actionData during the visit and from Purse and
 * Player after leaving. The layout tests resize the screen first, then measure rectangles in
 * canvas units, where Y grows upward.
 */
using Vantrel.Tool;
using static Vantrel.Tool.StagedArena;

namespace Vantrel.Tests;

public sealed class TournamentTests : EncounterTest
{
    private readonly StagedArena arena = new(() => RunFrames());

    /// <summary>
    /// Looked up on each use, so a test that crosses a scene change reads whatever Game.actionData
    /// holds then.
    /// </summary>
    private static ActionData Data => Game.actionData;

    [Theory]
    [InlineData(false, "You've been eliminated!")]
    [InlineData(true, "You've qualified for the Semi Finals")]
    public void QuittingForfeitsOnlyAFightThatIsNotYetWon(bool wonFirst, string announcement)
    {
        arena.Enter("village-brawl");
        arena.StartFight();
        // Both are taken while the fight is on, because the assertions look at this same fight
        // object after the bracket has come back.
        var (fight, side) = (Tournament.GetCurrentFight(), Data.PlayerSide);
        if (wonFirst) Decide(side);
        QuitFight();

        // Sides are numbered 0 and 1, so 1 - side is the opponent: a player on side 0 who quits
        // undecided leaves outcome 1, and one who had already won keeps outcome 0.
        Assert.Equal(wonFirst ? side : 1 - side, fight.outcome);
        AssertAppears(announcement);
    }

    /// <summary>
    /// The bet is on side 0. Null means quitting with no winner yet, which costs the stake of 10
    /// whichever side is then given the fight. A win at odds of 1.1 turns 10 into 11, a gain of 1.
    /// </summary>
    [Theory]
    [InlineData(null, -10)]
    [InlineData(1, -10)]
    [InlineData(0, 1)]
    public void ABetIsSettledOnceWheneverTheFightIsQuit(int? winner, int change)
    {
        var fight = WatchWithABetOnP1();
        arena.StartFight();
        if (winner is { } side) Decide(side);
        QuitFight();

        Assert.Equal(StartGold + change, Data.playerGold);
        // A winner decided before quitting must stand. With none decided, either side may be given
        // the fight, so both outcomes are accepted.
        Assert.Contains(fight.outcome, winner is { } known ? new[] { known } : [0, 1]);
    }

    [Fact]
    public void AHeraldsCallThatEndsAtOnceDoesNotSettleTheBetTwice()
    {
        WatchWithABetOnP1();
        // The replacement has to be in the intro list before StartFight runs through it. It takes
        // the place at index 3 and has its letterbox turned off.
        var instant = AWActivityBlockCutscenes.Create(Stage.Find<AWActivityManager>()!);
        (instant.useLetterbox, Activity.introBlocks[3]) = (false, instant);
        arena.StartFight();
        Decide(1);

        // Side 1 wins against a bet on side 0, so the purse must be down by exactly one minimum
        // stake. Settling the bet a second time would show up as another total.
        Assert.Equal(StartGold - ArenaBet.minBet, Data.playerGold);
    }

    [Fact]
    public void TheStakeStaysWithinThePurseAndGoingBackWithdrawsIt()
    {
        // With 25 coins the stake starts at its minimum of 10, where it can't be lowered. One step
        // up makes it 20, and the next would be 30, more than the purse holds, so the right button
        // must be off.
        Purse.gold = 25;
        WatchWithABetOnP1();
        Assert.False(CanClick("BetAmount/LeftBtn"));
        Click("BetAmount/RightBtn");
        Assert.Equal((20, false), (Activity.Bet!.betAmount, CanClick("BetAmount/RightBtn")));

        Click("BackBtn");
        // Five coins are fewer than the minimum stake of 10, so choosing a fight now must bring
        // the refusal and leave no bet behind from the earlier choice.
        Data.playerGold = 5;
        SelectAnotherFight();
        Assert.Equal((null, 0), (Activity.Bet, Data.referenceIntB));
        AssertAppears("You cannot afford to place a bet.");
    }

    [Fact]
    public void TheLoserIsOnlyKnockedOutAndLeavesHealedWithTheirOwnThings()
    {
        // Remembered before entering, because the gauntlet hands the hero another weapon, as the
        // NotEqual check below confirms. The last assertions compare against these values.
        var (weapon, color, name) = (Player.Inventory.weaponId, Player.Leader.itemColorId, Player.Leader.name);
        Player.Leader.health = 1;
        arena.Enter("bastilon-gauntlet", "Bastilon");
        arena.StartFight();
        var hero = Data.LeaderOf(Data.PlayerSide);
        Assert.NotEqual(weapon, hero.inventory.weaponId);
        // Rout is called directly, not through Decide, so that the health can be pushed below zero
        // after the rout but before the end overlay is awaited. The ending must bring -1 back up
        // to 0.
        StagedFight.Rout(Data.PlayerSide);
        hero.character.health = -1;
        arena.AwaitEndOverlay();
        Assert.Equal(0, hero.character.health);

        // A watched fight puts strangers on both sides of the hand-off.
        arena.Continue();
        ClickThrough("StartBtn", "BackBtn", "QuitBtn", "Yes, quit");
        AwaitScene();
        Assert.Equal((name, weapon, color), (Player.Leader.name, Player.Inventory.weaponId, Player.Leader.itemColorId));
        // Health was 1 on the way in, so finding the maximum here proves healing and not merely
        // that nothing was lost. The gold is unchanged because no bet was placed.
        Assert.Equal((Player.Leader.skills.maxHealth, StartGold), (Player.Leader.health, Purse.gold));
    }

    [Fact]
    public void TheIronbladesChampionTakesEveryPrizeHome()
    {
        var host = StagedCampaign.Settlement("Bastilon").data;
        // Taken before the tournament, since the final checks are on the differences: 19 for the
        // relation and 3 for the prosperity.
        var (relation, prosperity) = (RelationWith(host.factionId), host.prosperity);
        arena.Enter(AWActivityBlockArenaTournamentBracket.IronbladeId, "Bastilon");
        // The rewards are summed while the tournament is still loaded. The champion is paid for
        // all the rounds, so the totals and not just the last entries are expected.
        var (gold, power) = (Tournament.goldReward.Sum(), Tournament.powerReward.Sum());
        // One pass is one round: the other fights are skipped, the player's own is won and looted,
        // and Continue returns to the bracket. The loop relies on Continue to move the tournament
        // on, or IsOver would never become true.
        while (!Tournament.IsOver)
        {
            Activity.SkipAllFights();
            arena.StartFight();
            Decide(Data.PlayerSide);
            ClickThrough("EndBtn", "ContinueBtn", "Loot All");
            arena.Continue();
        }
        Click("End Tournament");
        AwaitScene();

        Assert.Equal((StartGold + gold, StartPower + power), (Purse.gold, Purse.power));
        Assert.Contains(Player.Inventory.bag, item => item.id == "royal-mantle");
        // The settlement is looked up again for its prosperity, so the value comes from the
        // campaign's data as it stands after the return to the map.
        Assert.Equal((relation + 19, prosperity + 3), (RelationWith(host.factionId), StagedCampaign.Settlement("Bastilon").data.prosperity));
        Assert.True(AchievementManager.Instance.IsUnlocked(AchievementIds.Ironblade));
    }

    /// <summary>
    /// The levels are chosen to be refused: 9 is too low for the gauntlet in Bastilon and 6 is too
    /// high for the brawl in Barleywick.
    /// </summary>
    [Theory]
    [InlineData("Bastilon", "I will run the Gauntlet.", 9, "You are too weak")]
    [InlineData("Barleywick", "Enter me in the brawl.", 6, "You are too strong")]
    public void TheArenaMasterTurnsAwayTheWrongLevel(string host, string topic, int level, string refusal)
    {
        StagedCampaign.SetPlayerLevel(level);
        Enter(host);
        TalkTo(MapCharacterType.ArenaMaster);
        Click(topic);
        AssertAppears(refusal);
    }

    // The bracket scrolls to the fight to be fought next; wherever that is, the top row it shows of that fight's round, and
    // of each round before it, is a whole one.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheBracketShowsItsTopRowsWholeWhereverItScrollsTo(int width, int height)
    {
        Screen.Resize(width, height);
        arena.Enter("bastilon-open", "Bastilon");
        var view = Canvas.AllShown().OfType<BracketView>().Single();
        var window = ((Widget)Canvas.AllShown().OfType<ScrollView>().Single(scroll => scroll.Name == "Bracket").Children[0]).CanvasRect;
        var rounds = Canvas.AllShown().OfType<ArenaTournamentRoundDisplay>().Select(round => round.Children.OfType<BracketFight>().ToList()).ToList();
        // With few rows there would be nothing to scroll and the checks below would pass without
        // testing anything.
        Assert.True(rounds[0].Count > 4, $"{rounds[0].Count} rows all fit");

        var cut = new List<string>();
        foreach (var (round, fights) in rounds.Index().Take(2))
            foreach (var fight in fights)
            {
                view.FocusOn(fight.Button);
                RunFrames();
                // For a fight in the second round, both the first and the second are checked. A
                // button is cut when it straddles the window's top by more than 1 unit each way:
                // with the top at 100, one from 80 to 110 is cut, while one from 80 to 100.5
                // counts as whole.
                foreach (var earlier in rounds.Take(round + 1))
                    cut.AddRange(earlier.Where(other => other.Button.CanvasRect.Top > window.Top + 1f && other.Button.CanvasRect.Bottom < window.Top - 1f)
                        .Select(other => $"{other.Parent!.Name}/{other.Button.Name} at the top when {fight.Parent!.Name}/{fight.Button.Name} is shown"));
                // The fight in focus has a stricter rule than its neighbours: it may stick out
                // neither above the window nor below it.
                if (fight.Button.CanvasRect.Top > window.Top + 1f || fight.Button.CanvasRect.Bottom < window.Bottom - 1f)
                    cut.Add($"{fight.Parent!.Name}/{fight.Button.Name} is not shown whole");
            }
        Assert.True(cut.Count == 0, string.Join(", ", cut));
    }

    // A brawl of eight shows all four of its first fights whole, with nothing to scroll, at any of the usual shapes of window.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    public void ABrawlOfEightShowsEveryFightWithoutScrolling(int width, int height)
    {
        Screen.Resize(width, height);
        arena.Enter("village-brawl");
        var window = ((Widget)Canvas.AllShown().OfType<ScrollView>().Single(scroll => scroll.Name == "Bracket").Children[0]).CanvasRect;
        var first = Canvas.AllShown().OfType<ArenaTournamentRoundDisplay>().First().Children.OfType<BracketFight>().ToList();
        Assert.Equal(4, first.Count);
        var cut = first.Where(fight => fight.Button.CanvasRect.Top > window.Top + 1f || fight.Button.CanvasRect.Bottom < window.Bottom - 1f);
        Assert.True(!cut.Any(), $"In a window {window.Height:0} high: " + string.Join(", ", cut.Select(fight => $"{fight.Button.Name} cut")));
    }

    // However the player scrolls the bracket, by the wheel a notch at a time, by dragging it, by its bar or by going from
    // fight to fight with the arrow keys, it comes to rest with the top row of the round to be fought whole.
    [Theory]
    [InlineData(1280, 720, "wheel")]
    [InlineData(1024, 768, "wheel")]
    [InlineData(1280, 720, "drag")]
    [InlineData(1024, 768, "drag")]
    [InlineData(1280, 720, "bar")]
    [InlineData(1024, 768, "bar")]
    [InlineData(1280, 720, "keys")]
    [InlineData(1024, 768, "keys")]
    public void TheBracketComesToRestOnWholeRowsWhenScrolledByHand(int width, int height, string gesture)
    {
        Screen.Resize(width, height);
        arena.Enter("bastilon-open", "Bastilon");
        var scroll = Canvas.AllShown().OfType<ScrollView>().Single(scroll => scroll.Name == "Bracket");
        var window = ((Widget)scroll.Children[0]).CanvasRect;
        var rows = Canvas.AllShown().OfType<ArenaTournamentRoundDisplay>().First().Children.OfType<BracketFight>().ToList();
        // The distance from one row's top to the next, gap included, in canvas units. It is turned
        // into pixels for the gestures, since the mouse is fed screen positions.
        float pitch = rows[0].CanvasRect.Top - rows[1].CanvasRect.Top;
        // The pointer must rest over the bracket before the first notch of the wheel, so that the
        // scrolling goes to it.
        InputFeed.MoveMouse(scroll.ScreenRect.Center);
        RunFrames();

        var (cut, deepest) = (new List<string>(), 0f);
        foreach (var (step, move) in Gestures(gesture, scroll, pitch * Canvas.PixelsPerUnit).Index())
        {
            move();
            RunSeconds(gesture == "drag" ? 2f : 1f); // a flick takes longer to die away than a notch
            Assert.False(scroll.IsMoving, $"still moving after {gesture} {step}");
            deepest = MathF.Max(deepest, scroll.ScrollY);
            cut.AddRange(rows.Where(row => row.Button.CanvasRect.Top > window.Top + 1f && row.Button.CanvasRect.Bottom < window.Top - 1f)
                .Select(row => $"{row.Button.Name} cut at the top after {gesture} {step} (scrolled {scroll.ScrollY:0})"));
        }
        Assert.True(cut.Count == 0, string.Join(", ", cut));
        // Guards the check above: gestures that stopped short of the foot would leave the lower
        // resting places untried.
        Assert.True(deepest >= scroll.MaxOffset.Y - 1f, $"it never reached the foot, {scroll.MaxOffset.Y:0}, only {deepest:0}");
    }

    /// <summary>Moves that each leave the bracket where it rests: notches of the wheel down to the foot and back, drags of a
    /// row and a bit either way, presses along the bar, or the arrow keys down the first round and back.</summary>
    private static IEnumerable<Action> Gestures(string gesture, ScrollView scroll, float rowPixels)
    {
        var middle = scroll.ScreenRect.Center;
        var bar = scroll.Bars().Single().Transformed(Canvas.ToScreen);
        // The moves are only built here. The caller runs them one by one, so that it can wait for
        // rest and measure in between. A drag of -1.4 with rows 50 pixels apart moves the mouse by
        // -70 along Y.
        return gesture switch
        {
            "wheel" => [.. Enumerable.Repeat(() => InputFeed.Scroll(-1f), 7), .. Enumerable.Repeat(() => InputFeed.Scroll(1f), 7)],
            "drag" => [.. new[] { -1.4f, -1.4f, -0.7f, 1.2f, 0.4f }.Select(rows => (Action)(() => Drag(middle, middle + new Vector2(0f, rows * rowPixels))))],
            "keys" => [.. Enumerable.Repeat(() => Press(Key.Down), 8), .. Enumerable.Repeat(() => Press(Key.Up), 8)],
            _ => [.. new[] { 0.2f, 0.37f, 0.55f, 0.8f, 0.3f }.Select(along => (Action)(() =>
            {
                // A drag that starts and ends at one point is a plain press, here at a fraction of
                // the bar's length.
                var point = new Vector2(bar.Center.X, bar.Y + bar.Height * along);
                Drag(point, point);
            }))],
        };
    }

    /// <summary>
    /// The frame between down and up lets the game see the key held. The release is seen in the
    /// frames the caller runs next.
    /// </summary>
    private static void Press(Key key)
    {
        InputFeed.SetKey(key, true);
        RunFrames();
        InputFeed.SetKey(key, false);
    }

    private static void Drag(Vector2 from, Vector2 to)
    {
        InputFeed.MoveMouse(from);
        InputFeed.SetMouseButton(true);
        RunFrames();
        // Six even steps with a frame after each, so the game sees a movement and not a jump: a
        // drag of 60 pixels passes 10, 20 and so on, and i / 6f ends at exactly 1, on the target.
        for (var i = 1; i <= 6; i++)
        {
            InputFeed.MoveMouse(Vector2.Lerp(from, to, i / 6f));
            RunFrames();
        }
        InputFeed.SetMouseButton(false);
        RunFrames();
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheHeraldsSweepFindsEachFighterUnderItsName(int width, int height)
    {
        Screen.Resize(width, height);
        // The fight isn't started by the helper here. The loop that follows ends the intro blocks
        // one after another until the battle intro is current, which leaves the sweep itself to
        // run frame by frame.
        arena.Enter("village-brawl");
        while (Activity.introBlocks[Activity.currentIntroIndex] is var block and not AWActivityBlockBattleIntro) block.EndBlock();
        var camera = Stage.Find<AWActivityManager>()!.actionCamera.cam;
        // The opponent is looked for first and the player's side second; the order matters because
        // time only runs forward through the sweep.
        foreach (var side in new[] { 1 - Data.PlayerSide, Data.PlayerSide })
        {
            var name = Data.LeaderOf(side).character.name;
            // The limit of 600 frames keeps a name that doesn't appear from hanging the run. The
            // half second after it lets the camera travel on before the figure is measured.
            for (var frame = 0; frame < 600 && !ScreenReader.Shows(name); frame++) RunFrames();
            RunSeconds(0.5f);
            var (drawn, view) = (HopperManager.Instance.PoolOf(side).hoppers[0].FigureBounds, camera.View);
            Assert.True(drawn.Min.X >= view.Min.X && drawn.Max.X <= view.Max.X,
                $"{name} is drawn from {drawn.Min.X:0.00} to {drawn.Max.X:0.00}, the view runs from {view.Min.X:0.00} to {view.Max.X:0.00}.");
        }
    }

    /// <summary>
    /// Picks a fight other than the current one by going one further and wrapping round at four:
    /// from 3 it goes to 0.
    /// </summary>
    private static void SelectAnotherFight() => ClickThrough($"Round_2/Fight_{(Tournament.currentFight + 1) % 4}", "Spectate");

    private void QuitFight()
    {
        ClickThrough("MenuBtn", "QuitBtn", "Yes, quit");
        arena.AwaitBracket();
    }

    private void Decide(int winner)
    {
        // The loser is the side that is routed, so a win for 0 routs 1.
        StagedFight.Rout(1 - winner);
        arena.AwaitEndOverlay();
    }

    /// <summary>The smallest stake, at odds that pay a single coin.</summary>
    private ArenaTournamentFightData WatchWithABetOnP1()
    {
        arena.Enter("village-brawl");
        SelectAnotherFight();
        Click("P1BetToggle");
        // The toggle has already made a bet, and this places a copy of it with known odds, so that
        // the payout doesn't depend on who is fighting.
        Activity.PlaceBet(Activity.Bet! with { betOdds = 1.1f });
        return Tournament.GetCurrentFight();
    }
}
