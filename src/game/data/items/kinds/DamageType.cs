namespace Vantrel.Game.Data;

/// <summary>The way a blow hurts.</summary>
public enum DamageType
{
    None,
    Pierce,
    Cut,
    Blunt,
}
