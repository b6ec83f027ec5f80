/*
 * Answers who the party is, what it can do and how it is named, from its data, state and ai,
 * without changing any of them. IsPlayer compares with mapManager's active party, so the answer
 * moves when that reference does. The names build on each other, from the bare name to the one
 * with a head count and then the coloured one.
 */
namespace Vantrel.Game.Overworld.Actors;

// Who the party is, and how it is named.
public sealed partial class Wanderer
{
    public bool IsPlayer() => mapManager.ActivePlayerWanderer == this;

    /// <summary>
    /// Goes by the current player faction, while GetNameColor compares with the record of the
    /// active party.
    /// </summary>
    public bool IsPlayerFaction() => data.factionId == Factions.currentPlayerFactionId;

    /// <summary>
    /// Only the leader's health counts, not that of the retinue.
    /// </summary>
    public bool IsAlive() => data.onMapData.status != OnMapStatus.Pooled && Leader.health > 0;

    /// <summary>
    /// Says only that the party is not resting; whether the player sees it is kept in
    /// visibleToPlayer.
    /// </summary>
    public bool IsVisible() => state != MapCharacterState.Resting;

    public bool IsInBattle() => state == MapCharacterState.InBattle;

    public bool IsWarrior() => Factions.WandererTypeIsWarrior(data.type);

    public bool IsSapient() => data.type != MapCharacterType.Monster;

    public bool CanTakeFactionDecisions() => data.factionRank is FactionRank.Lord or FactionRank.Leader;

    public bool CanJoinBattle() => IsWarrior() && !IsInBattle() && !IsRouting() && !IsPrisoner();

    public string GetName() => name;

    /// <summary>
    /// The leader is counted in, so four followers give "(5)" before the name.
    /// </summary>
    public string GetPartyName() => HasRetinue() ? $"({Retinue.Count + 1}) {name}" : name;

    public string GetFormattedPartyName() => Utilities.Colored(GetPartyName(), GetNameColor());

    public string GetCurrentLocationAsText() =>
        $"{mapManager.GetNameOfRegionAtPosition(Position)}, near {mapManager.FindClosestLocationToPosition(Position)?.GetName()}";

    public string GetActiveOrderAsText() => ai.GetActiveOrderAsText();

    private Color GetNameColor()
    {
        const float LeastBrightness = 0.5f;
        if (IsPlayer()) return Utilities.playerColor;
        return data.factionId == mapManager.ActivePlayerWanderer?.data.factionId
            ? Utilities.trustedColor
            : Utilities.EnsureMinimumBrightness(factionColor, LeastBrightness);
    }
}
