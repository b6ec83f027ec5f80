namespace Vantrel.Game.Battle;

/// <summary>The sprites placed in one depth row.</summary>
public sealed class ActionworldRowData
{
    public List<ActionworldRowFieldData> terrains = [];
    public List<ActionworldRowFieldData> objects = [];
}
