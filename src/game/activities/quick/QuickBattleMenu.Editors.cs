/*
 * Opens and closes the editors of a side and writes their results back to the shared record. Each
 * opening goes through OpenEditor, which notes the side, shows the panels and zooms in on its
 * fighter; each closing goes through CloseEditor, which stores the retinue, returns to the sides
 * and saves. The faction selector serves both the presets and the retinue, so its picks are routed
 * to whichever is open.
 */
namespace Vantrel.Game.Activities;

// The three editors of a side: the fighter by hand, the fighter from a preset, and the retinue.
public sealed partial class QuickBattleMenu
{
    private const float ZoomInSeconds = 0.5f, ZoomOutSeconds = 0.25f;

    /// <summary>
    /// Index of the side whose editor was opened last. Closing leaves it set, and Edited is
    /// meaningful only once an editor has been opened.
    /// </summary>
    private int editingPlayer = NoSide;

    private ActionCharacterData Edited => quickBattleData.Side(editingPlayer);

    private void ListenToEditors()
    {
        foreach (var (player, side) in view.Sides.Index())
        {
            side.Customize.Clicked += () => OpenCustomizationMenu(player);
            side.Presets.Clicked += () => OpenUnitPresetsMenu(player);
            side.Retinue.Clicked += () => OpenRetinueMenu(player);
        }
        view.CopyJson.Clicked += CreateAndCopyWandererData;
        view.Customization.closed += CustomizationMenuClosed;
        view.Presets.closed += UnitPresetsMenuClosed;
        view.Retinue.closed += RetinueMenuClosed;

        // Faction picks go to the presets even while the retinue is being edited; only person and
        // unit picks are routed.
        view.Selector.factionSelected += view.Presets.OnFactionSelected;
        view.Selector.personSelected += ToOpenEditor(view.Presets.OnPersonSelected, view.Retinue.OnPersonSelected);
        view.Selector.warriorSelected += ToOpenEditor(view.Presets.OnWarriorSelected, view.Retinue.OnWarriorSelected);
        view.Selector.civilianSelected += ToOpenEditor(view.Presets.OnCivilianSelected, view.Retinue.OnCivilianSelected);
    }

    /// <summary>
    /// The test runs at each pick, not when subscribing, so one subscription serves both editors.
    /// </summary>
    private Action<string> ToOpenEditor(Action<string> presets, Action<string> retinue) => id => (view.Presets.Node.Active ? presets : retinue)(id);

    private void OpenCustomizationMenu(int player)
    {
        // This must come before Edited is read, because it sets editingPlayer.
        OpenEditor(player, view.Customization.Node);
        view.Customization.Init(hoppers[player], Edited.retinue);
    }

    private void OpenUnitPresetsMenu(int player)
    {
        OpenEditor(player, view.Presets.Node, view.Selector.Node);
        view.Presets.Init(hoppers[player]);
        view.Selector.Open();
    }

    private void OpenRetinueMenu(int player)
    {
        OpenEditor(player, view.Retinue.Node, view.Selector.Node);
        view.Retinue.Open(Edited);
        view.Selector.Open();
    }

    private void OpenEditor(int player, params Node[] panels)
    {
        editingPlayer = player;
        view.ShowOnly(panels);
        actionCam.SetTargetHopper(hoppers[player], useOffset: false);
        actionCam.ToggleZoom(true, ZoomInSeconds);
        Sounds.UI(UISound.Open);
    }

    private void CustomizationMenuClosed() => CloseEditor(view.Customization.GetRetinue());

    // A preset replaces the fighter alone: the retinue stays.
    private void UnitPresetsMenuClosed() => CloseEditor(Edited.retinue);

    private void RetinueMenuClosed() => CloseEditor(view.Retinue.GetRetinue());

    private void CloseEditor(List<GenUnitData> retinue)
    {
        actionCam.SetTargetPosition(0f);
        actionCam.ToggleZoom(false, ZoomOutSeconds);
        // The retinue is stored before the sides are redrawn and saved, since the unit count shown
        // and the file both read it from the record.
        Edited.retinue = retinue;
        OpenCharacterSelection();
        SaveQuickFight();
        Sounds.UI(UISound.Confirm);
    }

    private void CreateAndCopyWandererData()
    {
        // Only character and inventory are copied; the retinue and the player flag stay out.
        Clipboard.Text = Json.Write(new MapCharacterData { character = Edited.character, inventory = Edited.inventory }, JsonStyle.Readable);
        NotificationManager.Instance.SimpleText("JSON data copied to clipboard");
    }
}
