namespace Vantrel.Game.Data;

/// <summary>The twenty values of a character sheet: six attributes, six skills, then eight proficiencies.</summary>
public enum Skill
{
    Strength,
    Constitution,
    Agility,
    Intelligence,
    Charisma,
    Luck,
    Leadership,
    Chainmastery,
    Scouting,
    Medicine,
    Trade,
    Roguery,
    Unarmed,
    OneHanded,
    TwoHanded,
    Polearms,
    DualWielding,
    Ranged,
    Blocking,
    Riding,
}
