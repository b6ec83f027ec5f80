/*
 * Connects the row editor's view to its commands and keeps the panel in step with the open world.
 * Create builds the hidden view and attaches this component, whose constructor makes the row
 * factories and binds the buttons once. From then on OnEnable restores the stage that was left,
 * and OnDisable drops the selection and makes the rows visible again. DataReplaced and
 * UpdateUndoButtons are the entry points through which the rest of the editor has the panel read
 * its state anew.
 */
namespace Vantrel.Game.Editor;

/// <summary>The row editor. It works on the terrains or the objects of one depth row, listing those placed or offering new ones.</summary>
public sealed partial class ActionworldEditorEditMenu : Component
{
    private readonly ActionworldEditorEditMenuView view;
    private readonly ActionworldEditorMenu editorMenu;
    private readonly Actionworld actionworld;
    private readonly ActionCamera actionCamera;
    private readonly RowList<Button> optionBtns;
    private readonly RowList<SpriteCell> gridCellBtns;

    private ActionworldEditorEditMenu(
        ActionworldEditorEditMenuView view, ActionworldEditorMenu editorMenu, Actionworld actionworld, ActionCamera actionCamera)
    {
        (this.view, this.editorMenu, this.actionworld, this.actionCamera) = (view, editorMenu, actionworld, actionCamera);
        // List rows and grid cells both pass their own index to SelectOption, so what an index
        // means depends on the stage that is showing.
        optionBtns = view.List.Rows(i => Kit.ListButton($"Btn_{i}").OnClick(() => SelectOption(i)));
        gridCellBtns = view.SpriteGrid.Rows(i => new SpriteCell($"Cell_{i}").Set(cell => cell.OnClick(() => SelectOption(i))));
        placeholderSr = actionworld.Node.Add("Placeholder", new SpriteRenderer());
        placeholderSr.Node.Active = false;
        BindStages();
        BindTools();
        BindSpriteCommands(view.Navigation);
    }

    private static ActionworldDataManager Store => ActionworldDataManager.Instance;

    public static ActionworldEditorEditMenu Create(ActionworldEditorMenu editorMenu, Actionworld actionworld, ActionCamera actionCamera)
    {
        var view = new ActionworldEditorEditMenuView().Hidden();
        return view.Attach(new ActionworldEditorEditMenu(view, editorMenu, actionworld, actionCamera));
    }

    /// <summary>
    /// A hidden panel needs no refresh here, since OnEnable rebuilds the list. While adding, the
    /// grid is left alone because its offers come from the store's sprite groups and not from the
    /// open world.
    /// </summary>
    public void DataReplaced()
    {
        if (Node.Active && !adding) UpdateSelectionArea();
    }

    /// <summary>
    /// Copies the two flags as they are now, so it has to be called again whenever either may have
    /// changed.
    /// </summary>
    public void UpdateUndoButtons() => (view.Undo.Interactable, view.Redo.Interactable) = (editorMenu.CanUndo, editorMenu.CanRedo);

    protected override void OnEnable()
    {
        // Coming back to the grid keeps its filters and offers. The rows still need an update,
        // because OnDisable showed them all.
        if (adding) UpdateRowButtons();
        else UpdateSelectionArea();
        UpdateSwitches();
    }

    protected override void OnDisable()
    {
        ClearSelection();
        // Hiding rows belongs to this panel alone. The rowsAlwaysVisible choice is kept, and
        // UpdateRowButtons applies it again on the next enable.
        actionworld.ShowAllRows();
    }

    private void BindStages()
    {
        // The enum value serves as the array index, here and in RowContainer, so RowDepth has to
        // count from zero without gaps.
        foreach (var row in Enum.GetValues<RowDepth>()) view.RowButtons[(int)row].OnClick(() => SetRowCategory(row));
        view.Row.Stepped += ChangeRowCategory;
        // The direction is dropped: with two categories, a step either way leads to the other one.
        view.Category.Stepped += _ => ChangeEditCategory();
        view.Back.OnClick(BackFromAddNew);
        view.GroupFilter.Stepped += ChangeGroupFilter;
        view.BiomeFilter.Stepped += ChangeBiomeFilter;
    }

    private void BindTools()
    {
        view.Undo.OnClick(editorMenu.Undo);
        view.Redo.OnClick(editorMenu.Redo);
        view.SelectClosest.OnClick(SelectClosestSprite);
        view.RowVisibility.OnClick(ToggleRowVisibility);
        view.SnapX.OnClick(ToggleSnappingX);
        view.SnapY.OnClick(ToggleSnappingY);
        view.CameraLimits.OnClick(editorMenu.ToggleCameraLimits);
        view.WallFades.OnClick(editorMenu.ToggleWallFades);
        view.GuideLines.OnClick(editorMenu.ToggleGuideLines);
        view.ClearObjects.OnClick(DeleteObjectsInRow);
        view.ClearTerrain.OnClick(DeleteTerrainInRow);
    }

    private void BindSpriteCommands(SpriteNavigationView commands)
    {
        // Left and down are -1, right and up are 1.
        commands.MoveLeft.OnClick(() => MoveSpriteLeftRight(-1));
        commands.MoveRight.OnClick(() => MoveSpriteLeftRight(1));
        commands.MoveUp.OnClick(() => MoveSpriteUpDown(1));
        commands.MoveDown.OnClick(() => MoveSpriteUpDown(-1));
        commands.Center.OnClick(CenterSprite);
        commands.Flip.OnClick(FlipSprite);
        commands.Duplicate.OnClick(DuplicateSprite);
        commands.Backward.OnClick(SendSpriteBackward);
        commands.Forward.OnClick(BringSpriteForward);
        commands.FillRow.OnClick(FillRow);
        commands.Delete.OnClick(DeleteSprite);
        commands.Confirm.OnClick(ConfirmSprite);
    }

    /// <summary>
    /// The snapping states live in Settings and the row visibility in this menu, so this must run
    /// after any of them changes.
    /// </summary>
    private void UpdateSwitches() =>
        (view.RowVisibility.Selected, view.SnapX.Selected, view.SnapY.Selected) = (rowsAlwaysVisible, Settings.snappingX, Settings.snappingY);
}
