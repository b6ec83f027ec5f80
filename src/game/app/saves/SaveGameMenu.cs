/*
 * Offers the manual saves for overwriting, after a "create new" row when the store allows another
 * file. FillRows fixes both the list and that extra row, and SaveAt relies on them to turn a row
 * into a save. A choice leads to a name prompt or an overwrite question, and only its acceptance
 * reaches Save.
 */
namespace Vantrel.Game.App;

/// <summary>Lists the manual saves, to add one while a slot is free, overwrite one or delete one.</summary>
public sealed class SaveGameMenu : SaveListMenu
{
    private const int MaxNameLength = 42;

    private List<SaveFileMetaData> manualSaves = [];
    /// <summary>
    /// Kept from the last fill, so that row numbers are read by the same layout that was shown.
    /// </summary>
    private bool canCreateNewSave;

    private SaveGameMenu(SaveListView view) : base(view, "SaveGame") => RowChosen += SaveGame;

    /// <summary>Raised only when the save was written.</summary>
    public event Action? gameSaved;

    public static SaveGameMenu Create()
    {
        var view = new SaveListView("Save Game").Named(nameof(SaveGameMenu));
        return view.Attach(new SaveGameMenu(view));
    }

    protected override void FillRows()
    {
        manualSaves = AllSaves.FindAll(save => save.type == SaveFileType.Manual);
        canCreateNewSave = Store.CanCreateNewSaveFile();

        if (canCreateNewSave) Rows.Next().ShowAsCreateNew();
        foreach (var save in manualSaves) Rows.Next().Show(save);
    }

    /// <summary>
    /// With the extra row, row 1 is the first save; without it, row 0 is. Row 0 must not be passed
    /// while the extra row is there, as it would give index -1.
    /// </summary>
    protected override SaveFileMetaData SaveAt(int row) => manualSaves[canCreateNewSave ? row - 1 : row];

    private void SaveGame(int row)
    {
        SoundManager.Instance.UI(UISound.Click);
        if (canCreateNewSave && row == 0)
        {
            GameManager.Instance.textInputModal.Ask("Enter a Name...", "New Save", MaxNameLength, 1, false, name => Save(true, 0, name));
            return;
        }

        var save = SaveAt(row);
        GameManager.Instance.binaryChoiceModal.Confirm($"Overwrite \"{save.name}\"?", "Yes", "No", () => Save(false, save.id, null));
    }

    private void Save(bool createNew, int id, string? name)
    {
        // Needs a MapManager on the stage. A failed save raises no event and lists the saves
        // again.
        if (Stage.Find<MapManager>()!.ManualSaveMapData(createNew, id, name)) gameSaved?.Invoke();
        else Open();
    }
}
