/*
 * Describes the two kinds of term, peace and gold, for the menus, and finds the kind of a term
 * already in a deal.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>A kind of term that the player can put into a deal.</summary>
internal sealed record TermKind(DiplomaticActionType Type, string Name, string Icon, string Description)
{
    public static readonly TermKind Peace = new(DiplomaticActionType.Peace, "Propose Peace", "white-flags",
        "Extending a hand for peace signals a desire to end hostilities and restore harmony between factions.");

    public static readonly TermKind Gold = new(DiplomaticActionType.GiftGold, "Pay Gold", "pay",
        "Offering coin demonstrates goodwill and ensures the other party views your intentions favorably.");

    /// <summary>
    /// Whatever is not peace counts as gold, so a third kind needs a case here, or it would get
    /// gold's texts and amount arrows.
    /// </summary>
    public static TermKind Of(DiplomaticAction term) => term.type == Peace.Type ? Peace : Gold;
}
