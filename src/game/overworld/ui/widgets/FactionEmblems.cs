/*
 * Puts a faction's small emblem on an image, resetting its tint to white, and passes the faction's
 * colour on for the image's replaceable colours.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>How a faction's emblem appears beside its name.</summary>
public static class FactionEmblems
{
    public static void ShowEmblem(this Image image, int factionId)
    {
        var factions = FactionDataManager.Instance;
        image.Tinted(Color.White).Sprite = factions.GetFactionEmblem(factionId).emblemSmall;
        GameManager.Instance.SetImageReplaceColors(image, factions.GetFactionColor(factionId));
    }
}
