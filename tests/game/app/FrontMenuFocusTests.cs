namespace Vantrel.Tests.Game;

/// <summary>The front menus open, as the pause menus do, with their first choice ready for Enter.</summary>
public sealed class FrontMenuFocusTests : GameTest
{
    [Fact]
    public void TheMainMenuOpensWithCampaignReady()
    {
        MainMenu.Build(Stage.Scene);
        RunSeconds(0.5f);
        Assert.Equal("CampaignBtn", Focus.Pressable?.Name);
    }

    // With no campaign to continue, the next choice down is ready.
    [Fact]
    public void TheCampaignMenuWithNothingToContinueOpensWithNewGameReady()
    {
        CampaignModeMenu.Build(Stage.Scene);
        RunSeconds(0.5f);
        Assert.Equal("NewGameBtn", Focus.Pressable?.Name);
    }
}
