using Vantrel.Tool;
using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tests.Game;

/// <summary>What the map shows a hero led away as a prisoner.</summary>
public class CaptivityTests : CampaignTest
{
    private const int Brigands = 8;

    // The opening's tracker tells the hero to click Barleywick, which a captive cannot do: while held it says who holds the
    // hero and what can be done now, and once free it gives the quest's step again.
    [Fact]
    public void WhileCaptiveTheTrackerSaysWhoHoldsTheHeroAndWhatCanBeDone()
    {
        Assert.Contains("Click Barleywick", Tracker());
        var captor = PlaceParty("robber-knight", Brigands);
        captor.AddPrisoner(Player);

        var said = Tracker();
        Assert.DoesNotContain("Click", said);
        Assert.Contains($"{captor.Leader.name} holds you prisoner", said);
        Assert.Contains("Space", said);

        Player.ai.prisonerState.Escape();
        Assert.Contains("Click Barleywick", Tracker());
    }

    // A captive hero keeps its name and strength, clear of its captor's, and the captor stays in sight wherever it leads the
    // hero, into a village to rest too, where a resting party is otherwise hidden.
    [Fact]
    public void ACaptiveHeroKeepsItsTagsAndSeesItsCaptorWhereverItGoes()
    {
        Calm();
        var village = Settlement("Barleywick");
        PlacePlayerNear(village);
        var captor = PlaceParty("robber-knight", Brigands);
        captor.AddPrisoner(Player);
        RunSeconds(0.5f);
        Assert.True(ScreenReader.Shows(Player.Leader.name), $"the hero has no tag. {ScreenReader.Describe()}");
        Assert.True(ScreenReader.Shows(captor.Leader.name));
        Assert.False(TagsWhereDrawn(Player).Overlaps(TagsWhereDrawn(captor)), "the hero's tags lie on the captor's");

        captor.ai.Enabled = true;
        captor.ai.restState.StartRestingAt(village, 3f);
        Map.SetMapPlaying(true);
        for (var frame = 0; frame < 1500 && captor.state != MapCharacterState.Resting; frame++) RunFrames();
        Assert.Equal(MapCharacterState.Resting, captor.state);
        RunSeconds(1f);
        Assert.True(Player.IsPrisonerOf(captor));
        Assert.NotEqual(VisibilityState.Hidden, captor.visibleToPlayer);
        Assert.True(ScreenReader.Shows(captor.Leader.name), $"the captor vanished into {village.data.name}. {ScreenReader.Describe()}");
    }

    private static string Tracker()
    {
        Map.ui.RefreshHUD();
        RunFrames();
        return ScreenReader.Labels().Single(label => label.Name == "QuestObjective").PlainText;
    }

    private static Rect TagsWhereDrawn(Wanderer party)
    {
        Assert.True(party.icon.TryGetTagArea(out var natural), $"{party.Leader.name} shows no tags");
        return new Rect(natural.X, natural.Y - party.icon.TagDrop, natural.Width, natural.Height);
    }
}
