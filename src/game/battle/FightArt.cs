namespace Vantrel.Game.Battle;

/// <summary>The pictures that may first be needed in the middle of a fight: reinforcements, missiles, wounds and effects.</summary>
internal static class FightArt
{
    private static readonly string[] Folders = ["fight", "items", "races"];

    /// <summary>Rasterises what the disk cache lacks of them, for both ends of the zoom. Only a first call takes long.</summary>
    public static void Preload()
    {
        foreach (var folder in Folders)
        {
            // One after the other, since the two zooms often want the same size.
            Sprites.Preload(folder, ActionCamera.ViewHeight(zoomedIn: false)).Wait();
            Sprites.Preload(folder, ActionCamera.ViewHeight(zoomedIn: true)).Wait();
        }
    }
}
