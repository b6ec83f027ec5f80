/*
 * Runs one view with two faces: a frame of four tabbed pages, and the button layout editor that
 * takes its place. The controls page gets a callback that opens the editor, and the editor one
 * that leads back to that page. Changed settings reach the file when the menu closes, the editor
 * is left or the application quits.
 */
namespace Vantrel.Game.App;

/// <summary>The options overlay of the main menu and both pause menus. Closing it writes the settings file.</summary>
public sealed class OptionsMenu : Component
{
    private const int GameplayTab = 0, ControlsTab = 1;

    private readonly OptionsMenuView view;
    private readonly OptionsPage[] pages;
    private readonly OptionsMenuButtonsLayout buttonsLayoutMenu;

    private OptionsMenu(OptionsMenuView view)
    {
        this.view = view;
        // The order must match the tabs and the two constants above, as OpenPage uses one number
        // for both the tab and the page.
        pages =
        [
            view.Gameplay.Attach(new OptionsMenuGameplay(view.Gameplay)),
            view.Controls.Attach(new OptionsMenuControls(view.Controls, OpenButtonLayoutMenu)),
            view.Display.Attach(new OptionsMenuDisplay(view.Display)),
            view.Audio.Attach(new OptionsMenuAudio(view.Audio)),
        ];
        buttonsLayoutMenu = view.ButtonsLayout.Attach(new OptionsMenuButtonsLayout(view.ButtonsLayout, CloseButtonLayoutMenu));

        view.Frame.Close.OnClick(Close);
        view.Tabs.Chosen += tab =>
        {
            // OpenPage plays no sound itself, since Open and CloseButtonLayoutMenu call it too.
            OpenPage(tab);
            SoundManager.Instance.UI(UISound.Tab);
        };
    }

    /// <summary>Raised once the overlay has hidden itself.</summary>
    public event Action? closed;

    public static OptionsMenu Create()
    {
        var view = new OptionsMenuView().Hidden();
        return view.Attach(new OptionsMenu(view));
    }

    public void Open()
    {
        view.Active = true;
        ToggleOptionsMenu(true);
        OpenPage(GameplayTab);
        SoundManager.Instance.UI(UISound.Open);
    }

    public void Close()
    {
        SettingsManager.Instance.SaveSettings();
        view.Active = false;
        closed?.Invoke();
        SoundManager.Instance.UI(UISound.Close);
    }

    // Closing the window with the options open must not lose what was changed.
    protected override void OnAppQuit() => SettingsManager.Instance.SaveSettings();

    private void OpenPage(int tab)
    {
        view.Tabs.Index = tab;
        for (var i = 0; i < pages.Length; i++) pages[i].Node.Active = i == tab;
        pages[tab].Open();
    }

    private void OpenButtonLayoutMenu()
    {
        ToggleOptionsMenu(false);
        buttonsLayoutMenu.Open();
    }

    private void CloseButtonLayoutMenu()
    {
        // The editor has already stored its layout in the settings before it calls this, so the
        // save includes it.
        SettingsManager.Instance.SaveSettings();
        ToggleOptionsMenu(true);
        OpenPage(ControlsTab);
    }

    /// <summary>
    /// Sets both, so just one shows: Open also hides the editor this way.
    /// </summary>
    private void ToggleOptionsMenu(bool toggle) => (view.Frame.Active, view.ButtonsLayout.Active) = (toggle, !toggle);
}
