/*
 * Shows the end screen, from which the player can load a save or quit to the menu. Open puts the
 * screen back to its starting look and plays the fade. Reload swaps the start menu for the load
 * menu, closing that swaps back, and a save chosen there is opened by GameManager.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The end of a campaign: load a save, or leave.</summary>
public sealed class MapUIGameOverMenu : Component
{
    private const float FadeSeconds = 5f;
    private const float Darkness = 0.75f;
    private const float TitleStartScale = 0.8f;
    private const float BarDelay = 2f;
    private const float BarSeconds = 0.5f;

    /// <summary>
    /// Where the bar starts, 200 units below its resting place at zero.
    /// </summary>
    private static readonly Vector2 BarOffScreen = new(0f, -200f);

    private readonly MapUIGameOverMenuView view;
    private readonly LoadGameMenu loadGameMenu = LoadGameMenu.Create(leavesPlay: false);

    private MapUIGameOverMenu(MapUIGameOverMenuView view)
    {
        this.view = view;
        view.Add(loadGameMenu.Node);
        view.Reload.Clicked += Reload;
        view.Quit.Clicked += QuitToMenu;
        loadGameMenu.closed += () => ShowLoadMenu(false);
        loadGameMenu.gameLoaded += GameManager.Instance.OpenChosenCampaign;
    }

    public static MapUIGameOverMenu Create()
    {
        var view = new MapUIGameOverMenuView();
        return view.Attach(new MapUIGameOverMenu(view));
    }

    public void Open()
    {
        ShowLoadMenu(false);
        // Asked anew at each opening: with no save file there is nothing to load, so the button is
        // disabled.
        view.Reload.Interactable = MapDataManager.Instance.GetLatestSaveFileName() != null;
        // The starting values are set before the tweens are built, so a later opening plays from
        // the beginning too.
        view.Background.Color = Color.Clear;
        (view.Title.LocalScale, view.Title.Alpha) = (new Vector2(TitleStartScale), 0f);
        view.Bottom.AnchoredPosition = BarOffScreen;

        // Unscaled time keeps the fade running even if game time is stopped. Background and title
        // run together for 5 seconds; the bar sets out at 2 and arrives at 2.5, so the buttons are
        // in reach before the screen is fully dark.
        new Sequence(view).Unscaled()
            .Append(view.Background.TweenColor(Color.Black.WithAlpha(Darkness), FadeSeconds))
            .Join(view.Title.TweenScale(1f, FadeSeconds))
            .Join(view.Title.TweenAlpha(1f, FadeSeconds))
            .Insert(BarDelay, view.Bottom.TweenAnchoredPosition(Vector2.Zero, BarSeconds));
    }

    private static void QuitToMenu()
    {
        SoundManager.Instance.UI(UISound.Decline);
        GameManager.Instance.ToCampaignModeMenu();
    }

    private void Reload()
    {
        SoundManager.Instance.UI(UISound.Open);
        ShowLoadMenu(true);
        loadGameMenu.Open();
    }

    private void ShowLoadMenu(bool show) => (loadGameMenu.Node.Active, view.StartMenu.Active) = (show, !show);
}
