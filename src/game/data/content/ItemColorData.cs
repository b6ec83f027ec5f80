namespace Vantrel.Game.Data;

/// <summary>One of the dyes that gear and banners come in. Characters and factions store its position in the table.</summary>
public sealed class ItemColorData : ContentRecord
{
    public Color color;
}
