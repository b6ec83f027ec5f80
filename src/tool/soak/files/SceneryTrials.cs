/*
 * Takes the scenery editor through a restored recovery, a saved scenery or a pasted share code, in
 * a game started on a damaged folder. These routes lead to Edit, which visits the editor's modes,
 * draws, saves and compares, while OpenEditor by itself only brings the screen up.
 */
using static Vantrel.Tool.Trial;

namespace Vantrel.Tool;

/// <summary>What a player does with a scenery: stands in it, looks through the editor's pages, and saves it.</summary>
internal static class SceneryTrials
{
    private const int PlayedFrames = 10;

    private static ActionworldEditorMenu Editor => Stage.Find<ActionworldEditorMenu>()!;

    public static void OpenEditor() => Open(SceneNames.Editor);

    public static void Recover()
    {
        OpenEditor();
        // Press passes over a button that is not shown, so without an offer to restore, Edit works
        // on whatever the editor opened with.
        Press("Yes, restore");
        Edit();
    }

    public static void Show()
    {
        ActionworldDataManager.Instance.DeleteRecovery();
        OpenEditor();
        Edit();
    }

    public static void Paste()
    {
        ActionworldDataManager.Instance.DeleteRecovery();
        Copy(GoodFiles.SceneryCode);
        if (!ActionworldDataManager.Instance.TryGetDataFromShareCode(Clipboard.Text, out _))
        {
            NoteRefusal(GoodFiles.SceneryCode);
            return;
        }

        OpenEditor();
        Look(() => Editor.SetMode(ActionworldEditorMenu.Mode.StartMenu));
        Press("Paste Share Code", "Yes, open");
        Edit();
    }

    private static void Edit()
    {
        var (editor, store) = (Editor, ActionworldDataManager.Instance);
        // GetValues sorts by value, so the reversed walk ends in the lowest mode, and the frames
        // and drawing below run in that one.
        foreach (var mode in Enum.GetValues<ActionworldEditorMenu.Mode>().Reverse()) Look(() => editor.SetMode(mode));
        Sandbox.RunFrames(PlayedFrames);
        Draw();
        store.GetProblems(editor.Data);
        editor.SaveWorld();
        if (Json.Write(store.LoadDataFromId(editor.Data.id)) != Json.Write(editor.Data)) Log.Error("The scenery did not come back as it was saved.");
    }
}
