namespace Vantrel.Game.App;

/// <summary>The root page of the campaign menu.</summary>
internal sealed class CampaignModeMenuView : View
{
    private const float PanelWidth = 480f;

    public CampaignModeMenuView() => Root = Add(Kit.Panel(
        Kit.Column(Kit.Title("Campaign"), Kit.Divider()),
        Kit.Column(Continue, NewGame, LoadGame),
        Back).Named("RootMenu").Spaced(Theme.WideGap).Wide(PanelWidth).Centered());

    public Widget Root { get; }
    public Button Continue { get; } = Kit.PrimaryButton("ContinueBtn", "Continue", "play");
    public Button NewGame { get; } = Kit.Button("NewGameBtn", "New Game", "sword");
    public Button LoadGame { get; } = Kit.Button("LoadGameBtn", "Load Game", "load");
    public Button Back { get; } = Kit.Button("BackBtn", "Back", "back").OnKey(Key.Escape, showCap: false);

    /// <summary>With nothing to continue, a new game is the way forward.</summary>
    public void ShowCanContinue(bool canContinue)
    {
        Continue.Interactable = canContinue;
        NewGame.Looking(canContinue ? Theme.Button : Theme.PrimaryButton);
    }
}
