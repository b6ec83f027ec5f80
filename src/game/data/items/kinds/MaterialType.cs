namespace Vantrel.Game.Data;

/// <summary>What a piece of gear is made of, for the sound and sparks of a hit.</summary>
public enum MaterialType
{
    None,
    Cloth,
    Leather,
    Wood,
    Metal,
}
