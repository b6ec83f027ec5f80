/*
 * Drives activities through intro, gameplay and outro, and checks the order in which things
 * happen. The stub blocks, the stub activity and the callbacks of cutscene steps append words to
 * one shared log, which the tests compare as a whole. Run hands an activity to the scene built in
 * the constructor and steps the first frames. From there a test either ends stub blocks by hand or
 * runs time forward while a real cutscene block plays.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class ActivityTests : GameTest
{
    private readonly List<string> log = [];
    private readonly AWActivityManager scene;

    public ActivityTests() => scene = AWActivityManager.Create(Stage.Scene, poolSize: 1);

    [Fact]
    public void TheOutroSkipsUnwantedBlocksBothWaysAndFinalizesEachOnce()
    {
        Block a = new(this, "a"), b = new(this, "b"), d = new(this, "d");
        // The unwanted "c" lies between "b" and "d", so it is passed over going forward and going
        // back; "e" comes last, so ending "d" must end the activity.
        var activity = Run([new Block(this, "intro") { EndsAtOnce = true }],
            [a, b, new Block(this, "c") { IsWanted = false }, d, new Block(this, "e") { IsWanted = false }]);
        activity.EndGameplay();
        a.EndBlock();
        b.EndBlock();
        activity.RegressOutro();
        Assert.True(GameManager.Instance.actionData.hasRegressedOutro);
        b.EndBlock();
        d.EndBlock();
        d.EndBlock();

        // Going back finalizes "d" and starts "b" again. On the second pass both start anew but
        // leave no second "!", and the extra d.EndBlock() adds nothing after "end".
        Assert.Equal("intro intro! gameplay a a! b b! d d! b d end", string.Join(' ', log));
        Assert.Equal((false, true, false), (b.Node.Active, d.Node.Active, scene.BlockCanvas.TakesInput));
    }

    [Fact]
    public void ACutscenePlaysItsStepsInOrderAndWaitsForEachLine()
    {
        scene.ShowScenery("Brar");
        var (actor, party) = (scene.hopperManager.p1Hoppers[0], StagedFight.Party("brigand", 1));
        actor.Node.Active = true;
        actor.Init(party.character, party.inventory, null);
        scene.hopperManager.SetPlayerHopper(0, 0);
        // The camera step has skipAfterStart, so its endEvent is logged within Run's frames, while
        // the hopper step still holds back the first line for its 3 s endDelay.
        var block = AWActivityBlockCutscenes.Create(scene,
            AWCutscene.MoveCamera(3f, 9f) with { skipAfterStart = true, endEvent = () => log.Add("camera") },
            AWCutscene.MoveHopper(AWCutsceneSide.Player, -3f, endDelay: 3f),
            AWCutscene.Dialogue(AWCutsceneSide.Player, "Stand!", "And deliver!") with { endEvent = () => log.Add("said") },
            AWCutscene.Narration("Nobody did."),
            AWCutscene.Title("The End", 80, 1f));
        Run([block], []);
        Assert.Equal(["camera"], log);

        foreach (string line in new[] { "Stand!", "And deliver!", "Nobody did." })
        {
            // Outlasts the 3 s delay before "Stand!".
            RunSeconds(4f);
            Assert.True(ScreenReader.Shows(line), line);
            ((Button)TapTargets.Find("Continue")!.Control!).Click();
        }
        Assert.InRange(actor.Position.X, -4f, -2f);
        RunSeconds(0.5f);
        Assert.True(ScreenReader.Shows("The End"));
        RunSeconds(1.3f);
        Assert.Equal(["camera", "said", "gameplay"], log);
    }

    [Fact]
    public void ATitleCardHidesATenthOfASecondAfterItsDurationAndItsStepEndsItsDelayLater()
    {
        var block = AWActivityBlockCutscenes.Create(scene,
            AWCutscene.Title("The End", 80, 1f) with { endDelay = 0.5f, endEvent = () => log.Add("titled") });
        // Bars that slide out hold back a block's end, so they are left out of this timing.
        block.useLetterbox = false;
        Run([block], []);
        var card = block.Node.SelfAndDescendants().OfType<TitleCard>().Single();
        // The card should go at 1 + 0.1 = 1.1 s and the step end at 1.1 + 0.5 = 1.6 s. The checks
        // fall on either side of each: 1.03 and 1.17 s, then 1.55 and 1.65 s.
        RunSeconds(1.03f);
        Assert.True(card.Active);
        RunSeconds(0.14f);
        Assert.False(card.Active);
        RunSeconds(0.38f);
        Assert.Empty(log);
        RunSeconds(0.1f);
        Assert.Equal(["titled", "gameplay"], log);
    }

    // Sliding or not, the bars are out of sight when the block ends.
    [Theory]
    [InlineData(false, false, 0f)]
    [InlineData(true, false, 0f)]
    [InlineData(true, true, 0.6f)]
    public void TheLetterboxIsGoneBeforeTheBlockEnds(bool slideIn, bool slideOut, float seconds)
    {
        var block = AWActivityBlockCutscenes.Create(scene);
        (block.letterboxSlideIn, block.letterboxSlideOut) = (slideIn, slideOut);
        var bars = block.Node.SelfAndDescendants().OfType<Image>().Where(bar => bar.Name is "TopBar" or "BottomBar").ToArray();
        // Reads the bars at the moment the block ends, since a later look could miss bars still on
        // their way out.
        block.ended += () => log.Add(string.Join(' ', bars.Select(bar => bar.AnchoredPosition.Y)));
        Run([block], []);
        RunSeconds(seconds);
        Assert.Equal(["120 -120", "gameplay"], log);
    }

    private Activity Run(AWActivityBlock[] intro, AWActivityBlock[] outro)
    {
        var activity = scene.SetActivity(new Activity(this, intro, outro));
        RunFrames();
        return activity;
    }

    private sealed class BlankView : View;

    private sealed class Activity(ActivityTests test, AWActivityBlock[] intro, AWActivityBlock[] outro)
        : AWActivity(test.scene, ActionworldActivity.None, intro, outro)
    {
        public override void StartGameplay() => test.log.Add("gameplay");
        public override void EndActivity() => test.log.Add("end");
    }

    private sealed class Block(ActivityTests test, string name) : AWActivityBlock(test.scene, new BlankView())
    {
        public bool IsWanted { get; init; } = true;
        public bool EndsAtOnce { get; init; }

        public override bool ShouldShowBlock() => IsWanted;

        public override void StartBlock()
        {
            test.log.Add(name);
            // Ends the block from within its own start, so the name must be logged first to stand
            // before its "!".
            if (EndsAtOnce) EndBlock();
        }

        public override void FinalizeBlock()
        {
            base.FinalizeBlock();
            // Logged on each call, so finalizing a block twice would show up as a second "!".
            test.log.Add(name + "!");
        }
    }
}
