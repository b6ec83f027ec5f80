/*
 * Ties the closing of each panel to the way back to the map. The constructor calls ListenToPanels
 * once the panels exist, and the handlers it subscribes are wrapped by WhileShown. Most of them
 * lead to ReturnToMap, and some add a party refresh, log entries or a restart of time.
 */
namespace Vantrel.Game.Overworld.UI;

// What follows when a panel closes. Time stays paused after all but the end of a battle.
public sealed partial class MapUIManager
{
    public void OnDevMenuClosed() => ReturnWithChangedParty();

    private void ListenToPanels()
    {
        map.closed += WhileShown(map, ReturnToMap);
        pauseMenu.resumed += WhileShown(pauseMenu, ResumedFromPauseMenu);
        pauseMenu.quit += WhileShown(pauseMenu, mapManager.QuitToCampaignMenu);
        devMenu.closed += WhileShown(devMenu, OnDevMenuClosed);
        interactionMenu.closed += WhileShown(interactionMenu, OnInteractionMenuClosed);
        wandererMenu.closed += WhileShown(wandererMenu, ReturnToMap);
        factionMenu.closed += WhileShown(factionMenu, ReturnToMap);
        worldMenu.closed += WhileShown(worldMenu, ReturnToMap);
        mapEventMenu.closed += WhileShown(mapEventMenu, ReturnToMap);
        endOfBattleMenu.closed += WhileShown(endOfBattleMenu, OnEndOfBattleMenuClosed);
        createFactionMenu.closed += WhileShown(createFactionMenu, ReturnWithChangedParty);
    }

    // A panel that another has replaced may still report that it closed, and must not close its successor.
    private static Action WhileShown(Component panel, Action handler) => () =>
    {
        // Evaluated when the event fires, not when it is subscribed. The handler therefore has to
        // hide the panel itself, which CloseAllUI does.
        if (panel.Node.Active) handler();
    };

    private void ReturnToMap()
    {
        // Must precede ToggleHUD, because it hides the map's controls even when the rest of the
        // HUD stays.
        CloseAllUI(false);
        ToggleHUD(true);
        SetTopBarButtonsInteractable(true);
        mapManager.ToggleFreezeMap(false);
    }

    private void ReturnWithChangedParty()
    {
        ReturnToMap();
        // CloseAllUI refreshes the party only if the wanderer menu was open, so other panels that
        // can change it need this.
        Player.Refresh(true);
    }

    private void ResumedFromPauseMenu()
    {
        // The pause menu hid the whole HUD and the encounter. The stats return without the map's
        // controls, and the interaction menu is shown again without one of its Open methods, so
        // the encounter isn't set up anew.
        if (isInInteractionMenu)
        {
            hud.ToggleStatsHUD(true);
            RefreshHUD();
            BeginEncounter();
        }
        else
        {
            ReturnToMap();
        }
        mapManager.MakeSettingsAdjustments();
    }

    private void OnInteractionMenuClosed()
    {
        interactionMenu.npc?.Refresh(true);
        MapLogManager.Instance.PlayerGoldChanged(interactionMenu.GetAndResetPlayerGoldChange(), false);
        MapLogManager.Instance.PlayerPowerChanged(interactionMenu.GetAndResetPlayerPowerChange());
        ReturnWithChangedParty();
        // Until this is cleared, resuming from the pause menu would lead back into the encounter
        // instead of to the map.
        isInInteractionMenu = false;
    }

    private void OnEndOfBattleMenuClosed()
    {
        ReturnWithChangedParty();
        mapManager.SetMapPlaying(true);
    }
}
