/*
 * Opens, saves and rebuilds the scenery being edited. OpenWorld and RestoreData put a new record
 * in Data and then call RebuildActionworld, which brings the actionworld, fighter surfaces, music,
 * camera limits and menus into line with it.
 */
namespace Vantrel.Game.Editor;

public sealed partial class ActionworldEditorMenu
{
    private string? currentMusicId;

    /// <summary>The scenery being edited. Opening, undo and redo replace the record, so read it afresh at each use.</summary>
    public ActionworldData Data { get; private set; } = new();

    public void OpenWorld(ActionworldData worldData, bool unsavedChanges)
    {
        (Data, currentMusicId) = (worldData, null);
        RebuildActionworld();
        HasUnsavedChanges = unsavedChanges;
        // A world that is not in the store, such as recovered work that was never saved, is not
        // remembered, since the next start could not load it.
        if (Store.DataExists(Data.id)) Settings.SetLastWorldId(Data.id);
        ResetUndoHistory();
        DiscardRecovery();
    }

    /// <summary>
    /// On failure it returns false with the unsaved flag and the recovery copy untouched, so the
    /// work can be saved again.
    /// </summary>
    public bool SaveWorld()
    {
        try
        {
            Store.SaveData(Data);
        }
        catch (Exception problem)
        {
            Log.Error($"Failed to save actionworld: {problem}");
            EditorFeedback.Say("Saving failed");
            return false;
        }

        HasUnsavedChanges = false;
        Settings.SetLastWorldId(Data.id);
        DiscardRecovery();
        UpdateWorldStatus();
        return true;
    }

    public void RebuildActionworld()
    {
        EditMenu.ClearSelection();
        InitActionworld();
        LimitCameraToWalls();
        EditMenu.DataReplaced();
        if (PropertiesMenu.Node.Active) PropertiesMenu.Refresh();
    }

    /// <summary>Plays the track if the scenery lists it, and otherwise one that it does list.</summary>
    public void PlayWorldMusic(string? musicId)
    {
        // With tracks a and b listed, b plays b, while c or null picks one of the two at random.
        // An empty or missing list gives null.
        currentMusicId = Data.musicIds is not { Length: > 0 } ids ? null : ids.Contains(musicId) ? musicId : Rng.Pick(ids);
        SoundManager.Instance.Music(currentMusicId);
    }

    public void UpdateHopperSurfaces() => hopperManager.SetActionworld(actionworld);

    private void InitActionworld()
    {
        actionworld.Init(Data);
        UpdateHopperSurfaces();
        // Passing the present track keeps it playing through undo and redo while it is still
        // listed; OpenWorld clears it first, so a new world gets a pick of its own.
        PlayWorldMusic(currentMusicId);
    }
}
