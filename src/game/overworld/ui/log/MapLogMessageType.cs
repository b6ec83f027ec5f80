namespace Vantrel.Game.Overworld.UI;

/// <summary>The kind of event that a line of the log tells of.</summary>
public enum MapLogMessageType
{
    None, Kill, Conquer, Repel, Recruit, Discovery, Raid, Quest, Arena, War, Peace, Diplomacy, Prisoner, Routed,
}
