namespace Vantrel.Game.Overworld;

/// <summary>Who made a save: the game or the player.</summary>
public enum SaveFileType
{
    Auto,
    Manual,
}
