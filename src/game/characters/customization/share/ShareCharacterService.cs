using System.Text.Json;

namespace Vantrel.Game.Characters;

/// <summary>Turns a fighter into a line of text and back: JSON, gzipped, in Base64.</summary>
public static class ShareCharacterService
{
    /// <summary>A fighter with a full bag and retinue takes under a hundredth of this.</summary>
    private const int MostJsonBytes = 1 << 20;

    public static string Encode(ShareCharacterData character) => Convert.ToBase64String(Gzip.Compress(Json.Write(character)));

    /// <summary>Throws for text that is no code. Older codes hold further members, which are skipped.</summary>
    public static ShareCharacterData? Decode(string code) =>
        Json.Read<ShareCharacterData>(Gzip.Decompress(Convert.FromBase64String(code), MostJsonBytes), ignoreCase: true);

    /// <summary>Null unless the text is a code whose fighter this game can show.</summary>
    public static ShareCharacterData? DecodeIfSound(string? code)
    {
        try
        {
            return Decode(code ?? "") is { } data && IsSound(data.character, data.inventory, data.retinue) ? data : null;
        }
        catch (Exception problem) when (problem is FormatException or InvalidDataException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether this game can show a fighter that came from outside. A part that is missing is no fault.</summary>
    public static bool IsSound(CharacterData? character, InventoryData? inventory, List<GenUnitData>? retinue) =>
        IsSound(character) && IsSound(inventory) && IsSound(retinue);

    private static bool IsSound(CharacterData? character) =>
        character is null || RecordFlaws.Find(character) is null && LookOptions.AreInRange(character) && IsSound(character.skills);

    private static bool IsSound(CharacterSkillsData sheet) =>
        SkillGroups.All.All(skill => sheet.GetLevelOfSkill(skill) is >= 0 and <= Utilities.maxSkillValue);

    private static bool IsSound(InventoryData? inventory) => inventory is null || RecordFlaws.Find(inventory) is null;

    private static bool IsSound(List<GenUnitData>? retinue) =>
        retinue is null || retinue.Count <= Utilities.maxRetinueUnitSize && retinue.TrueForAll(unit => unit?.IsKnown() == true);
}
