namespace Vantrel.Game.Data;

/// <summary>The tone of one answer to a map event.</summary>
public enum MapEventOptionType
{
    Accept,
    Decline,
    Option,
}
