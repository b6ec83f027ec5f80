/*
 * Changes a party that is already on the map: its faction, rank, morale, fame, AI state and
 * retinue. Run, in the other part of the class, finds the nearest party and passes it in; Set then
 * picks the change from the second word. A state change is the exception, as it looks up its own
 * party. Numbers for morale, fame and retinue units are held to 0 to 100 by Percent.
 */
namespace Vantrel.Game.DevTools;

public sealed partial class WandererCommand
{
    /// <summary>
    /// Holds functions rather than states, because the state objects belong to each party's own AI.
    /// </summary>
    private static readonly Dictionary<string, Func<WandererAI, WandererAIState>> States = new()
    {
        ["rest"] = ai => ai.restState,
        ["conquer"] = ai => ai.conquerState,
        ["guard"] = ai => ai.guardState,
        ["work"] = ai => ai.workState,
        ["raid"] = ai => ai.raidState,
        ["recruit"] = ai => ai.recruitState,
        ["escort"] = ai => ai.escortState,
        ["wander"] = ai => ai.wanderState,
    };

    private static int Percent(int value) => Calc.Clamp(value, 0, 100);

    private static Outcome SetRetinue(Words words, Wanderer party)
    {
        // Index, field and value must all be there, and the first and last must be numbers, before
        // the party is touched.
        if ((words.Number(2), words[3], words.Number(4)) is not ({ } index, { } what, { } value)) return Outcome.Usage("set retinue [index]");
        if (what is not ("xp" or "health")) return Outcome.Done();
        // Negative and too large indexes both give null and end here.
        if (party.Retinue.ElementAtOrDefault(index) is not { } unit) return Outcome.Done($"{party.Leader.name} has no retinue unit at index ({index})");

        if (what == "xp") unit.xp = Percent(value);
        else unit.health = Percent(value);
        return Outcome.Done($"{party.Leader.name} retinue unit at index ({index}) {what} set to {Percent(value)}%");
    }

    private static Outcome AddWandererRetinueUnit(Words words, Wanderer party)
    {
        // A word left out takes its default, 1 or -1, while one that is there but is no number
        // gives null and leads to the usage text.
        var (givenCount, givenSeed) = (words.Count > 3 ? words.Number(3) : 1, words.Count > 4 ? words.Number(4) : -1);
        if ((words[2], givenCount, givenSeed) is not ({ } id, { } count, { } seed)) return Outcome.Usage("add retinue [unitId] [count] [seed]");
        // An id that is not a unit's gets seed 0. For a unit, a negative seed leaves the seed to
        // the constructor, and any other is used as given.
        var first = Factions.GetUnit(id) is null ? new GenUnitData(id, 0) : seed < 0 ? new GenUnitData(id) : new GenUnitData(id, seed);
        if (!first.IsKnown()) return Outcome.Done($"No unit of id \"{id}\"");

        // Held to the places left: if 10 are asked for, the retinue may hold 20 and has 17, then 3
        // are added.
        count = Math.Min(Calc.Clamp(count, 1, Utilities.maxPartyUnitSize), party.data.GetMaxRetinueSize() - party.Retinue.Count);
        // The clamp asks for at least one, so zero or less can only come from a lack of places.
        if (count <= 0) return Outcome.Done("Retinue at max capacity");

        // Only the first unit is sure to carry the typed seed; further ones are made afresh from
        // the id. An id that is not a unit's is cloned each time instead.
        for (var i = 0; i < count; i++) party.AddRetinueUnit(i == 0 || Factions.GetUnit(id) is null ? first.Clone() : new GenUnitData(id));
        party.Refresh(true);
        return Outcome.Done($"Added ({count}) {first.GetRecordName()} to retinue of {party.Leader.name}");
    }

    private static Outcome SetRank(Wanderer party, int rank)
    {
        // The rank is clamped as a number between the two enum members, so the cast gives nothing
        // outside them.
        party.data.factionRank = (FactionRank)Calc.Clamp(rank, (int)FactionRank.Mercenary, (int)FactionRank.Leader);
        return Outcome.Done($"{party.Leader.name} faction rank set to {(int)party.data.factionRank}");
    }

    /// <summary>
    /// Each pair of arms tries the valid form first and then the usage text. The morale and fame
    /// arms do their work inside the message: the assignment in the braces stores the clamped value
    /// and also yields it for the text.
    /// </summary>
    private Outcome Set(Words words, Wanderer party) => (words[1], words.Number(2)) switch
    {
        ("faction", { } id) when words.Count == 3 && IsFaction(id) => SetFaction(party, id),
        ("faction", _) => Outcome.Usage("set faction [factionId]"),
        ("retinue", _) => SetRetinue(words, party),
        ("morale", { } value) => Outcome.Done($"{party.Leader.name} morale set to {party.data.morale = Percent(value)}"),
        ("morale", _) => Outcome.Usage("set morale [value]"),
        ("fame", { } value) => Outcome.Done($"{party.Leader.name} fame set to {party.data.fame = Percent(value)}"),
        ("fame", _) => Outcome.Usage("set fame [value]"),
        ("rank", { } value) => SetRank(party, value),
        ("rank", _) => Outcome.Usage("set rank [0-5]"),
        ("state", _) => words[2] is { } state ? SetState(state) : Outcome.Usage("set state [AI state]"),
        _ => Outcome.Done(),
    };

    private Outcome SetFaction(Wanderer party, int factionId)
    {
        Map.ChangeWandererFaction(party, factionId);
        return Outcome.Done();
    }

    // The player's own party has no AI to give a state to.
    private Outcome SetState(string state)
    {
        if (NearestOtherParty is not { } party) return Outcome.Done("No wanderers nearby!");
        if (!States.TryGetValue(state, out var stateOf)) return Outcome.Done($"State \"{state}\" is not implemented or not a valid state");
        // The state is taken from the same AI that is told to change to it.
        party.ai.ChangeState(stateOf(party.ai));
        return Outcome.Done($"State of {party.GetFormattedPartyName()} was set to \"{state}\"!");
    }
}
