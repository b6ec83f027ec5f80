/*
 * Lays out the campaign menu's root page: a centred panel with a title, a row of four portraits
 * and the buttons. CampaignModeMenu adds its subpages to this view beside Root, so it can hide
 * Root without hiding them.
 */
namespace Vantrel.Game.App;

/// <summary>The root page of the campaign menu.</summary>
internal sealed class CampaignModeMenuView : View
{
    private const float PanelWidth = 600f, GalleryHeight = 270f;

    /// <summary>
    /// The portraits stand in the order of these ids. Each must be known to FactionDataManager,
    /// since Figure takes the person found as never null.
    /// </summary>
    private static readonly string[] Rulers = ["samira-azhar", "aldric-brar", "sigrun-valthir", "orrun-greathorn"];

    public CampaignModeMenuView()
    {
        var panel = Kit.Panel(
            Kit.Column(Kit.Title("Campaign"), Kit.Divider()),
            Kit.Portrait(Kit.Row(Rulers.Select(Figure)).Spaced(0f).Padded(12f, 8f)).Named("Rulers").High(GalleryHeight),
            Kit.Column(Continue, NewGame, LoadGame),
            Back).Named("RootMenu").Spaced(Theme.WideGap).Wide(PanelWidth).Centered();
        // The news of a campaign just left may still be showing.
        Root = Add(Kit.Stack(panel).Named("Root").Covering().FreesNoticeBand());
    }

    public Widget Root { get; }
    public Button Continue { get; } = Kit.PrimaryButton("ContinueBtn", "Continue", "play");
    public Button NewGame { get; } = Kit.Button("NewGameBtn", "New Game", "sword");
    public Button LoadGame { get; } = Kit.Button("LoadGameBtn", "Load Game", "load");
    public Button Back { get; } = Kit.Button("BackBtn", "Back", "back").OnKey(Key.Escape, showCap: false);

    /// <summary>With nothing to continue, a new game is the way forward.</summary>
    public void ShowCanContinue(bool canContinue)
    {
        // With no save, Continue cannot be pressed and New Game takes on the primary look; with
        // one, New Game goes back to the plain look, so the method can be called again whenever
        // the saves change.
        Continue.Interactable = canContinue;
        NewGame.Looking(canContinue ? Theme.Button : Theme.PrimaryButton);
    }

    private static Widget Figure(string personId)
    {
        var display = CharacterDisplay.Create();
        display.SetUseMask(false);
        display.SetCharacter(FactionDataManager.Instance.GetPerson(personId)!);
        return display.View.Grow();
    }
}
