namespace Vantrel.Game.Characters;

/// <summary>The rows of the look page, from the top.</summary>
public enum LookRow
{
    Race,
    Culture,
    Gender,
    ItemColor,
    Height,
    SkinColor,
    Head,
    Jaw,
    Horns,
    Hair,
    HairColor,
    FacialHair,
    FacialHairColor,
}
