/*
 * Brings another world into the editor: a stored one, a new one for a biome, a copy of the open
 * one, or one from a share code. Each path ends in Open, with unsaved false for a stored world and
 * true for the others, which exist only in the editor until saved. Questions about unsaved changes
 * come before the world is loaded or made, except when pasting, where the code must be decoded
 * first so that the question can name what it holds.
 */
namespace Vantrel.Game.Editor;

public sealed partial class ActionworldEditorStartMenu
{
    private const string CopySuffix = " (Copy)";

    /// <summary>
    /// Strips each trailing suffix and then adds one, so copies of copies do not pile them up:
    /// "Dock (Copy)" becomes "Dock" and then "Dock (Copy)" again.
    /// </summary>
    internal static string GetCopyName(string name) =>
        name.EndsWith(CopySuffix, StringComparison.Ordinal) ? GetCopyName(name[..^CopySuffix.Length]) : name + CopySuffix;

    /// <summary>
    /// Built-in is tested before saved, so an id that is both gets the built-in wording.
    /// </summary>
    private static string PasteQuestion(ActionworldData pasted) =>
        Store.IsBuiltIn(pasted.id) ? $"This code is a modified version of {pasted.name}. Saving it will replace your version of {pasted.name}."
        : Store.IsSaved(pasted.id) ? $"You already have this actionworld. Saving {pasted.name} will replace your version of it."
        : $"Open {pasted.name}?";

    private void ConfirmDiscardChanges(string question, Action onContinue) =>
        ConfirmIf(editorMenu.HasUnsavedChanges, question, "Yes, discard", onContinue);

    // The folder is read again, so that the list holds what is saved now, however it came there or went.
    private void OpenTemplateSelection()
    {
        Store.RefreshActionworldIds();
        // A separate list keeps the chosen index matched to its id, even if the store's own list
        // changes while the selection is open.
        var ids = Store.actionworldIds.ToList();
        var options = ids.ConvertAll(id => $"{Store.LoadDataFromId(id).name} <size=70%>({Store.GetTag(id)})</size>");
        editorMenu.ShowSelection("Open Template", options, index => OpenWorldFromId(ids[index]));
    }

    private void OpenWorldFromId(string id)
    {
        const string question = "You have unsaved changes that will be lost. Open the selected actionworld anyway?";
        // The world is loaded after the question is accepted, so refusing costs nothing and leaves
        // the open world as it is.
        ConfirmDiscardChanges(question, () =>
        {
            var world = Store.LoadDataFromId(id);
            Open(world, unsaved: false, $"Opened {world.name}");
        });
    }

    /// <summary>
    /// Two steps must both be completed before anything is replaced: the question, if there are
    /// unsaved changes, and then the biome. The chosen index is cast to Biome, which holds while
    /// its values count from zero without gaps.
    /// </summary>
    private void NewWorld()
    {
        ConfirmDiscardChanges("You have unsaved changes that will be lost. Create a new actionworld anyway?",
            () => editorMenu.ShowSelection("Choose a Biome", [.. Enum.GetNames<Biome>()], index => CreateWorld((Biome)index)));
        EditorFeedback.Click();
    }

    private void CreateWorld(Biome biome)
    {
        var world = new ActionworldData { id = Store.CreateCustomId(), name = "New Actionworld", biome = biome };
        BiomeTerrain.FillRowsWithBiomeTerrain(world);
        Open(world, unsaved: true, $"New {biome} actionworld created, save to keep it");
    }

    private void DuplicateWorld()
    {
        EditorFeedback.Click();
        // Asks because the edits move into the copy, while the stored version of the first world
        // stays without them.
        var question = $"{Data.name} has unsaved changes. The copy will include them, but {Data.name} itself will not be saved. Make a copy anyway?";
        ConfirmIf(editorMenu.HasUnsavedChanges, question, "Yes, copy", CreateCopyOfWorld);
    }

    private void CreateCopyOfWorld()
    {
        // The new id and name go on the clone, so saving the copy does not overwrite the world it
        // came from.
        var copy = Store.CloneData(Data);
        (copy.id, copy.name) = (Store.CreateCustomId(), GetCopyName(Data.name ?? ""));
        Open(copy, unsaved: true, "Copy created, save to keep it");
    }

    private void PasteShareCode()
    {
        EditorFeedback.Click();
        if (!Store.TryGetDataFromShareCode(Clipboard.Text, out var pasted))
        {
            EditorFeedback.Say("No valid share code in clipboard");
            return;
        }

        // The id is settled first, because the built-in lookup and the question below both depend
        // on it.
        if (!ActionworldDataManager.IsValidId(pasted.id)) pasted.id = Store.CreateCustomId();
        // A code with a built-in world's id takes that world's own name, whatever name the code
        // carries.
        if (Store.LoadBuiltInData(pasted.id) is { } builtIn) pasted.name = builtIn.name;
        // Pasting asks in any case, so the warning is added to that question instead of opening a
        // second one.
        var warning = editorMenu.HasUnsavedChanges ? " Your unsaved changes will be lost." : "";
        Confirm(PasteQuestion(pasted) + warning, "Yes, open", () => Open(pasted, unsaved: true, $"Opened {pasted.name}, save to keep it"));
    }
}
