using System.Globalization;

namespace Vantrel.Game.Overworld;

/// <summary>The entry of one save file in the save index.</summary>
public sealed class SaveFileMetaData
{
    public string name = "";

    /// <summary>Without folder and extension.</summary>
    public string fileName = "";

    /// <summary>The hero's name, as rich text in their colour.</summary>
    public string details = "";

    /// <summary>The slot within its type, from 0.</summary>
    public int id;
    public SaveFileType type;
    public string dateTime = "";
    public string modifiedUtc = "";
    public SaveFileInfo? info;

    /// <summary>A new entry, which the save store completes when it writes the file.</summary>
    public static SaveFileMetaData ForHero(CharacterData? hero, int id = 0) => new()
    {
        id = id,
        details = hero is null ? "" : Utilities.Colored(hero.name, ContentDataManager.Instance.GetItemColor(hero.itemColorId)),
    };

    public bool NamesItsSlot() => Enum.IsDefined(type) && fileName == SaveNames.OfSlot(type, id);

    /// <summary>Makes this the entry of a slot. Without a name it goes by its file's.</summary>
    public void Describe(SaveFileType type, int id, string? name, SaveFileInfo? header, DateTime written)
    {
        (this.type, this.id, fileName) = (type, id, SaveNames.OfSlot(type, id));
        this.name = string.IsNullOrEmpty(name) ? fileName : name;
        dateTime = written.ToString(CultureInfo.InvariantCulture).ToLowerInvariant();
        modifiedUtc = written.ToUniversalTime().ToString("O");
        info = header?.Clone();
    }
}
