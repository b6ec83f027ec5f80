namespace Vantrel.Game.App;

/// <summary>The page where the player shapes the hero and starts a campaign. The hero is kept while the page is closed.</summary>
public sealed class CampaignModeNewGameMenu : Component
{
    // In the middle of the gap between the two panels, of which the left is the wider.
    private static readonly Vector2 HeroPosition = new(0.2f, 0f);

    private readonly NewHero hero = new();
    private readonly CustomizeCharacterMenu characterMenu;
    private readonly CampaignModeNewGameMenuView view;
    private readonly Hopper hopper;

    private CampaignModeNewGameMenu(CampaignModeNewGameMenuView view, CustomizeCharacterMenu characterMenu, MenuStage stage)
    {
        (this.characterMenu, this.view) = (characterMenu, view);
        hopper = Hopper.CreatePreview(stage.Node, FightSide.P1, HeroPosition);
        hopper.Node.Active = false;

        view.Story.Text = Utilities.FormatText(hero.Scenario.description);
        view.Continue.Clicked += Continue;
        view.Back.Clicked += Close;
        characterMenu.characterCategoryUpdated += OnCharacterCategoryUpdate;
    }

    public event Action? closed;

    protected override bool Ticks => false;

    public static CampaignModeNewGameMenu Create(MenuStage stage)
    {
        var characterMenu = CustomizeCharacterMenu.Create();
        characterMenu.HideSkillsPage();
        var view = new CampaignModeNewGameMenuView(characterMenu.View);
        return view.Attach(new CampaignModeNewGameMenu(view, characterMenu, stage));
    }

    public void Open()
    {
        hopper.Node.Active = true;
        characterMenu.Open(hero.Character, hero.Scenario.allowedRaces);
        DressPreview();
        // The hero can be set out as shaped so far, or as the story first made him.
        Focus.Ready(view.Continue);
    }

    private void OnCharacterCategoryUpdate(LookRow row, int index)
    {
        if (row is LookRow.Race or LookRow.Culture) hero.UpdateCultureEquipment();
        if (row is LookRow.Race) hero.Character.health = hero.Character.skills.maxHealth;
        DressPreview();
    }

    private void DressPreview()
    {
        hopper.Init(hero.Character, hero.Inventory, null);
        hopper.SheatheWeapons(true, playSound: false);
    }

    private void Continue()
    {
        SoundManager.Instance.UI(UISound.Confirm);
        hero.BeginCampaign();
    }

    private void Close()
    {
        SoundManager.Instance.UI(UISound.Decline);
        hopper.Node.Active = false;
        closed?.Invoke();
    }
}
