/*
 * Opens panels, each replacing the last. Show does the common part and returns the panel already
 * active, so that callers can chain its own Open. Encounters enter through BeginEncounter, which
 * also locks the player menu buttons and marks the encounter as running. The faction and world
 * menus enter through OpenBesideMap, which brings the world map back next to them.
 */
namespace Vantrel.Game.Overworld.UI;

// Opening the panels.
public sealed partial class MapUIManager
{
    /// <summary>An encounter is under way, even while the pause menu hides it.</summary>
    public bool isInInteractionMenu;

    public void OpenMap()
    {
        PlayOpenSound();
        Show(map);
        hud.ToggleStatsHUD(true);
        // Showing the stats doesn't update them, and Show leaves the map's controls hidden, so
        // nothing else refreshes the HUD here.
        RefreshHUD();
        hud.SelectPlayerMenuButton(MapUIHUD.WorldButton);
        map.Place(besideMenu: false);
        map.Refresh();
    }

    public void OpenPauseMenu()
    {
        // Must be read before Show hides the interaction menu. Afterwards the first test would
        // always be true, and saving would be allowed in an encounter that the player can't leave.
        var canSaveGame = !interactionMenu.Node.Active || interactionMenu.playerCanExit;
        PlayOpenSound();
        Show(pauseMenu, hideWholeHud: true).Open(canSaveGame);
    }

    public void OpenDevMenu()
    {
        PlayOpenSound();
        Show(devMenu).Open();
    }

    public void OpenInteractionMenuToWanderer(Wanderer npc, Wanderer player) => BeginEncounter().OpenAsWandererInteraction(npc, player);

    public void OpenInteractionMenuToLocation(Location location, Wanderer interacter) =>
        BeginEncounter().OpenAsLocationInteraction(location, interacter);

    public void OpenInteractionMenuToJoinBattle(OWBattleData battle, Wanderer? wanderer, Location? location) =>
        BeginEncounter().OpenAsJoinBattle(battle, wanderer, location);

    public void OpenActiveWandererMenu() => OpenWandererMenu(Player);

    public void OpenWandererMenu(Wanderer wanderer)
    {
        hud.SelectPlayerMenuButton(MapUIHUD.PartyButton);
        Show(wandererMenu).Open(wanderer);
        PlayOpenSound();
        UpdateCharacterButtonNotice();
    }

    public void OpenFactionMenu() => OpenBesideMap(factionMenu, MapUIHUD.FactionButton, factionMenu.Open);

    public void OpenWorldMenu() => OpenBesideMap(worldMenu, MapUIHUD.WorldButton, worldMenu.Open);

    public void OpenMapEventMenu(string id) => Show(mapEventMenu).Open(id);

    public void OpenEndOfBattleMenu(EndOfBattleData data)
    {
        // The top bar stays locked until the panel closes and ReturnToMap unlocks it.
        SetTopBarButtonsInteractable(false);
        Show(endOfBattleMenu).Open(data);
        PlayOpenSound();
    }

    public void OpenCreateFactionMenu(Location? locationConquered)
    {
        SetTopBarButtonsInteractable(false);
        Show(createFactionMenu).Open(locationConquered);
        PlayOpenSound();
    }

    public void OpenGameOverMenu() => Show(gameOverMenu, hideWholeHud: true).Open();

    private static void PlayOpenSound() => SoundManager.Instance.UI(UISound.Open);

    private T Show<T>(T panel, bool hideWholeHud = false) where T : Component
    {
        mapManager.ToggleFreezeMap(true);
        // Has to run before the panel is activated, since it hides all panels, this one included
        // if it was already open.
        CloseAllUI(hideWholeHud);
        panel.Node.Active = true;
        return panel;
    }

    private MapUIInteractionMenu BeginEncounter()
    {
        hud.SetPlayerMenuButtonsInteractable(false);
        // Set apart from the panel's own state, because the pause menu deactivates that panel
        // while the encounter goes on.
        isInInteractionMenu = true;
        return Show(interactionMenu);
    }

    // Going from one such menu to the other leaves the map scrolled as it was.
    private void OpenBesideMap(Component menu, int button, Action open)
    {
        // Read before Show, which hides the map along with the other panels.
        var mapWasShown = map.Node.Active;
        PlayOpenSound();
        Show(menu);
        hud.SelectPlayerMenuButton(button);
        open();
        // Only after Show can the map be turned on again as the second visible panel.
        map.Node.Active = true;
        map.Place(besideMenu: true);
        // Going from the faction menu to the world menu finds the map shown and skips this;
        // opening either from the bare campaign map runs it.
        if (!mapWasShown) map.Refresh();
    }
}
