/*
 * Pushes the campaign's current values into the HUD and switches its two parts, the stats and the
 * map's controls. Each Update method passes on one value, and RefreshHUD runs them together, which
 * happens whenever the controls are shown.
 */
namespace Vantrel.Game.Overworld.UI;

// Keeps the HUD in step with the campaign.
public sealed partial class MapUIManager
{
    public void ToggleHUD(bool toggle)
    {
        hud.ToggleStatsHUD(toggle);
        ToggleGameHUD(toggle);
    }

    public void ToggleGameHUD(bool toggle)
    {
        hud.ToggleGameHUD(toggle);
        // ToggleHUD gets its refresh from here. Code that shows the stats alone has to call
        // RefreshHUD itself.
        if (toggle) RefreshHUD();
    }

    /// <summary>
    /// Needs an active player wanderer, since the morale is read from it without a null check.
    /// </summary>
    public void RefreshHUD()
    {
        UpdateDate();
        UpdateGold();
        UpdatePower();
        UpdateMorale();
        UpdateActiveQuest();
        mapManager.UpdateQuestMarkers();
        UpdateCharacterButtonNotice();
    }

    public void UpdateDate() => hud.UpdateDate(mapManager.GetCurrentDate().GetFullDateString());

    public void UpdateGold() => hud.UpdateGold(PlayerDataManager.Instance.player.gold);

    public void UpdatePower() => hud.UpdatePower(PlayerDataManager.Instance.player.power);

    public void UpdateMorale() => hud.UpdateMorale(Player.data.morale);

    public void UpdateActiveQuest() => hud.UpdateActiveQuest();

    public void UpdateCharacterButtonNotice() => hud.UpdateCharacterButtonNotice(Player);

    /// <summary>
    /// Reports the map's present state, true while time runs, so a change of pause has to be made
    /// before this call.
    /// </summary>
    public void PlayButtonPressed() => hud.TogglePlayButton(!mapManager.IsPaused);

    public void FastForwardButtonPressed(float playSpeed) => hud.FastForwardPressed(playSpeed);

    public void CenterCameraButtonClicked()
    {
        SoundManager.Instance.UI(UISound.Click);
        mapManager.mapCamera.SetCameraFollow(true);
    }

    public void EnableDevMenu() => hud.EnableDevMenu();

    public void SetTopBarButtonsInteractable(bool interactable)
    {
        hud.SetPlayerMenuButtonsInteractable(interactable);
        hud.SetMenuButtonInteractable(interactable);
    }

    public void EnableTopBarForPlayerMenu(int index)
    {
        SetTopBarButtonsInteractable(true);
        hud.SelectPlayerMenuButton(index);
    }
}
