/*
 * Holds the pages of an encounter in one frame and shows one at a time. The constructor makes them
 * all and hides them; SetActiveCanvas then switches to one and returns it under its own type, so
 * that the caller can open it in the same statement. Pages call back into this menu to change the
 * title, the buttons or the page. Close applies the loyalty still due and then raises closed.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The menu of an encounter with a party or a settlement. It knows who takes part, and switches between the pages.</summary>
public sealed partial class MapUIInteractionMenu : Component
{
    public readonly MapManager mapManager;
    public readonly MapUICharacterInfoCanvas characterInfoCanvas = MapUICharacterInfoCanvas.Create();
    public readonly MapUIInteractionMenuLocationOverview locationMenu;
    public readonly MapUIInteractionMenuDialogue dialogueMenu;
    public readonly MapUIInteractionMenuQuests questsMenu;
    public readonly MapUIInteractionMenuTrade tradeMenu;
    public readonly MapUIInteractionMenuRetinue retinueMenu;
    public readonly MapUIInteractionMenuDiplomacy diplomacyMenu;
    public readonly MapUIInteractionMenuPreBattle preBattleMenu;

    private readonly MapUIInteractionMenuView view;
    private readonly InteractionPage[] pages;

    private MapUIInteractionMenu(MapManager mapManager)
    {
        // Set before the pages are made, since they are handed this menu and reach the map through
        // it.
        this.mapManager = mapManager;
        view = new MapUIInteractionMenuView(characterInfoCanvas.View);
        pages =
        [
            locationMenu = MapUIInteractionMenuLocationOverview.Create(this),
            dialogueMenu = MapUIInteractionMenuDialogue.Create(this),
            questsMenu = MapUIInteractionMenuQuests.Create(this),
            tradeMenu = MapUIInteractionMenuTrade.Create(this),
            retinueMenu = MapUIInteractionMenuRetinue.Create(this),
            diplomacyMenu = MapUIInteractionMenuDiplomacy.Create(this),
            preBattleMenu = MapUIInteractionMenuPreBattle.Create(this),
        ];
        // Hidden until SetActiveCanvas picks one.
        foreach (var page in pages) view.Pages.Add(page.Node).Active = false;

        view.Frame.Close.OnClick(CloseButtonClicked);
        view.ViewRetinue.OnClick(ViewRetinueButtonClicked);
    }

    /// <summary>The encounter is over.</summary>
    public event Action? closed;

    protected override bool Ticks => false;

    private static FactionDataManager Factions => FactionDataManager.Instance;

    public static MapUIInteractionMenu Create(MapManager mapManager)
    {
        var menu = new MapUIInteractionMenu(mapManager);
        return menu.view.Attach(menu);
    }

    /// <summary>Shows that page in place of the others, and hands it back to be opened.</summary>
    public T SetActiveCanvas<T>(T canvas) where T : InteractionPage
    {
        // Only pages in the array are switched, so a new page must be listed there as well as
        // given a field; otherwise showing it would just hide the others.
        foreach (var page in pages) page.Node.Active = page == canvas;
        // The View Retinue button sits in the character's column, so it disappears too on a page
        // that takes the whole width.
        view.Character.Active = canvas.ShowsCharacter;
        return canvas;
    }

    public void SetTitleText(string text) => view.Frame.Title.Text = text;

    public void ToggleViewRetinueButton(bool toggle) => view.ViewRetinue.Interactable = toggle;

    /// <summary>Whoever may leave may also save.</summary>
    public void ToggleCloseButton(bool toggle) => view.Frame.Close.Interactable = playerCanExit = toggle;

    public void UpdateAvatar(MapCharacterData data, bool equipmentDrawn)
    {
        // The avatar is changed first, so that the stance set next applies to the new character.
        characterInfoCanvas.UpdateAvatar(data);
        characterInfoCanvas.SetEquipmentDrawn(equipmentDrawn);
    }

    /// <summary>Turns to the retinue page.</summary>
    public void OpenRetinue(RetinueMenuMode mode)
    {
        SoundManager.Instance.UI(UISound.Open);
        // The button stays greyed after the page is left, until something calls
        // ToggleViewRetinueButton(true), as the battle openings do.
        ToggleViewRetinueButton(false);
        SetActiveCanvas(retinueMenu).Open(mode);
    }

    public void ViewRetinueButtonClicked() => OpenRetinue(RetinueMenuMode.Preview);

    public void ViewGarrisonButtonClicked() => OpenRetinue(RetinueMenuMode.Preview);

    /// <summary>
    /// Returns to the start page of the dialogue already open, without loading another. A null
    /// reply is passed on as an empty one.
    /// </summary>
    public void ToDialogueCustomStart(string? customNPCReply) => SetActiveCanvas(dialogueMenu).BackToStartPage(customNPCReply ?? "", true);

    /// <summary>
    /// Adds the sound to Close, which is silent when called from code.
    /// </summary>
    public void CloseButtonClicked()
    {
        SoundManager.Instance.UI(UISound.Close);
        Close();
    }

    public void Close()
    {
        // The loyalty is settled before listeners hear that the encounter is over, while the
        // location is still known.
        FinalizeLocationStatChanges();
        closed?.Invoke();
    }
}
