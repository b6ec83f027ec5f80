/*
 * Keeps a recovery copy of unsaved work and offers it at the next start. OnUpdate counts towards a
 * timed write, and pausing, quitting or entering the play mode writes at once if needed. Saving,
 * opening a world or declining the offer deletes the copy.
 */
namespace Vantrel.Game.Editor;

public sealed partial class ActionworldEditorMenu
{
    private const float AutosaveInterval = 20f;

    private float autosaveTimer;
    private string? autosavedJson;

    /// <summary>
    /// Comparing snapshots keeps work that is already in the recovery copy from being written again
    /// at each interval.
    /// </summary>
    private bool NeedsAutosave => HasUnsavedChanges && history.committedJson != autosavedJson;

    protected override void OnAppPause(bool paused)
    {
        if (paused) AutosaveIfNeeded();
    }

    protected override void OnAppQuit() => AutosaveIfNeeded();

    private void CountTowardsAutosave()
    {
        if (!NeedsAutosave) return;
        // The timer runs only while something is waiting to be written, and further changes do not
        // restart it. Unscaled time keeps it independent of the game's speed.
        autosaveTimer += Time.UnscaledDelta;
        if (autosaveTimer >= AutosaveInterval) Autosave();
    }

    private void AutosaveIfNeeded()
    {
        if (NeedsAutosave) Autosave();
    }

    // A write that fails is tried again after another interval.
    private void Autosave()
    {
        if (Store.SaveRecovery(Data)) autosavedJson = history.committedJson;
        autosaveTimer = 0f;
    }

    private void DiscardRecovery()
    {
        Store.DeleteRecovery();
        (autosavedJson, autosaveTimer) = (null, 0f);
    }

    private void OfferRecovery()
    {
        if (!Store.TryLoadRecovery(out var recovered)) return;
        ShowConfirmation(
            $"{recovered.name} has unsaved changes from last time. Do you want to restore them?", "Yes, restore", "No, discard",
            () => Recover(recovered), DiscardRecovery);
        // Here it is saying no that loses the work.
        GameManager.Instance.binaryChoiceModal.FocusLeftChoice();
    }

    private void Recover(ActionworldData recovered)
    {
        // OpenWorld ends by deleting the recovery copy, so the restored work is written again at
        // once and not left without one until the next interval.
        OpenWorld(recovered, unsavedChanges: true);
        Autosave();
        EditorFeedback.Say($"Restored unsaved changes to {recovered.name}");
    }
}
