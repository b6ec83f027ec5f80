/*
 * Stores the last opened world and the snapping choices in a JSON file. LoadSettings reads the
 * file, or else builds settings from the preferences and writes them out. Changes made through
 * SetLastWorldId are saved at once; code that sets the snapping fields must call SaveSettings
 * itself.
 */
namespace Vantrel.Game.Editor;

/// <summary>What the editor remembers between visits.</summary>
public sealed class ActionworldEditorSettings
{
    private const string SettingsFileName = "ActionworldEditor.json";

    /// <summary>Where an older version kept the two settings, among the preferences.</summary>
    internal const string OldLastWorldKey = "ActionworldEditor.LastWorldId", OldSnappingKey = "ActionworldEditor.Snapping";

    public string lastWorldId = "";
    public bool snappingX = true;
    public bool snappingY = true;

    private static string FilePath => DataFolder.PathOf(SettingsFileName);

    public static ActionworldEditorSettings LoadSettings()
    {
        if (SaveFileIO.Exists(FilePath))
        {
            // A file that cannot be read is treated like a missing one after the warning: the
            // settings are built below and written to the same path.
            if (SaveFileIO.TryRead(FilePath, file => Json.Read<ActionworldEditorSettings>(File.ReadAllText(file)), out var stored)) return stored;
            Log.Warning("Failed to load actionworld editor settings");
        }

        var settings = TakeFromOldPreferences();
        settings.SaveSettings();
        return settings;
    }

    public void SaveSettings() => PlayerFile.TryWriteText(FilePath, Json.Write(this, JsonStyle.Readable));

    public void SetLastWorldId(string id)
    {
        // Opening and saving both report the id, so an unchanged one returns early and spares a
        // file write.
        if (lastWorldId == id) return;
        lastWorldId = id;
        SaveSettings();
    }

    private static ActionworldEditorSettings TakeFromOldPreferences()
    {
        // One stored number sets both axes. A missing key counts as 1, which is on, and any number
        // but 1 is off.
        var snapping = Preferences.GetInt(OldSnappingKey, 1) == 1;
        var settings = new ActionworldEditorSettings { lastWorldId = Preferences.GetString(OldLastWorldKey), snappingX = snapping, snappingY = snapping };
        Preferences.Delete(OldLastWorldKey);
        Preferences.Delete(OldSnappingKey);
        return settings;
    }
}
