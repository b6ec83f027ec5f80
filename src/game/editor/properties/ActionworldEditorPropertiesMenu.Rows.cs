/*
 * Fills the scrolling list with the rows for texts, land, sound, sky, fog and walls. The
 * constructor calls each Bind method once, and the order of those calls is the order on screen.
 * What a row shows comes from a lambda that reads Data again at every refresh, so a handler need
 * only change Data and report it for the row to follow.
 */
namespace Vantrel.Game.Editor;

// The rows of the list, in the order they are shown. Each row's arrows or button call one of the changes.
public sealed partial class ActionworldEditorPropertiesMenu
{
    private const string MusicRowPrefix = "Music_", BattleMusicPrefix = "aw-";

    private bool IsBuiltIn => ActionworldDataManager.Instance.IsBuiltIn(Data.id);

    // "aw-battle-north-01" reads "Battle north".
    private static string MusicCaption(string id)
    {
        // The prefix is cut by its length, not looked for, so the id must begin with it. Pieces
        // made only of digits are dropped, and so are empty ones. At least one other piece must
        // remain, because the next line takes its first letter.
        var words = string.Join(' ', id[BattleMusicPrefix.Length..].Split('-').Where(word => !word.All(char.IsDigit)));
        return char.ToUpperInvariant(words[0]) + words[1..];
    }

    private static string ColorLabel(string title, string color) => $"{title}: <color={color}>{color}</color>";

    private void BindTexts()
    {
        // Only the name is locked for a built-in scenery; the other texts stay open to editing.
        BindButton("NameBtn", () => $"Name: {Data.name}{(IsBuiltIn ? " (locked)" : "")}", EditName, () => !IsBuiltIn);
        BindButton("AuthorBtn", () => $"Author: {(string.IsNullOrEmpty(Data.author) ? "-" : Data.author)}", EditAuthor);
        BindButton("DescriptionBtn", () => "Edit Description", EditDescription);
    }

    private void BindLand()
    {
        view.AddHeading("Land");
        BindSelector("Biome", "Biome", () => $"{Data.biome}", ChangeBiome);
        BindSelector("Surface", "Surface", () => $"{Data.surface}", ChangeSurface);
        BindSelector("Weather", "Weather", () => $"{Data.weather}", ChangeWeather);
    }

    private void BindSound()
    {
        view.AddHeading("Sound and Music");
        BindSelector("Ambience", "Ambience", () => Sounds.GetAmbienceName(Data.ambienceSoundId), ChangeAmbience);
        // The ids are read once, when the menu is built, and each gets a row of its own.
        foreach (var id in Sounds.GetMusicIds(BattleMusicPrefix))
        {
            // The direction is ignored, as both arrows of an On/Off row do the same.
            BindSelector(MusicRowPrefix + id, MusicCaption(id), () => Data.musicIds?.Contains(id) == true ? "On" : "Off", _ => ToggleMusic(id));
        }
    }

    private void BindSkyAndFog()
    {
        view.AddHeading("Sky and Fog");
        // The label prints the colour's code in that very colour.
        BindButton("SkyColorBtn", () => ColorLabel("Sky Color", Data.skyColor), EditSkyColor);
        BindButton("FogColorBtn", () => ColorLabel("Fog Color", Data.fogColor), EditFogColor);
        BindSelector("FogStrength", "Fog strength", () => $"{Data.fogStrength:F2}", ChangeFogStrength);
        BindSelector("FogFalloff", "Fog falloff", () => $"{Data.fogFalloff:F2}", ChangeFogFalloff);
    }

    private void BindBounds()
    {
        view.AddHeading("Walls and Spawns");
        BindSelector("LeftWall", "Left wall", () => $"{Data.minX:F2}", ChangeMinX);
        BindSelector("RightWall", "Right wall", () => $"{Data.maxX:F2}", ChangeMaxX);
        BindSelector("P1Spawn", "P1 spawn", () => $"{Data.p1Spawn:F2}", ChangeP1Spawn);
        BindSelector("P2Spawn", "P2 spawn", () => $"{Data.p2Spawn:F2}", ChangeP2Spawn);
    }
}
