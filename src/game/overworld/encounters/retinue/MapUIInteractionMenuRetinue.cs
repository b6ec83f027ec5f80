/*
 * Shows the units of a party, garrison or group of recruits beside the player's own, and lets them
 * be inspected or moved. Open fixes the mode and the character dealt with, arranges the view,
 * fills both lists and selects the other side's commander. From then on the selection events of
 * either list reach OnSelected, which keeps one side selected, updates the avatar and refreshes
 * the summary or the buttons. Prices, offers and recruiting all read that selection through
 * SelectedUnit and playerSideSelected. Close restores the avatar and returns to the page that fits
 * the encounter.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The page on which units are looked over, or change hands between the player and a party or a settlement.</summary>
public sealed partial class MapUIInteractionMenuRetinue : InteractionPage
{
    // Others may hire a settlement out; new hands come in one at a time, days apart.
    private const string NobodyToHire = "Nobody left to hire. More come in a few days.";

    private readonly RetinueDisplay npcRetinueDisplay = RetinueDisplay.Create(), playerRetinueDisplay = RetinueDisplay.Create();
    private readonly RetinueSummary retinueSummary = RetinueSummary.Create();
    private readonly RetinueControls controls;
    private readonly RetinueExchangeView view;
    private RetinueMenuMode mode;
    /// <summary>
    /// Set by each Open, and not to be read before it. It is the speaker if there is one, otherwise
    /// the settlement's commander, who is generated if missing.
    /// </summary>
    private MapCharacterData npc = null!;
    private bool playerSideSelected;

    private MapUIInteractionMenuRetinue(MapUIInteractionMenu menu) : base(menu)
    {
        // The controls get a function rather than a list, so they act on whichever side is
        // selected at that moment.
        controls = new RetinueControls(Map, () => SelectedList);
        view = new RetinueExchangeView(npcRetinueDisplay.View, playerRetinueDisplay.View, retinueSummary.View, controls);
        npcRetinueDisplay.commanderSelected += () => OnSelected(playerSide: false);
        npcRetinueDisplay.retinueUnitSelected += _ => OnSelected(playerSide: false);
        playerRetinueDisplay.commanderSelected += () => OnSelected(playerSide: true);
        playerRetinueDisplay.retinueUnitSelected += _ => OnSelected(playerSide: true);
        view.ActionOne.OnClick(ActionOneButtonClicked);
        view.ActionTwo.OnClick(ActionTwoButtonClicked);
        view.Back.OnClick(CloseButtonClicked);
    }

    private RetinueDisplay SelectedList => playerSideSelected ? playerRetinueDisplay : npcRetinueDisplay;

    /// <summary>Null while a commander is selected.</summary>
    private GenUnitData? SelectedUnit => SelectedList.GetSelectedRetinueUnit();

    /// <summary>The settlement whose commander speaks for its garrison or its recruits; null when dealing with a party or a dweller.</summary>
    private Location? Settlement => interactionMenu.Speaker is null ? interactionMenu.location : null;

    /// <summary>
    /// Tells by the faction's type, not by the mode. It lifts the tier limit on hiring and the
    /// hiding of units in a preview.
    /// </summary>
    private bool recruitingFromMercenary => Factions.factions[npc.factionId].type == FactionType.Wanderers;

    public static MapUIInteractionMenuRetinue Create(MapUIInteractionMenu menu)
    {
        var page = new MapUIInteractionMenuRetinue(menu);
        return page.view.Attach(page);
    }

    public void Open(RetinueMenuMode mode)
    {
        (this.mode, npc) = (mode, interactionMenu.Speaker ?? Settlement!.GetOrGenerateNewCommander());
        // The mode and npc must be set by now: the title, the lists and the hiding of units below
        // all depend on them.
        view.ArrangeFor(mode);
        interactionMenu.SetTitleText(Title());
        playerRetinueDisplay.InitAsParty(Player.data);
        ListNPCUnits();
        if (mode == RetinueMenuMode.Preview) HideUnseenUnits();
        npcRetinueDisplay.SelectCommanderButton();
    }

    private string Title() => mode switch
    {
        RetinueMenuMode.Manage => Settlement is null ? "Manage Retinue" : "Manage Garrison",
        RetinueMenuMode.Preview => Settlement is null ? "View Retinue" : "View Garrison",
        RetinueMenuMode.Recruit => "Recruit",
        _ => "Prisoners",
    };

    private void ListNPCUnits()
    {
        // Units above the tier limit matter only when hiring from a faction whose relation sets
        // that limit, so the marking is off in other modes and for mercenaries.
        npcRetinueDisplay.SetDisplayExchangeable(mode == RetinueMenuMode.Recruit && !recruitingFromMercenary, (int)maxTierExchangeable);
        if (Settlement is not { } settlement)
        {
            npcRetinueDisplay.InitAsParty(npc);
            return;
        }

        // A settlement keeps recruits and garrison apart, each with its own maximum. Only the
        // recruits get a text for an empty list.
        var (title, units, max, empty) = mode == RetinueMenuMode.Recruit
            ? ("Recruits", settlement.data.recruits, settlement.GetMaxRecruits(), NobodyToHire)
            : ("Garrison", settlement.data.garrison, settlement.GetMaxGarrison(), null);
        npcRetinueDisplay.Init(npc.character.name, title, units, max, shouldDisplayPartySize: true, shouldPlayClickSounds: true, empty);
    }

    private void OnSelected(bool playerSide)
    {
        // The side is stored before anything else because SelectedUnit looks it up. The other list
        // is then cleared, so that two units are not selected at once.
        playerSideSelected = playerSide;
        (playerSide ? npcRetinueDisplay : playerRetinueDisplay).DeselectSelectedButton();
        ShowSelectedCharacter();
        if (mode == RetinueMenuMode.Preview) Summarize();
        else UpdateActionButtons();
    }

    private void ShowSelectedCharacter()
    {
        // The colours come from the side selected: the player leader's own, or those of the npc's
        // faction. With no unit selected, the commander is shown instead.
        var (commander, colorId) = playerSideSelected ? (Player.data, Player.Leader.itemColorId) : (npc, Factions.factions[npc.factionId].data.colorId);
        // Prisoners are shown without weapons, and so are the units of their party; the player's
        // side is always armed.
        bool isArmed = playerSideSelected || !interactionMenu.npcIsPrisoner;
        ShowCharacter(SelectedUnit?.ToMapCharacter(colorId) ?? commander, isArmed, equipmentDrawn: isArmed);
    }

    private void ShowCharacter(MapCharacterData character, bool isArmed, bool equipmentDrawn)
    {
        interactionMenu.UpdateAvatar(character, equipmentDrawn);
        interactionMenu.characterInfoCanvas.SetWeaponsVisible(isArmed);
    }

    private void CloseButtonClicked()
    {
        if (interactionMenu.isInPreBattle) Play(UISound.Close);
        Close();
    }

    /// <summary>
    /// Leads back to the preparations for battle, to the settlement's overview or to the dialogue,
    /// tried in that order.
    /// </summary>
    private void Close()
    {
        var menu = interactionMenu;
        // The avatar may still show a unit or the player, so it is set back to npc. Equipment is
        // drawn before a battle or in a hostile meeting, but in the latter not by a prisoner.
        ShowCharacter(npc, isArmed: !menu.npcIsPrisoner, equipmentDrawn: menu.isInPreBattle || (menu.IsHostileInteraction() && !menu.npcIsPrisoner));
        menu.ToggleViewRetinueButton(menu.isInPreBattle || menu.IsWandererInteraction());
        if (menu.isInPreBattle) menu.SetTitleText(menu.SetActiveCanvas(menu.preBattleMenu).GetTitleText());
        else if (Settlement is not null) menu.BackToLocationOverviewMenu(false);
        else menu.ToDialogueCustomStart(Farewell());
    }

    /// <summary>
    /// Silence stands in when no farewell can be drawn.
    /// </summary>
    private string Farewell() =>
        DialogueDataManager.Instance.GetDialogueOf(npc).neutralBackMessages.RandomElement() ?? MapUIInteractionMenuDialogue.Silence;
}
