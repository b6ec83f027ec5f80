namespace Vantrel.Game.Data;

/// <summary>The way of life a character was raised in.</summary>
public enum Culture
{
    None,
    Braryrianite,
    Azivnian,
    Elukhisian,
    Valthiran,
    Havenhorn,
    Boggian,
    Dralzani,
}
