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
}
