namespace Vantrel.Game.App;

/// <summary>The page where the player shapes the hero and starts a campaign. The hero is kept while the page is closed.</summary>
public sealed class CampaignModeNewGameMenu : Component
{
    private readonly NewHero hero = new();

    private CampaignModeNewGameMenu(CampaignModeNewGameMenuView view, MenuStage stage)
    {
        view.Story.Text = Utilities.FormatText(hero.Scenario.description);
        view.Continue.Clicked += Continue;
        view.Back.Clicked += Close;
    }

    public event Action? closed;

    protected override bool Ticks => false;

    public static CampaignModeNewGameMenu Create(MenuStage stage)
    {
        var view = new CampaignModeNewGameMenuView();
        return view.Attach(new CampaignModeNewGameMenu(view, stage));
    }

    public void Open()
    {
    }

    private void Continue()
    {
        SoundManager.Instance.UI(UISound.Confirm);
        hero.BeginCampaign();
    }

    private void Close()
    {
        SoundManager.Instance.UI(UISound.Decline);
        closed?.Invoke();
    }
}
