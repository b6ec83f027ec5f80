namespace Vantrel.Game.Data;

/// <summary>The player's personal relation with one character.</summary>
public sealed class PlayerRelationship(string guid, int relation)
{
    public string guid = guid;
    public int relation = relation;
}
