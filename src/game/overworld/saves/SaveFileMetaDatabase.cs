namespace Vantrel.Game.Overworld;

/// <summary>The save index.</summary>
public sealed class SaveFileMetaDatabase
{
    /// <summary>Newest first. An index read without it is damaged.</summary>
    public List<SaveFileMetaData> metaData = null!;
}
