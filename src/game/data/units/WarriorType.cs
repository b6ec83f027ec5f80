namespace Vantrel.Game.Data;

/// <summary>The part a warrior plays in battle.</summary>
public enum WarriorType
{
    None,
    Infantry,
    Skirmisher,
    Ranged,
    Cavalry,
}
