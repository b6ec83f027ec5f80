namespace Vantrel.Game.App;

/// <summary>What the save and load menus share: a list of saves, each of which can be chosen or deleted.</summary>
public abstract class SaveListMenu : Component
{
    private protected readonly SaveListView view;

    private protected SaveListMenu(SaveListView view, string rowName)
    {
        this.view = view;
        view.Frame.Close.Clicked += Close;
        Rows = view.List.Rows(index =>
        {
            var row = new SaveRow($"{rowName}_{index}");
            row.Choose.Clicked += () => RowChosen?.Invoke(index);
            row.Delete.Clicked += () => DeleteSavedGame(index);
            return row;
        });
    }

    public event Action? closed;

    protected event Action<int>? RowChosen;

    protected override bool Ticks => false;
    protected static MapDataManager Store => MapDataManager.Instance;
    protected static List<SaveFileMetaData> AllSaves => Store.saveFileMetaDatabase.metaData;
    private protected RowList<SaveRow> Rows { get; }

    /// <summary>Lists the saves as they are now.</summary>
    public void Open()
    {
        Rows.Clear();
        FillRows();
        (view.List.Active, view.NoSavedGames.Active) = (Rows.Count > 0, Rows.Count == 0);
        view.List.ScrollToTop();
        Focus.Ready(ReadyOnOpen());
    }

    public void Close()
    {
        SoundManager.Instance.UI(UISound.Close);
        closed?.Invoke();
    }

    protected abstract void FillRows();

    /// <summary>The choice that Enter takes as the list opens: the first row, which loses nothing, or where none, the way out.</summary>
    private protected virtual Control ReadyOnOpen() => Rows.Count > 0 ? Rows[0].Choose : view.Frame.Close;

    protected abstract SaveFileMetaData SaveAt(int row);

    private void DeleteSavedGame(int row)
    {
        var save = SaveAt(row);
        SoundManager.Instance.UI(UISound.Click);
        GameManager.Instance.binaryChoiceModal.Confirm($"Delete \"{save.name}\"?", "Confirm", "Cancel", () =>
        {
            Store.DeleteSavedGame(AllSaves.IndexOf(save));
            Open();
        });
    }
}
