/*
 * Holds the row editor's browsing state: the depth row, objects or terrains, and whether the panel
 * shows the placed sprites or the grid of new ones. Steppers and buttons change one of these and
 * then run UpdateSelectionArea for the list or LoadAddNew for the grid. Both go through EnterStage
 * first, which clears the selection and switches the widgets, and then fill in their own content.
 * Changing a filter stays within the grid stage and refreshes only its offers.
 */
namespace Vantrel.Game.Editor;

public sealed partial class ActionworldEditorEditMenu
{
    private readonly SpriteCatalogue catalogue = new();
    /// <summary>
    /// In the same order as the grid cells, so a cell's index is also the index of its offer here.
    /// </summary>
    private List<ActionworldEditorRowObjectData> availableSprites = [];
    private RowDepth rowSelected;
    private bool rowsAlwaysVisible = true;

    // The stage: objects or terrains, and the grid of new sprites or the list of placed ones.
    private bool editingObjects, adding;

    private ActionworldRowData RowSelectedData => editorMenu.Data.GetRow(rowSelected);
    /// <summary>
    /// Looked up at each use, so it follows the current row, category and world without being
    /// refreshed.
    /// </summary>
    private List<ActionworldRowFieldData> Placed => editingObjects ? RowSelectedData.objects : RowSelectedData.terrains;
    private Node RowContainer => (editingObjects ? actionworld.objectRowTrs : actionworld.groundRowTrs)[(int)rowSelected];

    private void SetRowCategory(RowDepth row)
    {
        rowSelected = row;
        // A row change keeps the current stage: the grid is offered again for the new row, or the
        // list is rebuilt.
        if (adding) LoadAddNew();
        else UpdateSelectionArea();
        EditorFeedback.Click();
    }

    private void ChangeRowCategory(int direction) => SetRowCategory(Cycling.CycleEnum(rowSelected, direction));

    private void ChangeEditCategory()
    {
        editingObjects = !editingObjects;
        UpdateSelectionArea();
        EditorFeedback.Click();
    }

    private void BackFromAddNew()
    {
        UpdateSelectionArea();
        SoundManager.Instance.UI(UISound.Open);
    }

    private void ToggleRowVisibility()
    {
        rowsAlwaysVisible = !rowsAlwaysVisible;
        UpdateRowButtons();
        UpdateSwitches();
        EditorFeedback.ClickAndSay(rowsAlwaysVisible ? "Rows will always be visible" : "Inactive rows will be hidden");
    }

    private void UpdateRowButtons()
    {
        for (var i = 0; i < view.RowButtons.Length; i++) view.RowButtons[i].Selected = i == (int)rowSelected;
        if (rowsAlwaysVisible) actionworld.ShowAllRows();
        else actionworld.HideRowsExceptFor(rowSelected);
    }

    private void EnterStage(bool addNew)
    {
        ClearSelection();
        UpdateRowButtons();
        // The chained assignment gives the field and both widgets the same value, so the stage and
        // what is visible cannot drift apart.
        adding = view.AddNewTop.Active = view.SpriteGrid.Active = addNew;
        view.EditTop.Active = view.List.Active = !addNew;
    }

    private void UpdateSelectionArea()
    {
        EnterStage(addNew: false);
        view.Category.Text = editingObjects ? "Objects" : "Terrain";
        // The extra entry comes last, so its index equals Placed.Count: with three sprites placed,
        // 0 to 2 are sprites and 3 is the add entry.
        optionBtns.Show([.. Placed.Select(GetSpriteDisplayName), "(ADD NEW)"], (button, label) => button.Text = label);
        view.List.ScrollToTop();
    }

    private void LoadAddNew()
    {
        EnterStage(addNew: true);
        catalogue.Offer(editingObjects ? Store.objectSpriteGroups : Store.terrainSpriteGroups, rowSelected);
        UpdateAvailableSprites();
    }

    private void ChangeGroupFilter(int direction)
    {
        catalogue.StepGroup(direction);
        UpdateAvailableSprites();
        EditorFeedback.Click();
    }

    private void ChangeBiomeFilter(int direction)
    {
        catalogue.StepBiome(direction);
        UpdateAvailableSprites();
        EditorFeedback.Click();
    }

    private void UpdateAvailableSprites()
    {
        // Needed here as well as in EnterStage, because the filter steps come straight to this
        // method.
        ClearSelection();
        (view.GroupFilter.Text, view.BiomeFilter.Text) = (catalogue.GroupCaption, catalogue.BiomeCaption);
        availableSprites = catalogue.List();
        gridCellBtns.Show(availableSprites, (cell, offer) => cell.Show(offer));
        view.SpriteGrid.ScrollToTop();
    }

    /// <summary>
    /// An unknown group and a group that returns no name for the sprite both end in the MISSING
    /// text, so a broken entry still gets a line in the list.
    /// </summary>
    private string GetSpriteDisplayName(ActionworldRowFieldData entry) =>
        Store.GetSpriteGroup(entry.group)?.GetSpriteDisplayName(rowSelected, entry.sprite ?? "") ?? $"MISSING: {entry.sprite}";
}
