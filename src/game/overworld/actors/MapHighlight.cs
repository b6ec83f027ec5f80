namespace Vantrel.Game.Overworld.Actors;

/// <summary>How the map marks friend and foe, and whatever the player has chosen.</summary>
internal static class MapHighlight
{
    private const float Paleness = 0.25f;

    private static FactionDataManager Factions => FactionDataManager.Instance;

    /// <summary>The colour of the relation between the player's faction and another.</summary>
    public static Color RelationColor(int factionId) =>
        Utilities.GetColorForRelation(Factions.GetFactionRelation(Factions.currentPlayerFactionId, factionId));

    public static Color NameColor(int factionId) => factionId == Factions.currentPlayerFactionId ? Utilities.alliedColor : RelationColor(factionId);

    /// <summary>Outlines and lightens a picture; null puts it back.</summary>
    public static void Highlight(this Renderer renderer, Color? outline) =>
        renderer.Material = renderer.Material with { Outline = outline ?? Color.Clear, Blend = outline is null ? 0f : Paleness };
}
