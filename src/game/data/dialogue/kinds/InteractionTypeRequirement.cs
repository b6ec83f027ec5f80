namespace Vantrel.Game.Data;

/// <summary>Whether a topic is for the road or for a settlement.</summary>
public enum InteractionTypeRequirement
{
    None,
    Wanderer,
    Location,
}
