using System.Text.Json.Serialization;

namespace Vantrel.Game.Overworld;

/// <summary>One campaign save. A damaged file may lack the header or the maps; the loader checks before it trusts them.</summary>
public sealed class SaveFileDatabase : IJsonOnDeserialized
{
    public SaveFileInfo info = null!;
    public MapLogMessage[] logMessages = [];
    public QuestSerializedData[] quests = [];
    public MapData[] maps = null!;

    public MapData GetCurrentMap() => maps[info.currentMap];

    void IJsonOnDeserialized.OnDeserialized()
    {
        logMessages ??= [];
        quests ??= [];
    }
}
