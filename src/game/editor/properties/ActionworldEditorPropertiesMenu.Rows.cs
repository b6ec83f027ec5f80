namespace Vantrel.Game.Editor;

public sealed partial class ActionworldEditorPropertiesMenu
{
    private const string MusicRowPrefix = "Music_", BattleMusicPrefix = "aw-";
    private const float FractionStep = 0.05f;
    private const int NameLimit = 32, DescriptionLimit = 300, ColorLimit = 7;

    private bool IsBuiltIn => ActionworldDataManager.Instance.IsBuiltIn(Data.id);

    private static float StepFraction(float value, int direction) => Calc.Clamp01(FieldBounds.Step(value, direction, FractionStep));

    // "aw-battle-north-01" reads "Battle north".
    private static string MusicCaption(string id)
    {
        var words = string.Join(' ', id[BattleMusicPrefix.Length..].Split('-').Where(word => !word.All(char.IsDigit)));
        return char.ToUpperInvariant(words[0]) + words[1..];
    }

    private void BindTexts()
    {
        BindButton("NameBtn", () => $"Name: {Data.name}{(IsBuiltIn ? " (locked)" : "")}",
            () => OpenTextInput("Actionworld Name", Data.name, NameLimit, 1, text => Data.name = text), () => !IsBuiltIn);
        BindButton("AuthorBtn", () => $"Author: {(string.IsNullOrEmpty(Data.author) ? "-" : Data.author)}",
            () => OpenTextInput("Author", Data.author, NameLimit, 0, text => Data.author = text));
        BindButton("DescriptionBtn", () => "Edit Description",
            () => OpenTextInput("Description", Data.description, DescriptionLimit, 0, text => Data.description = text));
    }

    private void BindLand()
    {
        view.AddHeading("Land");
        BindProperty("Biome", "Biome", () => $"{Data.biome}", direction => Data.biome = Cycling.CycleEnum(Data.biome, direction));
        BindProperty("Surface", "Surface", () => $"{Data.surface}",
            direction => Data.surface = Cycling.CycleEnum(Data.surface, direction), editorMenu.UpdateHopperSurfaces);
        BindProperty("Weather", "Weather", () => $"{Data.weather}",
            direction => Data.weather = Cycling.CycleEnum(Data.weather, direction), actionworld.UpdateWeather);
    }

    private void BindSound()
    {
        var sound = SoundManager.Instance;
        view.AddHeading("Sound and Music");
        BindProperty("Ambience", "Ambience", () => sound.GetAmbienceName(Data.ambienceSoundId),
            direction => Data.ambienceSoundId = Calc.Wrap(Data.ambienceSoundId + direction, sound.GetAmbienceCount()),
            () => sound.Ambience(Data.ambienceSoundId));
        foreach (var id in sound.GetMusicIds(BattleMusicPrefix))
        {
            BindSelector(MusicRowPrefix + id, MusicCaption(id), () => Data.musicIds?.Contains(id) == true ? "On" : "Off", _ => ToggleMusic(id));
        }
    }

    private void BindSkyAndFog()
    {
        view.AddHeading("Sky and Fog");
        BindColor("SkyColorBtn", "Sky Color", () => Data.skyColor, hex => Data.skyColor = hex);
        BindColor("FogColorBtn", "Fog Color", () => Data.fogColor, hex => Data.fogColor = hex);
        BindProperty("FogStrength", "Fog strength", () => $"{Data.fogStrength:F2}",
            direction => Data.fogStrength = StepFraction(Data.fogStrength, direction), actionworld.UpdateSkyAndFog);
        BindProperty("FogFalloff", "Fog falloff", () => $"{Data.fogFalloff:F2}",
            direction => Data.fogFalloff = StepFraction(Data.fogFalloff, direction), actionworld.UpdateSkyAndFog);
    }

    private void BindBounds()
    {
        view.AddHeading("Walls and Spawns");
        BindBound("LeftWall", "Left wall", () => Data.minX, FieldBounds.ChangeMinX);
        BindBound("RightWall", "Right wall", () => Data.maxX, FieldBounds.ChangeMaxX);
        BindBound("P1Spawn", "P1 spawn", () => Data.p1Spawn, FieldBounds.ChangeP1Spawn);
        BindBound("P2Spawn", "P2 spawn", () => Data.p2Spawn, FieldBounds.ChangeP2Spawn);
    }

    private void BindBound(string rowName, string caption, Func<float> value, Func<ActionworldData, int, float> move) =>
        BindProperty(rowName, caption, () => $"{value():F2}", direction =>
        {
            var focusX = move(Data, direction);
            FieldBounds.PullSpawnsInside(Data);
            actionworld.UpdateBounds();
            editorMenu.BoundsChanged(focusX);
        });

    private void BindColor(string rowName, string title, Func<string> value, Action<string> setColor) =>
        BindButton(rowName, () => $"{title}: <color={value()}>{value()}</color>", () => OpenTextInput($"{title} (hex)", value(), ColorLimit, 1, text =>
        {
            if (Color.TryParse(text.StartsWith('#') ? text : "#" + text, out var color)) setColor("#" + color.ToHexRgb());
            else EditorFeedback.Say("Invalid color, use a hex code like #BCD3EB");
            actionworld.UpdateSkyAndFog();
        }));

    private void ToggleMusic(string musicId)
    {
        var ids = Data.musicIds?.ToList() ?? [];
        if (!ids.Remove(musicId)) ids.Add(musicId);
        Data.musicIds = ids.Count > 0 ? [.. ids] : null;
        editorMenu.PlayWorldMusic(musicId);
        Changed(clickSound: true, null);
    }

    private void OpenTextInput(string title, string? text, int characterLimit, int minCharacters, Action<string> onConfirmed)
    {
        EditorFeedback.Click();
        GameManager.Instance.textInputModal.Ask(title, text ?? "", characterLimit, minCharacters, regexValidation: false, typed =>
        {
            onConfirmed(typed.Trim());
            Changed(clickSound: false, null);
        });
    }
}
