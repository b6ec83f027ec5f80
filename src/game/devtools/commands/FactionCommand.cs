/*
 * Changes how two factions stand to each other, by a number or by a diplomatic action. Run checks
 * the shape of the line and hands the work to Between as a delegate; Between turns the two typed
 * names into factions and calls it with their ids. Nothing is changed until both are found and
 * differ.
 */
namespace Vantrel.Game.DevTools;

/// <summary>Sets the relation between two factions, or puts a deal between them in force.</summary>
public sealed class FactionCommand(MapManager map) : ConsoleCommand("faction", map)
{
    /// <summary>
    /// Stands for an amount that was left out or could not be read as a number.
    /// </summary>
    private const int NoValue = -1;

    /// <summary>
    /// The arms run from strict to loose, so a line that fails the full form falls to its usage
    /// text: "relation a b" has three words and gets the usage, while "relation" alone is refused.
    /// </summary>
    protected override Outcome Run(Words words) => (words[0], words.Count) switch
    {
        ("relation", 4) when words.Number(3) is { } relation => Between(words, (a, b) => SetRelation(a, b, relation)),
        ("relation", >= 2) => Outcome.Usage("faction relation [faction A] [faction B] [value]"),
        ("diplomacy", >= 4) when words.Member<DiplomaticActionType>(3) is { } type => Between(words, (a, b) => AddDiplomaticAction(words, a, b, type)),
        ("diplomacy", >= 4) => Outcome.Refused(
            $"\"{words[3]}\" is not a correct diplomatic action. Use: <i>war/peace/alliance/vassalage/nonaggressionpact/defensepact/tribute</i> instead"),
        ("diplomacy", >= 2) => Outcome.Usage("faction diplomacy [faction A] [faction B] [diplomatic action] (value)"),
        _ => Outcome.Refused(),
    };

    private static Outcome Between(Words words, Func<int, int, Outcome> act)
    {
        // Where several factions match a name, the last of them is taken.
        if (FactionsNamed(words[1]).LastOrDefault() is not { } a) return NoSuchFaction(words[1]);
        if (FactionsNamed(words[2]).LastOrDefault() is not { } b) return NoSuchFaction(words[2]);
        return a == b ? Outcome.Refused("Name two different factions") : act(a.id, b.id);
    }

    private Outcome SetRelation(int a, int b, int relation)
    {
        // Clamped first, so that the stored value, the colour and the answer agree.
        relation = Calc.Clamp(relation, Utilities.minRelation, Utilities.maxRelation);
        Factions.SetFactionRelations(a, b, relation);
        // The map's name colours need renewing only when the player's faction is one of the two,
        // and then for the other one.
        if (Factions.currentPlayerFactionId == a) Map.UpdateFactionNamesColor(b);
        else if (Factions.currentPlayerFactionId == b) Map.UpdateFactionNamesColor(a);

        var value = Utilities.Colored($"{relation}", Utilities.GetColorForRelationValue(relation));
        return Outcome.Done($"Relations between {ColoredName(a)} and {ColoredName(b)} set to {value}");
    }

    private Outcome AddDiplomaticAction(Words words, int a, int b, DiplomaticActionType type)
    {
        if (type is DiplomaticActionType.JoinWar or DiplomaticActionType.GiftWanderer or DiplomaticActionType.GiftLocation)
        {
            return Outcome.Done("Instant diplomatic actions cannot be used in the console");
        }

        // The amount is read only from a line of exactly five words; otherwise it is NoValue,
        // which tribute alone does not accept.
        var value = (words.Count == 5 ? words.Number(4) : null) ?? NoValue;
        if (type == DiplomaticActionType.Tribute && value == NoValue) return Outcome.Done($"Use: <i>faction diplomacy {words[1]} {words[2]} tribute [value]");
        Factions.AddDiplomaticAction(new DiplomaticAction(type, a, b) { amount = value }, Map, playerIsInvolved: false);
        return Outcome.Done();
    }
}
