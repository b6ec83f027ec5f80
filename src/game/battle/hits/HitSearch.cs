namespace Vantrel.Game.Battle;

/// <summary>Finds what a live weapon or fist is touching, and hands the blow to the target that the striker prefers.</summary>
internal sealed class HitSearch(Collider striker)
{
    private const int MostCandidates = 6;

    private readonly Overlap[] overlaps = new Overlap[MostCandidates];
    private int count;

    /// <summary>How a striker ranks a candidate against its choice so far.</summary>
    public enum Preference { Pass, Take, TakeAndStop }

    public bool Touches(LayerMask mask) => (count = striker.FindOverlaps(mask, overlaps)) > 0;

    /// <summary>Chooses among the valid targets last touched, and writes the place of contact into the hit.</summary>
    public IDamageable? Choose(WeaponHit hit, Func<IDamageable, IDamageable?, Preference> prefer)
    {
        IDamageable? chosen = null;
        foreach (var overlap in overlaps.AsSpan(0, count))
        {
            if (overlap.Node.Get<IDamageable>() is not { } candidate || !candidate.HitIsValid(hit)) continue;
            var preference = prefer(candidate, chosen);
            if (preference == Preference.Pass) continue;

            (chosen, hit.position, hit.target) = (candidate, overlap.Point, overlap.Node);
            if (preference == Preference.TakeAndStop) break;
        }
        return chosen;
    }
}
