/*
 * Names the traits a TraitData can stand for; its traitName is the member's own name, so a rename
 * changes it.
 */
namespace Vantrel.Game.Data;

/// <summary>A streak of personality.</summary>
public enum Trait
{
    Loyal,
    Honorable,
    Cruel,
    Brave,
    Cunning,
    Ambitious,
    Deceitful,
    Zealous,
    Wrathful,
    Greedy,
    Impulsive,
    Foolish,
}
