/*
 * Handles what the property rows do to texts, colours, land, sound, fog and walls. A handler
 * writes the new value into Data, updates the part of the scenery or editor that depends on it
 * where there is such a call, and ends in Changed, which reports the edit and refreshes the rows.
 * Texts and colours take a longer way: OpenTextInput opens a modal, and the value is written only
 * in the callback that receives the typed text.
 */
namespace Vantrel.Game.Editor;

// Each change is reported under its own name, so that a run of steps on one row is undone as one.
public sealed partial class ActionworldEditorPropertiesMenu
{
    private const float FractionStep = 0.05f;
    private const int NameLimit = 32, DescriptionLimit = 300, ColorLimit = 7;

    private static SoundManager Sounds => SoundManager.Instance;

    /// <summary>
    /// Steps on the grid and then clamps to 0 to 1: 0.98 stepped up is 1.03, snaps to 1.05 and ends
    /// as 1.
    /// </summary>
    private static float StepFraction(float value, int direction) => Calc.Clamp01(FieldBounds.Step(value, direction, FractionStep));

    /// <summary>
    /// The number after the limit is the least count of characters: a name needs one, while author
    /// and description may be empty.
    /// </summary>
    private void EditName() => OpenTextInput("Actionworld Name", Data.name, NameLimit, 1, text => Data.name = text);

    private void EditAuthor() => OpenTextInput("Author", Data.author, NameLimit, 0, text => Data.author = text);

    private void EditDescription() => OpenTextInput("Description", Data.description, DescriptionLimit, 0, text => Data.description = text);

    private void EditSkyColor() => EditColor("Sky Color", Data.skyColor, hex => Data.skyColor = hex);

    private void EditFogColor() => EditColor("Fog Color", Data.fogColor, hex => Data.fogColor = hex);

    private void ChangeBiome(int direction)
    {
        Data.biome = Cycling.CycleEnum(Data.biome, direction);
        Changed(clickSound: true, nameof(ChangeBiome));
    }

    private void ChangeSurface(int direction)
    {
        Data.surface = Cycling.CycleEnum(Data.surface, direction);
        editorMenu.UpdateHopperSurfaces();
        Changed(clickSound: true, nameof(ChangeSurface));
    }

    private void ChangeWeather(int direction)
    {
        Data.weather = Cycling.CycleEnum(Data.weather, direction);
        actionworld.UpdateWeather();
        Changed(clickSound: true, nameof(ChangeWeather));
    }

    private void ChangeAmbience(int direction)
    {
        var count = Sounds.GetAmbienceCount();
        // Without any ambience there is no range to wrap the id in, so the step is dropped without
        // a click.
        if (count == 0) return;
        Data.ambienceSoundId = Calc.Wrap(Data.ambienceSoundId + direction, count);
        // Plays the new choice at once, so that stepping through the row lets each one be heard.
        Sounds.Ambience(Data.ambienceSoundId);
        Changed(clickSound: true, nameof(ChangeAmbience));
    }

    private void ToggleMusic(string musicId)
    {
        // Works on a copy, so the array in Data is replaced and not altered; a missing list starts
        // as an empty one.
        var ids = Data.musicIds?.ToList() ?? [];
        // Remove gives false when the id was not in the list, and only then is it added, which
        // makes the call a toggle.
        if (!ids.Remove(musicId)) ids.Add(musicId);
        // An empty selection is stored as null, not as an empty array; the music rows read null as
        // "Off".
        Data.musicIds = ids.Count > 0 ? [.. ids] : null;
        editorMenu.PlayWorldMusic(musicId);
        Changed(clickSound: true, null);
    }

    private void ChangeFogStrength(int direction)
    {
        Data.fogStrength = StepFraction(Data.fogStrength, direction);
        actionworld.UpdateSkyAndFog();
        Changed(clickSound: true, nameof(ChangeFogStrength));
    }

    private void ChangeFogFalloff(int direction)
    {
        Data.fogFalloff = StepFraction(Data.fogFalloff, direction);
        actionworld.UpdateSkyAndFog();
        Changed(clickSound: true, nameof(ChangeFogFalloff));
    }

    /// <summary>
    /// FieldBounds writes the new position into Data and returns it as well, so the same value
    /// serves as the focus for the editor menu.
    /// </summary>
    private void ChangeMinX(int direction) => BoundsChanged(FieldBounds.ChangeMinX(Data, direction), nameof(ChangeMinX));

    private void ChangeMaxX(int direction) => BoundsChanged(FieldBounds.ChangeMaxX(Data, direction), nameof(ChangeMaxX));

    private void ChangeP1Spawn(int direction) => BoundsChanged(FieldBounds.ChangeP1Spawn(Data, direction), nameof(ChangeP1Spawn));

    private void ChangeP2Spawn(int direction) => BoundsChanged(FieldBounds.ChangeP2Spawn(Data, direction), nameof(ChangeP2Spawn));

    private void BoundsChanged(float focusX, string changeKey)
    {
        // A moved wall can have passed a spawn point, so the spawns are put right before the
        // scenery and the menu read the bounds.
        FieldBounds.PullSpawnsInside(Data);
        actionworld.UpdateBounds();
        editorMenu.BoundsChanged(focusX);
        Changed(clickSound: true, changeKey);
    }

    /// <summary>
    /// The leading # may be left out when typing; the limit of 7 leaves room for it and six digits.
    /// A colour that parses is stored as # and the digits of the parsed colour, not as typed. Text
    /// that does not parse only brings up the notice.
    /// </summary>
    private void EditColor(string title, string currentColor, Action<string> setColor) =>
        OpenTextInput($"{title} (hex)", currentColor, ColorLimit, 1, text =>
        {
            // The colour it already has, given back as it was shown, leaves the scenery as it is.
            if (!Color.TryParse(text.StartsWith('#') ? text : "#" + text, out var color)) EditorFeedback.Say("Invalid color, use a hex code like #BCD3EB");
            else if (!string.Equals("#" + color.ToHexRgb(), currentColor, StringComparison.OrdinalIgnoreCase)) setColor("#" + color.ToHexRgb());
            actionworld.UpdateSkyAndFog();
        });

    private void OpenTextInput(string title, string? text, int characterLimit, int minCharacters, Action<string> onConfirmed)
    {
        EditorFeedback.Click();
        GameManager.Instance.textInputModal.Ask(title, text ?? "", characterLimit, minCharacters, regexValidation: false, typed =>
        {
            // The text is trimmed before it is handed on, so handlers get it without blanks at the
            // ends.
            onConfirmed(typed.Trim());
            // The click was already made when the modal opened, so this report is silent.
            Changed(clickSound: false, null);
        });
    }
}
